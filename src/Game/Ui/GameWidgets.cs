using Zorvane.AudioUtils;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>The <see cref="Widgets"/> as the game's screens use them: heard, felt and translated.</summary>
internal static class GameWidgets
{
    /// <summary>A chunky button with the tap sound and haptics; <paramref name="text"/> is a text key.</summary>
    public static Button AddGameButton(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Tone tone,
        string? icon = null,
        string? text = null,
        Action? onClick = null)
    {
        Button button = parent.AddButton(name, x, y, width, height, tone, icon, text).WithFeedback();
        button.Clicked += onClick;
        button.Require<ChunkyFace>().Label?.Localize(text!);
        return button;
    }

    public static Button WithFeedback(this Button button)
    {
        button.Clicked += PlayTap;
        button.Owner.Add<ButtonVibration>();
        return button;
    }

    public static Toggle WithFeedback(this Toggle toggle)
    {
        toggle.Owner.Add<ButtonVibration>();
        return toggle.WithTapSound();
    }

    public static Toggle WithTapSound(this Toggle toggle)
    {
        toggle.ValueChanged += _ =>
        {
            // A toggle is also set from the saved settings as its screen opens, which is no tap.
            if (toggle.HasFocus || toggle.IsHovered)
            {
                PlayTap();
            }
        };
        return toggle;
    }

    /// <summary>A translated label.</summary>
    public static Label AddText(
        this SceneObject parent, string key, float x, float y, float width, float height, float size = 26, Color? color = null) =>
        parent.AddLabel(key, x, y, width, height, size, color).Localize(key);

    /// <summary>A translated, outlined title.</summary>
    public static Label AddHeading(
        this SceneObject parent, string key, float x, float y, float width, float height, float size = 42, Color? color = null) =>
        parent.AddTitle(key, x, y, width, height, size, color).Localize(key);

    /// <summary>The back button, in the corner where every full screen has it.</summary>
    public static Button AddBackButton(this SceneObject canvas, Action onClick) =>
        canvas.AddGameButton("Back", -214, 366, 64, 64, Tone.Cream, "back", onClick: onClick);

    /// <summary>A bobbing arrow on the edge of a list, to say that there is more that way.</summary>
    public static SceneObject AddScrollHint(this SceneObject parent, string icon, float y) =>
        parent.AddBadge(icon, 0, y, Palette.Gold, Palette.Outline).Bob(3, 1.1f);

    private static void PlayTap() => AudioManager.Instance.PlayButtonTapSfx();
}
