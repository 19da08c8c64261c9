/*
 * Presses, drags and left or right steps go through the Value setter. It leaves rounding, clamping
 * and the placing of Fill and Handle to SetQuietly, and raises ValueChanged only if the stored
 * value has changed. OnCreated calls SetQuietly too, which places the boxes without an event.
 */
namespace Tombfoolery.Engine;

/// <summary>A value along a horizontal track, set by the pointer or by left and right.</summary>
public sealed class Slider : Control
{
    private const int KeySteps = 10;

    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>A box whose right anchor follows the value.</summary>
    public UiBox? Fill { get; set; }

    /// <summary>A box whose anchors follow the value.</summary>
    public UiBox? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetQuietly(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    internal override bool TakesDrags => true;

    public void SetQuietly(float value)
    {
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        // From 10 to 30, a value of 15 gives 0.25; an empty range gives 0 instead of dividing by
        // zero.
        float fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = new Vector2(fraction, 1);
        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
        }
    }

    internal override void OnPointerDown(Vector2 pixel)
    {
        Rect track = Owner.Box.Rect;
        Value = float.Lerp(Min, Max, (PixelToLocal(pixel).X - track.Min.X) / track.Width);
    }

    internal override void OnPointerDrag(Vector2 from, Vector2 to) => OnPointerDown(to);

    internal override bool OnDirection(Vector2 direction)
    {
        Value += direction.X * (WholeNumbers ? 1 : (Max - Min) / KeySteps);
        // Left or right counts as used even at an end, so the focus stays; up and down return
        // false and let KeyRouter move it.
        return direction.X != 0;
    }

    protected internal override void OnCreated() => SetQuietly(_value);
}
