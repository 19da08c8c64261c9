namespace Tombfoolery.Engine;

/// <summary>The shape of a tween's progress over time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InCubic,
    OutQuart,
    InOutSine,
    OutBack,
    InBack,
    OutElastic,
    OutBounce,
}
