namespace Tombfoolery.PlatformerKit;

/// <summary>Kills a character that the solids around it have left no room.</summary>
public sealed class CrushDetector : CharacterAbility
{
    protected internal override void FinishStep()
    {
        if (CanRun && Motor.State.IsCrushed && Character.Health is { CanBeHurt: true } health)
        {
            EventBus.Raise(new CharacterEvent(Character, CharacterEventType.Crush));
            StartEffects?.Play(Motor.Bounds.Center);
            health.Kill();
        }
    }
}
