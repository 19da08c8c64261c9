/*
 * FinishStep tracks the greatest height reached since the last landing, and on the step where the
 * ground is newly touched it hands the drop to Land. Land turns the drop into a push for the
 * motor, sets the jump flags, plays a sound and raises the Bounce event. A push that is too weak
 * ends the bouncing instead. _highestHeight and _collidingBelowLastFrame carry the state from one
 * step to the next.
 */
namespace VarnockGames.Platformer;

/// <summary>Makes the character a rubber ball: each landing throws it back up, the harder the farther it fell.</summary>
internal sealed class CharacterBounceEx : CharacterAbility
{
    private const float MinPitch = 0.8f;
    private const float MaxPitch = 1.2f;

    [Authored]
    public float BounceForcePercentage = 0.8f;

    [Authored]
    public bool SetJumpFlags = true;

    [Authored]
    public List<AudioClip> RandomSfx = [];

    [Authored(IsLength = true)]
    internal float _stopBounceForce = 0.1f;

    /// <summary>Like the maximum, ignored unless above 0.</summary>
    [Authored(IsLength = true)]
    internal float _minimumBounceForce = -1;

    [Authored(IsLength = true)]
    internal float _maxBounceForce = -1;

    [Authored]
    internal Action? _onBounceStopped = null;

    [Authored]
    internal AudioSource? _bounceAudioSource = null;

    [Authored]
    internal float _bounceForcePitchRatio = 10;

    [Authored]
    internal float _bounceAudioInterval = 0.5f;

    private double _audioCooldownFinishTime;
    private CharacterJump? _characterJump;
    private bool _collidingBelowLastFrame;
    private float? _highestHeight;
    private float _nextBounceForce;

    // Along the character's up, so that it bounces off a ceiling as it does off a floor.
    private float Height => Vector2.Dot(Motor.Feet, Motor.Up);

    public override void SetPermitted(bool isPermitted)
    {
        // Nothing was watched while the ability was off, so the first fall counts from here.
        _highestHeight = IsPermitted ? _highestHeight : null;
        // The test above has to come before this call, while IsPermitted still tells whether the
        // ability was on until now.
        base.SetPermitted(isPermitted);
    }

    protected override void Initialization()
    {
        base.Initialization();
        _characterJump = Motor.Get<CharacterJump>();
        _highestHeight = Height;
    }

    protected override void FinishStep()
    {
        if (!CanRun)
        {
            return;
        }

        if (Motor.State.IsGrounded && !_collidingBelowLastFrame)
        {
            Land(fallen: (_highestHeight ?? Height) - Height);
            _highestHeight = null;
        }

        // Refreshed only after the landing test, which compares against the previous step. After a
        // landing the height was cleared, so tracking starts again from the ground.
        _collidingBelowLastFrame = Motor.State.IsGrounded;
        _highestHeight = MathF.Max(_highestHeight ?? Height, Height);
    }

    private void Land(float fallen)
    {
        // The speed gained by a free fall of that length, times the share that is kept. A fall of
        // 2 under a gravity of 25 gives the root of 100, so 10, and at 0.8 a force of 8.
        float force = BounceForcePercentage * MathF.Sqrt(MathF.Abs(fallen * 2 * Motor.Parameters.Gravity));
        force = _minimumBounceForce > 0 ? MathF.Max(force, _minimumBounceForce) : force;
        force = _maxBounceForce > 0 ? MathF.Min(force, _maxBounceForce) : force;
        // Speed that is still there is taken off, so a force of 8 with a remaining speed of -3
        // makes a push of 11.
        _nextBounceForce = force - Motor.Speed.Y;
        if (MathF.Abs(_nextBounceForce) < _stopBounceForce)
        {
            _onBounceStopped?.Invoke();
            return;
        }

        Motor.AddVerticalForce(_nextBounceForce);
        _characterJump?.CanCutJump = false;
        if (SetJumpFlags)
        {
            _characterJump?.SetJumpFlags();
        }

        PlaySound();
        EventBus.Raise(new CharacterEvent(Character, CharacterEventType.Bounce));
    }

    private void PlaySound()
    {
        if (_bounceAudioSource is not { } source || Time.Now < _audioCooldownFinishTime)
        {
            return;
        }

        source.Clip = RandomSfx.Count > 0 ? Rng.Pick(RandomSfx) : source.Clip;
        // A push of 9 at the default ratio of 10 gives a pitch of 0.9, and one of 15 is held at
        // 1.2.
        source.Pitch = Math.Clamp(_nextBounceForce / _bounceForcePitchRatio, MinPitch, MaxPitch);
        KitAudio.Route?.Invoke(source);
        source.Play();
        _audioCooldownFinishTime = Time.Now + _bounceAudioInterval;
    }
}
