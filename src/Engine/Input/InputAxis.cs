namespace Tombfoolery.Engine;

/// <summary>A named value from -1 to 1, worked by two sets of keys or by one direction of the stick.</summary>
public sealed class InputAxis(Key negative, Key positive, Vector2 stickDirection)
{
    private float _newestSide;

    public static InputAxis Horizontal { get; } = new(Key.Left | Key.A | Key.PadLeft, Key.Right | Key.D | Key.PadRight, Vector2.UnitX);

    /// <summary>The gamepad's alone: on a keyboard, up is a button.</summary>
    public static InputAxis Vertical { get; } = new(Key.PadDown, Key.PadUp, Vector2.UnitY);

    public static InputAxis Unbound { get; } = new(Key.None, Key.None, Vector2.Zero);

    /// <summary>One of its keys has gone down in this frame, or the stick has left its rest.</summary>
    public bool WasTakenUp => Input.Game.WasPressed(negative | positive)
        || (Input.Game.Before.Stick == Vector2.Zero && Vector2.Dot(Input.Game.Now.Stick, stickDirection) != 0);

    public static InputAxis Named(string name) => name switch
    {
        nameof(Horizontal) => Horizontal,
        nameof(Vertical) => Vertical,
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };

    /// <summary>Of two opposite keys the newer wins, so that a quick turn never passes through a standstill.</summary>
    public float Read()
    {
        InputState input = Input.Game;
        _newestSide = input.WasPressed(positive) ? 1 : input.WasPressed(negative) ? -1 : _newestSide;
        return (input.IsHeld(negative), input.IsHeld(positive)) switch
        {
            (true, true) => _newestSide,
            (true, false) => -1,
            (false, true) => 1,
            _ => Vector2.Dot(input.Now.Stick, stickDirection),
        };
    }
}
