namespace Zorvane.SimpleAnimation;

/// <summary>Fades the canvas group on its object. A hide fades from wherever the show has got to.</summary>
public sealed class SimpleAnimFade : SimpleAnimBase
{
    public float opacityStart;
    public float opacityEnd = 1;

    private CanvasGroup canvasGroup = null!;

    public override void Initialize()
    {
        base.Initialize();
        canvasGroup = Require<CanvasGroup>();
    }

    public override void Show(Action? onEndStart, bool immediately = false)
    {
        Initialize();
        PlayShow(t => canvasGroup.Alpha = float.Lerp(opacityStart, opacityEnd, t), onEndStart, immediately);
    }

    public override void Hide(Action? onEndHide, bool immediately = false)
    {
        Initialize();
        float from = canvasGroup.Alpha;
        PlayHide(t => canvasGroup.Alpha = float.Lerp(from, opacityStart, t), ShowDuration, onEndHide, immediately);
    }
}
