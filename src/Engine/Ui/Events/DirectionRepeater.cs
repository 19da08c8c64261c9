namespace Tombfoolery.Engine;

/// <summary>Reads the arrows, the d-pad and the stick as single steps, which repeat while they are held.</summary>
internal sealed class DirectionRepeater
{
    private const int FirstRepeatFrames = 24;
    private const int RepeatFrames = 7;
    private const float StickThreshold = 0.55f;

    private Vector2 _held;
    private int _framesLeft;

    /// <summary>Call it every frame; it answers zero when no step is due.</summary>
    public Vector2 Read(InputState input)
    {
        Vector2 direction = HeldDirection(input);
        if (direction != _held)
        {
            (_held, _framesLeft) = (direction, FirstRepeatFrames);
            return direction;
        }

        if (_framesLeft > 0 && --_framesLeft == 0)
        {
            _framesLeft = RepeatFrames;
            return direction;
        }

        return Vector2.Zero;
    }

    /// <summary>What is held now does not repeat.</summary>
    public void Silence() => _framesLeft = 0;

    private static Vector2 HeldDirection(InputState input)
    {
        Vector2 push = input.Now.Stick + new Vector2(
            Axis(Key.Left | Key.A | Key.PadLeft, Key.Right | Key.D | Key.PadRight),
            Axis(Key.Down | Key.S | Key.PadDown, Key.Up | Key.W | Key.PadUp));
        if (push.Length() < StickThreshold)
        {
            return Vector2.Zero;
        }

        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));

        float Axis(Key negative, Key positive) => (input.IsHeld(positive) ? 1 : 0) - (input.IsHeld(negative) ? 1 : 0);
    }
}
