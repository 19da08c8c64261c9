namespace Tombfoolery.Engine;

/// <summary>Turns the mouse into hovers, presses, drags and clicks on controls.</summary>
internal sealed class PointerRouter
{
    /// <summary>In design pixels: a press that travels further inside a scroll view is a drag, not a click.</summary>
    private const float DragThreshold = 10;

    private ScrollView? _scrollerUnderPress;
    private Vector2 _pressedAt;

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    public void Update(InputState input, UiTargets targets)
    {
        Vector2 pixel = input.Now.Pointer;
        UiTarget target = targets.At(pixel);
        Hovered = target.Control is { Interactable: true } ? target.Control : null;
        if (input.Now.Wheel != 0)
        {
            target.Scroller?.Scroll(-input.Now.Wheel);
        }

        if (input.WasPressed(Key.Pointer))
        {
            (Pressed, _scrollerUnderPress, _pressedAt) = (Hovered ?? target.Scroller, target.Scroller, pixel);
            Pressed?.Focus();
            Pressed?.OnPointerDown(pixel);
        }
        else if (Pressed is { IsRunning: true } && input.IsHeld(Key.Pointer))
        {
            Drag(Pressed, input.Before.Pointer, pixel);
        }
        else if (Pressed is { } released)
        {
            Pressed = null;
            released.OnPointerUp();

            // Losing the window's focus lets go of the button too, and that is no click.
            if (released == Hovered && App.HasFocus)
            {
                released.OnPress();
            }
        }
    }

    private void Drag(Control pressed, Vector2 from, Vector2 to)
    {
        if (pressed.TakesDrags)
        {
            pressed.OnPointerDrag(from, to);
        }
        else if (_scrollerUnderPress is { Interactable: true } && Vector2.Distance(_pressedAt, to) > DragThreshold * Canvas.ScaleFactor)
        {
            Pressed = _scrollerUnderPress;
            Pressed.OnPointerDown(_pressedAt);
            Pressed.OnPointerDrag(_pressedAt, to);
        }
    }
}
