namespace VarnockGames;

/// <summary>The names of the sounds that code plays.</summary>
internal static class AudioConst
{
    public const string BGM = "BGM";
    public const string SFX_LOSE = "Lose";
    public const string SFX_SCALE_UP = "Scale_Up";
    public const string SFX_SCALE_DOWN = "Scale_Down";
    public const string SFX_INVERT_CONTROL = "Invert_Control";
}
