using Zorvane.SimpleAnimation;

namespace VarnockGames;

/// <summary>The frame that every popup shares: a panel that springs up over a dimmed screen, in real time.</summary>
internal static class PopupFrame
{
    private const float ShowSeconds = 0.26f;
    private const float HideSeconds = 0.14f;

    /// <summary>Gives an added screen its canvas, shield and animation, and answers the panel to fill.</summary>
    public static SceneObject Build(Controller controller, float width, float height)
    {
        SceneObject canvas = Canvas.Create(controller.Owner).Owner;
        controller.m_Shield = Animate(canvas.AddBackdrop(Manager.ShieldColor).Owner);

        SceneObject panel = canvas.AddPopupPanel(-10, width, height);
        panel.Add(OnRequest(new SimpleAnimScale
        {
            scaleStart = 0.75f,
            timeDuration = ShowSeconds,
            hideAnimDuration = HideSeconds,
            showEase = Ease.OutBack,
            hideEase = Ease.InQuad,
        }));
        controller.sceneAnimation = Animate(panel);
        return panel;
    }

    /// <summary>The panel alone, for a popup that is not a screen of its own.</summary>
    public static SceneObject AddPopupPanel(this SceneObject canvas, float y, float width, float height)
    {
        SceneObject panel = canvas.AddPanel(0, y, width, height, Palette.Dusk);
        panel.AddImage("Art/Ui#ring-large", 0, 0, width - 8, height - 8, Palette.GoldShade);
        return panel;
    }

    private static SceneAnimation Animate(SceneObject thing)
    {
        thing.Add<CanvasGroup>();
        thing.Add(OnRequest(new SimpleAnimFade { timeDuration = HideSeconds }));
        return thing.Add(new SceneAnimation { animObject = thing.Add<SimpleAnimObject>() });
    }

    private static SimpleAnimBase OnRequest(SimpleAnimBase part)
    {
        // Not hidden at creation, so that a popup opened as the only screen is visible too.
        (part.triggerAnim, part.hideOnCreate, part.ignoreTimeScale) = (TimeTriggerAnim.NotSet, false, true);
        return part;
    }
}
