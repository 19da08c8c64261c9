namespace Tombfoolery.PlatformerKit;

/// <summary>One player's movement and buttons, from keys and gamepad or from the touch controls, whichever was used last.</summary>
public class InputManager : SceneSingleton<InputManager>
{
    private const float SmoothingPerSecond = 6;

    private static readonly ButtonId[] AllButtons = Enum.GetValues<ButtonId>();

    [Authored]
    public string PlayerId = "Player1";

    [Authored]
    public bool IsListening = true;

    [Authored]
    public string HorizontalAxisName = nameof(InputAxis.Horizontal);

    [Authored]
    public string VerticalAxisName = nameof(InputAxis.Vertical);

    [Authored]
    public bool SmoothsMovement;

    private readonly InputButton[] _buttons = Array.ConvertAll(AllButtons, static _ => new InputButton());

    /// <summary>Only the touch controls steer. Buttons still work from every device, since a mouse holds just one control.</summary>
    public bool IsInTouchMode { get; private set; }

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector2 PrimaryMovement { get; protected set; }

    public Vector2 SecondaryMovement { get; protected set; }

    public InputButton Jump => this[ButtonId.Jump];

    protected override int HookOrder => KitOrder.Input;

    public InputButton this[ButtonId id] => _buttons[(int)id];

    /// <summary>The first input manager of the open scenes that serves this player. Not for every frame.</summary>
    public static InputManager? Serving(string playerId) => Scenes.FindAll<InputManager>().Find(manager => manager.PlayerId == playerId);

    /// <summary>Hands the steering to the touch controls or takes it back.</summary>
    public void SetTouchMode(bool isInTouchMode)
    {
        if (IsInTouchMode != isInTouchMode)
        {
            IsInTouchMode = isInTouchMode;
            PrimaryMovement = Vector2.Zero;
        }
    }

    /// <summary>How the touch controls steer.</summary>
    public virtual void SetTouchMovement(float horizontal)
    {
        if (IsInTouchMode && IsListening)
        {
            PrimaryMovement = PrimaryMovement with { X = horizontal };
        }
    }

    /// <summary>Puts the manager at rest, ready for its first input.</summary>
    protected virtual void Initialization() => ReleaseAll();

    protected override void OnCreated()
    {
        base.OnCreated();
        Initialization();
    }

    protected override void OnFrame()
    {
        if (InputAxis.Horizontal.WasTakenUp)
        {
            SetTouchMode(false);
        }

        ReadInput();
    }

    protected override void OnDisabled() => ReleaseAll();

    protected virtual void ReadInput()
    {
        if (!IsListening)
        {
            return;
        }

        if (!IsInTouchMode)
        {
            var raw = new Vector2(InputAxis.Named(HorizontalAxisName).Read(), InputAxis.Named(VerticalAxisName).Read());
            PrimaryMovement = SmoothsMovement ? Maths.MoveTowards(PrimaryMovement, raw, SmoothingPerSecond * Time.RealDelta) : raw;
        }

        foreach (ButtonId id in AllButtons)
        {
            if (Input.Game.ChangeOf(KitInputActions.KeysOf(id)) is { } isHeld)
            {
                this[id].SetHeld(isHeld);
            }
        }
    }

    private void ReleaseAll()
    {
        PrimaryMovement = SecondaryMovement = Vector2.Zero;
        foreach (InputButton button in _buttons)
        {
            button.Release();
        }
    }
}
