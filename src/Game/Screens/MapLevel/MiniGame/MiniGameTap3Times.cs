namespace VarnockGames;

/// <summary>A mini-game that is won by touching the screen in three frames; a finger that stays down counts in each.</summary>
internal sealed class MiniGameTap3Times : Component, IChallenge
{
    private const Key Fingers = Key.Pointer | Key.Enter | Key.Space | Key.PadSouth;

    internal TypeChallenge _typeChallage = TypeChallenge.None;
    internal int _maxTouch = 3;

    /// <summary>Told the number of touches so far.</summary>
    internal Action<int>? _onTouched;
    internal Action? _onWon;

    private int _countTouch;
    private bool _hasOpeningPressEnded;

    public void CalculateChallage() => TouchingCount();

    public void TouchingCount()
    {
        if (!Input.Raw.IsHeld(Fingers))
        {
            _hasOpeningPressEnded = true;
        }
        else if (_hasOpeningPressEnded)
        {
            _countTouch++;
            _onTouched?.Invoke(_countTouch);
        }

        if (_countTouch >= _maxTouch)
        {
            Win();
        }
    }

    public void Win()
    {
        if (Owner.IsSwitchedOn)
        {
            Owner.SetActive(false);
            _onWon?.Invoke();
        }
    }

    protected override void OnFrame() => TouchingCount();
}
