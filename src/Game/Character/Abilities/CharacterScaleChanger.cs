/*
 * BeginScale records both ends of the change and gives the sound and vibration at once, then
 * RunStep blends the local scale until the duration is over. Calling it during a change starts
 * afresh from the scale reached so far.
 */
using Zorvane.AudioUtils;

namespace VarnockGames.Platformer;

/// <summary>Grows or shrinks the character about its feet.</summary>
internal sealed class CharacterScaleChanger : CharacterAbility
{
    private const float SoundVolume = 0.6f;

    [Authored]
    internal string _sfxScaleUp = AudioConst.SFX_SCALE_UP;

    [Authored]
    internal string _sfxScaleDown = AudioConst.SFX_SCALE_DOWN;

    private Vector2 _beginScale;
    private Vector2 _targetScale;
    private float _changeDuration;
    private float _changeTimer;
    private Phase _phase;

    public enum Phase
    {
        Idle,
        Scaling,
    }

    public void BeginScale(Vector2 targetScale, float duration, bool relativeToCurrent)
    {
        _beginScale = Transform.LocalScale;
        // Relative scales multiply each axis: a target of 2 on a current scale of 0.5 gives 1.
        _targetScale = relativeToCurrent ? targetScale * _beginScale : targetScale;
        (_changeDuration, _changeTimer, _phase) = (duration, 0, Phase.Scaling);
        // Overall size is compared, not each axis, and an unchanged size counts as shrinking.
        bool grows = _targetScale.LengthSquared() > _beginScale.LengthSquared();
        AudioManager.Instance.PlaySfx(grows ? _sfxScaleUp : _sfxScaleDown, SoundVolume);
        VibrationWrapper.PlayPreset(HapticPreset.HeavyImpact);
    }

    protected override void RunStep()
    {
        if (_phase != Phase.Scaling)
        {
            return;
        }

        _changeTimer += Time.Delta;
        // Tested before the division, so a duration of 0 reaches the target on the first step.
        if (_changeDuration <= _changeTimer)
        {
            (Transform.LocalScale, _phase) = (_targetScale, Phase.Idle);
        }
        else
        {
            Transform.LocalScale = Vector2.Lerp(_beginScale, _targetScale, _changeTimer / _changeDuration);
        }
    }
}
