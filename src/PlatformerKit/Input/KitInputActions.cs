namespace Tombfoolery.PlatformerKit;

/// <summary>Which keys and gamepad controls work the two movements and each button.</summary>
public sealed class KitInputActions : InputActionSet
{
    private readonly ButtonAction[] _buttons;

    public KitInputActions()
    {
        PrimaryMovement = Add(new VectorAction(InputAxis.Horizontal, InputAxis.Vertical));
        SecondaryMovement = Add(new VectorAction(InputAxis.Unbound, InputAxis.Unbound));
        _buttons = Array.ConvertAll(Enum.GetValues<ButtonId>(), id => Add(new ButtonAction(KeysOf(id))));
    }

    public VectorAction PrimaryMovement { get; }

    public VectorAction SecondaryMovement { get; }

    public ButtonAction this[ButtonId id] => _buttons[(int)id];

    /// <summary>Buttons that no ability reads have no keys.</summary>
    internal static Key KeysOf(ButtonId id) => id switch
    {
        ButtonId.Jump => Key.Space | Key.Up | Key.W | Key.PadSouth,
        ButtonId.Pause => Key.PadStart,
        _ => Key.None,
    };
}
