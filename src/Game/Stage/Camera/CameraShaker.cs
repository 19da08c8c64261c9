/*
 * Runs two state machines side by side: camState for the motion and _audioState for the rumble.
 * ShakeCamera events come through SetParameter, which leads to Begin, by way of ShakeCam or
 * ShakeCamContinuously, or to StopShaking. These only set fields and start the sound; OnFrame then
 * moves shakeTarget and adjusts the volume. The rumble may outlast the motion, because FadeSound
 * runs even while the camera is still.
 */
namespace VarnockGames;

/// <summary>Shakes the stage camera on request, with a rumble that fades in and out.</summary>
internal sealed class CameraShaker : Component, IEventListener<GameEvent>
{
    private const float HalfSwingsPerSecond = 10;

    [Authored(IsLength = true)]
    internal float shakeMargin = 1;

    [Authored]
    internal float shakeTime = 1;

    [Authored]
    internal Transform shakeTarget = null!;

    [Authored]
    internal AudioSource _audioSource = null!;

    /// <summary>
    /// The resting place, local to the target's parent; each offset is added to it and the end of a
    /// shake returns to it.
    /// </summary>
    [Authored(IsLength = true)]
    internal Vector2 defaultCamPos = Vector2.Zero;

    /// <summary>
    /// Volume gained or lost per second: at 4, a rise from 0 to 0.7 takes 0.175 seconds.
    /// </summary>
    [Authored]
    internal float _audioVolumeIncrement = 1;

    [Authored]
    internal float _audioVolumeMin = 0;

    [Authored]
    internal float _audioVolumeMax = 1;

    internal CamState camState = CamState.still;

    private float timerShake;
    private Vector2 shakeDirection;
    private float fadeOutDuration;
    private float fadeOutTimer;
    /// <summary>
    /// The margin when the fade began. Each frame scales this value, not the already reduced one,
    /// so the fade is linear.
    /// </summary>
    private float startShakeMargin;
    private AudioState _audioState = AudioState.Stopped;
    private float _audioVolume;

    /// <summary>The kind of shake that is running or is asked for.</summary>
    public enum CamState
    {
        still,
        shaking,
        shakingContinuously,
        fadeOutShaking,
    }

    /// <summary>Where the rumble is in its fade.</summary>
    public enum AudioState
    {
        Stopped,
        FadeIn,
        Playing,
        FadeOut,
    }

    public void OnPlatformerEvent(GameEvent raised)
    {
        if (raised is { eventType: GameEvent.EventType.ShakeCamera, data: Parameter parameter })
        {
            SetParameter(parameter);
        }
    }

    public void SetParameter(Parameter parameter)
    {
        switch (parameter.CamState)
        {
            case CamState.shaking:
                ShakeCam(parameter.InitialDirection, parameter.ShakeMargin, parameter.ShakeTime);
                break;
            case CamState.shakingContinuously:
                ShakeCamContinuously(parameter.InitialDirection, parameter.ShakeMargin, parameter.ShakeTime);
                break;
            case CamState.fadeOutShaking when parameter.ShakeTime is { } fadeDuration:
                StopShaking(fadeDuration);
                break;
            case CamState.fadeOutShaking:
                Log.Error("A request to fade out the camera shake has no time, and is ignored.");
                break;
        }
    }

    public void ShakeCam(Vector2 direction, float? margin = null, float? time = null) => Begin(CamState.shaking, direction, margin, time);

    public void ShakeCamContinuously(Vector2 direction, float? margin = null, float? time = null) =>
        Begin(CamState.shakingContinuously, direction, margin, time);

    /// <summary>Fades out a continuous shake; any other is left alone.</summary>
    public void StopShaking(float fadeDuration)
    {
        if (camState == CamState.shakingContinuously)
        {
            camState = CamState.fadeOutShaking;
            _audioState = AudioState.FadeOut;
            (fadeOutDuration, fadeOutTimer, startShakeMargin) = (fadeDuration, 0, shakeMargin);
        }
    }

