/*
 * Hurts the activator first and then runs the ordinary tripwire activation, whose answer it
 * returns; an activator without a collider is neither hurt nor able to trip it.
 */
namespace VarnockGames;

/// <summary>A tripwire that also hurts whoever trips it.</summary>
internal sealed class DamageTrapTrigger : TrapTrigger
{
    [Authored]
    internal DamageOnTouchPublic _damageOnTouch = null!;

    protected override bool ProcessActivation(SceneObject activator)
    {
        if (activator.Get<Collider>() is not { } collider)
        {
            return false;
        }

        _damageOnTouch.Collide(collider);
        return base.ProcessActivation(activator);
    }

    protected override bool ProcessActivationExit(SceneObject activator) => false;
}
