namespace Zorvane.SimpleAnimation;

/// <summary>Slides its object between two fixed positions.</summary>
public sealed class SimpleAnimSlide : SimpleAnimSlideBase
{
    private protected override float SlideOutDuration => OrFallback(HideAnimDuration);
}