    protected override void OnFirstFrame() => EventBus.Subscribe(this);

    protected override void OnDestroyed() => EventBus.Unsubscribe(this);

    protected override void OnFrame()
    {
        // The scatter is drawn anew in every frame, and would go on trembling behind a pause.
        if (camState != CamState.still && Time.Delta > 0)
        {
            Shake();
        }

        FadeSound();
    }

    /// <summary>
    /// A cosine in disguise: the half added to the phase makes it 1 at time 0, then -1 at 0.1 and 1
    /// again at 0.2, so a shake begins at full deflection.
    /// </summary>
    private static float Swing(float time) => float.SinPi(HalfSwingsPerSecond * time + 0.5f);

    private void Begin(CamState state, Vector2 direction, float? margin, float? time)
    {
        (camState, timerShake, shakeDirection) = (state, 0, direction);
        shakeMargin = margin ?? shakeMargin;
        shakeTime = time ?? shakeTime;
        _audioState = AudioState.FadeIn;
        // The volume carries on from the level last reached, so a shake that begins during a
        // fade-out does not make the sound jump.
        _audioSource.Volume = _audioVolume;
        KitAudio.Route?.Invoke(_audioSource);
        _audioSource.Play();
    }

    private void Shake()
    {
        timerShake += Time.Delta;
        // A single shake is damped by the seconds it has left, reaching zero at shakeTime. In the
        // other states shakeTime sets the tempo instead: at 0.5 the swing runs twice as fast as at
        // 1. The lower bound keeps a shakeTime of zero out of the division.
        float swing = camState == CamState.shaking
            ? (shakeTime - timerShake) * Swing(timerShake)
            : Swing(timerShake / MathF.Max(shakeTime, Time.RealDelta));
        // The margin multiplies the direction once but the scatter twice, so weak shakes are also
        // smoother: at 0.25 the direction counts for 0.25 and the scatter for at most 0.0625, both
        // times the swing.
        shakeTarget.LocalPosition = defaultCamPos + shakeMargin * swing * (shakeDirection + Rng.InUnitDisc * shakeMargin);

        // A fade duration of zero fails this test and ends the shake below in the same frame, so
        // it never reaches the division.
        if (camState == CamState.fadeOutShaking && fadeOutTimer < fadeOutDuration)
        {
            fadeOutTimer += Time.Delta;
            shakeMargin = startShakeMargin * (1 - Maths.Clamp01(fadeOutTimer / fadeOutDuration));
        }
        else if (camState == CamState.fadeOutShaking || (camState == CamState.shaking && timerShake >= shakeTime))
        {
            (camState, timerShake, _audioState) = (CamState.still, 0, AudioState.FadeOut);
            // Without this the target would stay at its last scattered offset.
            shakeTarget.LocalPosition = defaultCamPos;
        }
    }

    /// <summary>
    /// Steps by game time, so the fade halts when that does. The source is stopped only once the
    /// volume is down to its minimum.
    /// </summary>
    private void FadeSound()
    {
        float step = _audioVolumeIncrement * Time.Delta;
        if (_audioState == AudioState.FadeIn)
        {
            _audioVolume = MathF.Min(_audioVolume + step, _audioVolumeMax);
            _audioState = _audioVolume < _audioVolumeMax ? AudioState.FadeIn : AudioState.Playing;
        }
        else if (_audioState == AudioState.FadeOut)
        {
            _audioVolume = MathF.Max(_audioVolume - step, _audioVolumeMin);
            if (_audioVolume <= _audioVolumeMin)
            {
                _audioState = AudioState.Stopped;
                _audioSource.Stop();
            }
        }

        if (_audioState != AudioState.Stopped)
        {
            _audioSource.Volume = _audioVolume;
        }
    }

    /// <summary>The data of a <see cref="GameEvent.EventType.ShakeCamera"/> event; an absent value keeps the previous one.</summary>
    public readonly record struct Parameter(Vector2 InitialDirection, float? ShakeMargin, float? ShakeTime, CamState CamState);
}
