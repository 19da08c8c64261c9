/*
 * Sends vibrations, presets and clips to Haptics only while the player's setting allows it. The
 * named shortcuts and the Type overload all end in the float overload, which checks the setting
 * itself, as PlayPreset and Play do.
 */
namespace VarnockGames;

/// <summary>Every vibration passes through here, so that the player's switch silences them all.</summary>
internal static class VibrationWrapper
{
    public const string VibrateSetting = "VibrateSetting";

    private const int DefaultMilliseconds = 250;

    /// <summary>The positive values are durations in milliseconds.</summary>
    public enum Type
    {
        Default = 0,
        Custom = -1,
        ShortPop = 35,
        Pop = 50,
        ShortPeek = 70,
        Peek = 100,
    }

    /// <summary>
    /// Vibration is on until the setting is stored, since a missing value reads as 1.
    /// </summary>
    public static bool EnabledVibration => Preferences.GetInt(VibrateSetting, 1) == 1;

    public static void Vibrate() => Vibrate(DefaultMilliseconds);

    public static void VibratePop() => Vibrate(Type.Pop);

    public static void VibratePeek() => Vibrate(Type.Peek);

    /// <summary>
    /// Default is 0, not a duration, so it is swapped for 250; Pop passes its own value, 50.
    /// </summary>
    public static void Vibrate(Type type) => Vibrate(type == Type.Default ? DefaultMilliseconds : (float)type);

    /// <param name="customVibrateDuration">In milliseconds.</param>
    public static void Vibrate(float customVibrateDuration)
    {
        if (EnabledVibration)
        {
            // The cast drops any fraction, so 35.9 becomes 35.
            Haptics.Vibrate((int)customVibrateDuration);
        }
    }

    public static void PlayPreset(HapticPreset preset)
    {
        if (EnabledVibration)
        {
            Haptics.Play(preset);
        }
    }

    public static void Play(HapticClip clip)
    {
        if (EnabledVibration)
        {
            Haptics.Play(clip);
        }
    }
}
