namespace _Project.Scripts.Character;

/// <summary>Gravity that can be heard and seen to change at the edge of a zone.</summary>
internal sealed class CharacterGravityEx : CharacterGravity
{
    [Authored]
    internal EffectPlayer _upwardGravityFeedback = null!;

    [Authored]
    internal EffectPlayer _exitGravityZoneFeedback = null!;

    protected override void EnterGravityZone(GravityZone zone)
    {
        if (IsPermitted)
        {
            base.EnterGravityZone(zone);
            _upwardGravityFeedback.Play(Motor.Bounds.Center);
        }
    }

    protected override void ExitGravityZone(GravityZone zone)
    {
        if (IsPermitted)
        {
            base.ExitGravityZone(zone);
            _exitGravityZoneFeedback.Play(Motor.Bounds.Center);
        }
    }
}
