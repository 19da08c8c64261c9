using DataChallages;

namespace VarnockGames;

/// <summary>The button that opens the skin screen: it shows the worn skin, and a badge while a new one waits to be seen.</summary>
internal static class SkinButtonLayout
{
    public static Button Build(SceneObject parent, float x, float y, float size)
    {
        Button button = parent.AddGameButton("Skins", x, y, size, size, Tone.Cream);
        SceneObject window = button.Require<ChunkyFace>().Top.AddFill("Window");
        window.Add<Mask>();
        SceneObject icon = window.AddFigure("Icon", 0, 0, size / 88);
        icon.Add(new PlayerIconRenderer { _icon = icon.Add<Image>() });
        IconShopUI opener = button.Owner.Add(new IconShopUI { _animator = icon.Add(new Animator { Set = RunOutAndBack(size) }) });

        SkinUnlockChecker checker = button.Owner.Add(new SkinUnlockChecker
        {
            _listSkin = [.. CacheManager.Instance.DictionaryDataSkins.Values],
            _notificationBadge = button.Owner.AddBadge("star", size / 2 - 6, size / 2 - 6, Palette.Red, Palette.Cream).Bob(3, 0.9f),
        });
        checker.UpdateNotificationBadge();
        button.Clicked += opener.OpenShop;
        button.Clicked += checker.UpdateNotificationBadge;
        return button;
    }

    /// <summary>The character hops out at one side of the button and comes back in at the other.</summary>
    private static AnimationSet RunOutAndBack(float distance) => new(
        [
            new AnimationState("rest", 1) { Pose = static (animator, _) => animator.Transform.LocalPosition = Vector2.Zero },
            new AnimationState("slide", 1.2f, Loops: false)
            {
                Pose = (animator, t) => animator.Transform.LocalPosition =
                    new Vector2(2 * distance * (t < 0.5f ? t : t - 1), 6 * MathF.Abs(MathF.Sin(t * 3 * MathF.Tau))),
            },
        ],
        new("slide", static animator => animator.TakeTrigger(IconShopUI.SlideTrigger)),
        new("rest", static animator => animator.HasFinished, From: "slide"));
}
