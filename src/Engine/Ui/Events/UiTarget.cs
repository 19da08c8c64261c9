namespace Tombfoolery.Engine;

/// <summary>A control, or without one a blocking image, as it lies on the screen in this frame.</summary>
/// <param name="Area">In screen pixels.</param>
/// <param name="Clip">What the masks above it leave of the screen.</param>
/// <param name="Scroller">The scroll view that it is, or lies in.</param>
internal readonly record struct UiTarget(Control? Control, Rect Area, Rect Clip, ScrollView? Scroller, bool IsOnDemand)
{
    public bool Contains(Vector2 pixel) => Area.Contains(pixel) && Clip.Contains(pixel);
}
