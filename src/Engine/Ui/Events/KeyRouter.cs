/*
 * Update, which EventSystem calls after the pointer's, runs in a fixed order: it notes the device
 * in use, gathers the reachable controls, steps through the on-demand ones at Tab or Start,
 * settles the focus, and then carries out at most one action. The focus is chosen anew each time
 * as the candidate with the highest FocusRank, so it passes on when its control drops out.
 * IsDemanded links the steps: it admits on-demand controls as candidates, and EventSystem keeps
 * the input from the game while it is set.
 */
namespace Tombfoolery.Engine;

/// <summary>Turns keys and the gamepad into moves of the focus and presses of the control that has it.</summary>
internal sealed class KeyRouter
{
    private const Key JumpKeys = Key.Space | Key.PadSouth;
    private const Key PressKeys = Key.Enter | JumpKeys;
    private const Key DemandKeys = Key.Tab | Key.PadStart;

    /// <summary>The jump keys press a control that has just appeared only after they have rested this long.</summary>
    private const int JumpRestFrames = 21;

    private readonly DirectionRepeater _directions = new();
    private readonly List<UiTarget> _candidates = [];
    private UiTarget _focus;
    private long _jumpKeysArmFrame;

    public Control? Focused => _focus.Control;

    public Control? Pressed { get; private set; }

    public bool IsFocusVisible { get; private set; } = true;

    /// <summary>The player has asked for the focus among controls that get it only on demand.</summary>
    public bool IsDemanded { get; private set; }

    public void Update(InputState input, UiTargets targets)
    {
        // Read before the focus settles: a control that held the keys as the frame began keeps
        // this frame's presses from whatever has the focus next.
        bool wasHoldingKeys = Focused is { HoldsKeys: true };
        Vector2 direction = _directions.Read(input);
        bool wasDemanded = IsDemanded;
        NoteDevice(input, direction);
        FindCandidates(targets);
        Pressed = input.IsHeld(PressKeys) ? Pressed : null;
        if (IsDemanded && input.WasPressed(DemandKeys) && StepOnDemand(targets, wasDemanded))
        {
            return;
        }

        SettleFocus();
        if (Focused is not { } focused || wasHoldingKeys)
        {
            return;
        }

        if (input.WasPressed(JumpKeys) && !input.WasPressed(Key.Enter) && Time.Frame < _jumpKeysArmFrame)
        {
            // A jump key pressed too early starts the wait over: with the focus settled in frame
            // 100, a press in 110 moves the arming from 121 to 131.
            _jumpKeysArmFrame = Time.Frame + JumpRestFrames;
        }
        else if (input.WasPressed(PressKeys))
        {
            (Pressed, IsDemanded) = (focused, false);
            focused.Focus();
            focused.OnPress();
        }
        else if (direction != Vector2.Zero && !focused.OnDirection(direction))
        {
            // The focus moves only if the control has no use for the direction; with nothing that
            // way Neighbour returns an empty target, which MoveTo ignores.
            MoveTo(Neighbour(direction));
        }
        else if (input.WasPressed(Key.Tab) && !_focus.IsOnDemand)
        {
            MoveTo(_candidates[(_candidates.IndexOf(_focus) + 1) % _candidates.Count]);
        }
    }

    private static float Gap(Rect a, Rect b, Vector2 axis) =>
        MathF.Max(0, Vector2.Dot(Vector2.Abs(a.Center - b.Center) - (a.Size + b.Size) / 2, axis));

    private void NoteDevice(InputState input, Vector2 direction)
    {
        bool hasPointerMoved = input.Before.Pointer != default && input.Now.Pointer != input.Before.Pointer;
        if (direction != Vector2.Zero || input.WasPressed(~Key.Pointer))
        {
            IsFocusVisible = true;
        }
        else if (input.WasPressed(Key.Pointer) || input.Now.Wheel != 0 || hasPointerMoved && !IsDemanded)
        {
            IsFocusVisible = false;
        }

        // Once demanded, a further Tab or Start steps on, and gives the keys back only after the last of those controls.
        IsDemanded = input.WasPressed(DemandKeys) || IsDemanded && !input.WasPressed(Key.Back | Key.Pointer);
    }

