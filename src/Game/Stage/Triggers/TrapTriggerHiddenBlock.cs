namespace VarnockGames;

/// <summary>A tripwire that only a rising head sets off: every time, and with its event raised twice.</summary>
internal sealed class TrapTriggerHiddenBlock : TrapTrigger
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (IsTarget(other) && other.Get<CharacterMotor>() is { Speed.Y: > 0 } motor && motor.Bounds.Max.Y < Transform.Position.Y)
        {
            _onEnterTrigger?.Invoke();
            BeginActivate(other.Owner);
        }
    }
}
