namespace VarnockGames.Platformer;

/// <summary>A platform that falls only when it is told to, and ever faster.</summary>
internal sealed class FallingPlatformEx : FallingPlatform
{
    [Authored]
    internal float _gravityScale = 1;

    [Authored]
    internal Action? _onFallBegin = null;

    private Phase _phase = Phase.Idle;

    /// <summary>Whether the fall has begun; it never ends.</summary>
    public enum Phase
    {
        Idle,
        Falling,
    }

    public void StartShaking()
    {
        if (TimeBeforeFall > 0)
        {
            BeginShaking();
        }
        else
        {
            FallInstantly();
        }
    }

    public void FallInstantly() => Countdown = -1;

    protected override void OnCollisionStayed(Collider other) { }

    protected override void Fall()
    {
        if (_phase == Phase.Idle)
        {
            _phase = Phase.Falling;
            _onFallBegin?.Invoke();
        }

        base.Fall();
        FallSpeed += _gravityScale * Physics.Gravity.Length() * Time.RealDelta;
    }
}