    private void FindCandidates(UiTargets targets)
    {
        _candidates.Clear();
        bool anyOnDemand = false;
        for (int i = 0; i < targets.Count; i++)
        {
            if ((IsDemanded || !targets[i].IsOnDemand) && targets.IsReachable(i))
            {
                _candidates.Add(targets[i]);
                anyOnDemand |= targets[i].IsOnDemand;
            }
        }

        // A demand lapses when no on-demand control can be reached, so that it does not hold back
        // the game's input for nothing.
        IsDemanded &= anyOnDemand;
    }

    /// <summary>Moves to the first control that takes the focus on demand, or the next; false after the last, which leaves them.</summary>
    private bool StepOnDemand(UiTargets targets, bool fromFocus)
    {
        Control? focused = Focused;
        // Matched by control, since the areas may have changed; a focus no longer among the
        // candidates gives -1 + 1 = 0, the first.
        for (int i = fromFocus ? _candidates.FindIndex(candidate => candidate.Control == focused) + 1 : 0; i < _candidates.Count; i++)
        {
            if (_candidates[i].IsOnDemand)
            {
                MoveTo(_candidates[i]);
                return true;
            }
        }

        // Cleared first, so that the second gathering leaves the on-demand controls out.
        IsDemanded = false;
        FindCandidates(targets);
        return false;
    }

    private void SettleFocus()
    {
        UiTarget best = default;
        foreach (UiTarget candidate in _candidates)
        {
            if (candidate.Control!.FocusRank > (best.Control?.FocusRank ?? -1))
            {
                best = candidate;
            }
        }

        if (best.Control != Focused && !IsDemanded)
        {
            // The focus has changed by other means than MoveTo, so a jump key or a direction
            // already in use must not act on the new control.
            _jumpKeysArmFrame = Time.Frame + JumpRestFrames;
            _directions.Silence();
        }

        SetFocus(best);
    }

    private void MoveTo(UiTarget target)
    {
        if (target.Control != null && target.Control != Focused)
        {
            target.Control.Focus();
            SetFocus(target);
            EventSystem.RaiseFocusMoved();
        }
    }

    private void SetFocus(UiTarget target)
    {
        if (IsFocusVisible && target.Control != Focused && target.Control != target.Scroller)
        {
            target.Scroller?.Reveal(target.Control!.Owner.Box);
        }

        // Stored even for the same control, because its area may have moved and Neighbour measures
        // from it.
        _focus = target;
    }

    /// <summary>The nearest candidate that way, favouring those in line. A list is left only at its end.</summary>
    private UiTarget Neighbour(Vector2 direction)
    {
        Rect from = _focus.Area;
        (Vector2 along, Vector2 across) = (Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        UiTarget best = default;
        (bool LeavesList, float Distance) bestCost = (true, float.MaxValue);
        foreach (UiTarget candidate in _candidates)
        {
            Rect to = candidate.Area;
            Vector2 offset = to.Center - from.Center;
            bool leavesList = candidate.Scroller != _focus.Scroller;
            // Ahead means that the centre lies further on than half the smaller size: 20 for
            // heights of 40 and 60.
            bool isAhead = Vector2.Dot(offset, direction) > Vector2.Dot(Vector2.Min(from.Size, to.Size), along) / 2;
            float distance = Gap(from, to, along) + 3 * Gap(from, to, across) + 0.1f * offset.Length();
            // False sorts before true, so a candidate in the same list beats one outside at
            // whatever distance, even when scrolled out of view.
            if (isAhead && (!leavesList || to.Overlaps(candidate.Clip)) && (leavesList, distance).CompareTo(bestCost) < 0)
            {
                (best, bestCost) = (candidate, (leavesList, distance));
            }
        }

        return best;
    }
}
