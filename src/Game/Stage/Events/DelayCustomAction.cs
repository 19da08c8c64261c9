namespace VarnockGames.Platformer;

/// <summary>Raises its event some game time after each run.</summary>
internal sealed class DelayCustomAction : ActionObject
{
    [Authored]
    internal float _delayDuration = 0;

    public override void Run() => After(Wait.Seconds(_delayDuration), () => _onRunAction?.Invoke());
}
