/*
 * Feeds the movement of the base manager from the action bindings or the touch arrows, and applies
 * the inversion on the way in. Bindings arrive through OnPrimaryMovement and touch through
 * SetTouchMovement, while RememberMovement keeps the last significant value. With sticky input,
 * ReadInput ends by writing that memory over the movement. Initialization creates InputActions, so
 * it has to run before anything enables or polls them.
 */
namespace VarnockGames.Platformer;

/// <summary>The game's input manager: it reads the action bindings, and can invert the controls or make them stick.</summary>
internal sealed class ActionInputManagerEx : InputManager
{
    /// <summary>
    /// Compared with a squared length, so the limit is a length of about 0.32: 0.3 squares to 0.09
    /// and is ignored, 0.4 to 0.16 and is kept.
    /// </summary>
    private const float SignificantLengthSquared = 0.1f;

    /// <summary>The last significant movement stays in force after its release.</summary>
    [Authored]
    internal bool _stickyInput = false;

    private bool _invertHorizontalControl;
    /// <summary>
    /// Held with the inversion already applied, so it can be written back as it is.
    /// </summary>
    private Vector2 _prevPrimaryMovement;
    private bool _inputActionsEnabled = true;
    private bool _initialized;

    public static ActionInputManagerEx InstanceEx => Instance as ActionInputManagerEx
        ?? throw new InvalidOperationException($"The input manager of this scene is no {nameof(ActionInputManagerEx)}.");

    public KitInputActions InputActions { get; private set; } = null!;

    /// <summary>A direction that is being held flips at once.</summary>
    public bool InvertHorizontalControl
    {
        get => _invertHorizontalControl;
        set
        {
            if (value != _invertHorizontalControl)
            {
                _invertHorizontalControl = value;
                // The stored movement carries the old inversion, so it is negated here without
                // waiting for new input.
                PrimaryMovement = -PrimaryMovement;
                // The memory has to flip as well, or ReadInput would bring the old direction back.
                _prevPrimaryMovement = _stickyInput ? -_prevPrimaryMovement : _prevPrimaryMovement;
            }
        }
    }

    public void SetStickyInput(bool sticky)
    {
        _stickyInput = sticky;
        // Sticky input may have left a released direction in force; a fresh report from the
        // binding replaces it. In touch mode the bindings have no say, so they are not asked.
        if (!sticky && !IsInTouchMode)
        {
            InputActions.PrimaryMovement.Report();
        }
    }

    public void Vibrate() => VibrationWrapper.PlayPreset(HapticPreset.Selection);

    public override void SetTouchMovement(float horizontal)
    {
        base.SetTouchMovement(_invertHorizontalControl ? -horizontal : horizontal);

        // Sticky input replaces the movement in every frame, which would leave the arrows with no say at all.
        if (_stickyInput)
        {
            RememberMovement();
        }
    }

    protected override void Initialization()
    {
        // A second run would replace InputActions with a new set and lose the state of the first.
        if (_initialized)
        {
            return;
        }

        base.Initialization();
        InputActions = new KitInputActions();
        InputActions.PrimaryMovement.Performed += OnPrimaryMovement;
        InputActions.SecondaryMovement.Performed += value => SecondaryMovement = value;
        foreach (ButtonId id in Enum.GetValues<ButtonId>())
        {
            InputActions[id].Performed += this[id].SetHeld;
        }

        _initialized = true;
    }

    protected override void OnEnabled() => SetActionsEnabled(true);

    protected override void OnDisabled()
    {
        SetActionsEnabled(false);
        base.OnDisabled();
    }

    protected override void ReadInput()
    {
        bool shouldRead = IsListening && !IsInTouchMode;
        // Acts on a change only, because enabling also reports both movements.
        if (shouldRead != _inputActionsEnabled)
        {
            SetActionsEnabled(shouldRead);
        }

        InputActions.Poll();
        if (IsInTouchMode)
        {
            base.ReadInput();
        }

        // Comes last, so that it overrides whatever the poll or the touch controls have just set.
        if (_stickyInput)
        {
            PrimaryMovement = _prevPrimaryMovement;
        }
    }

    private void SetActionsEnabled(bool enabled)
    {
        InputActions.IsEnabled = _inputActionsEnabled = enabled;
        // Picks up a direction that was already held when the actions came back on.
        if (enabled)
        {
            InputActions.PrimaryMovement.Report();
            InputActions.SecondaryMovement.Report();
        }
    }

    private void OnPrimaryMovement(Vector2 value)
    {
        PrimaryMovement = _invertHorizontalControl ? -value : value;
        RememberMovement();
    }

    private void RememberMovement()
    {
        // A release gives a length of zero and fails this test, which is how the last direction
        // survives it.
        if (PrimaryMovement.LengthSquared() > SignificantLengthSquared)
        {
            _prevPrimaryMovement = PrimaryMovement;
        }
    }
}
