/*
 * Sets the inversion on the scene's input manager, then plays the sound and, if wanted, triggers
 * the camera shake. Activate does all of this, while the swap and the shake can also be called
 * alone. The input manager must be an ActionInputManagerEx: InstanceEx throws otherwise, before
 * any sound or shake.
 */
using Zorvane.AudioUtils;

namespace VarnockGames.Platformer;

/// <summary>The trap that swaps left and right, and says so with a sound and a shake.</summary>
internal sealed class ControlModifier : Component
{
    [Authored]
    internal EffectType _effectType = EffectType.SetToInvert;

    [Authored]
    internal bool _shakeEffect = true;

    /// <summary>What becomes of the controls.</summary>
    public enum EffectType
    {
        SetToNormal,
        SetToInvert,
        InvertCurrent,
    }

    public EffectType Effect => _effectType;

    public void Activate()
    {
        InvertHorizontalButtons();
        AudioManager.Instance.PlaySfx(AudioConst.SFX_INVERT_CONTROL);
        if (_shakeEffect)
        {
            ShakeCamera();
        }
    }

    public void InvertHorizontalButtons()
    {
        ActionInputManagerEx input = ActionInputManagerEx.InstanceEx;
        // InvertCurrent flips whatever is in force, so two activations cancel out. The other two
        // set a fixed result, and repeating them changes nothing.
        input.InvertHorizontalControl =
            Effect == EffectType.InvertCurrent ? !input.InvertHorizontalControl : Effect == EffectType.SetToInvert;
    }

    public void ShakeCamera() => GameEvent.Trigger(
        GameEvent.EventType.ShakeCamera, new CameraShaker.Parameter(-Vector2.UnitX, 0.25f, 0.5f, CameraShaker.CamState.shaking));
}
