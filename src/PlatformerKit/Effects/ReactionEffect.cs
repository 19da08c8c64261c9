namespace Tombfoolery.PlatformerKit;

/// <summary>One sound or motion of an <see cref="EffectPlayer"/>, at once or after a delay, once or repeated.</summary>
public abstract class ReactionEffect
{
    /// <summary>The value of <see cref="Repeats"/> that goes on until the effect is stopped.</summary>
    private const int Forever = -1;

    [Authored]
    public bool Active = true;

    [Authored]
    public float Delay;

    /// <summary>Plays after the first one.</summary>
    [Authored]
    public int Repeats;

    [Authored]
    public float RepeatInterval = 0.25f;

    private Routine? _timedPlays;

    /// <summary>The seconds that one play lasts.</summary>
    public virtual float PlayDuration => 0;

    internal float TotalDuration => Active ? Scaled(Delay + Math.Max(Repeats, 0) * RepeatInterval) + PlayDuration : 0;

    protected EffectPlayer Player { get; private set; } = null!;

    internal ReactionEffect BoundTo(EffectPlayer player)
    {
        Player = player;
        return this;
    }

    internal void Play(Vector2 position, float intensity)
    {
        if (!Active)
        {
            return;
        }

        if (Delay <= 0 && Repeats == 0)
        {
            OnPlay(position, intensity);
        }
        else if (Player.Owner.IsActive)
        {
            _timedPlays?.Stop();
            _timedPlays = Player.StartRoutine(PlayTimed(position, intensity));
        }
    }

    internal void Stop()
    {
        _timedPlays?.Stop();
        OnStop();
    }

    /// <summary>Seconds stretched by the player's time multiplier.</summary>
    protected float Scaled(float seconds) => seconds * Player.TimeMultiplier;

    protected abstract void OnPlay(Vector2 position, float intensity);

    protected virtual void OnStop() { }

    private IEnumerator<Wait> PlayTimed(Vector2 position, float intensity)
    {
        if (Delay > 0)
        {
            yield return Wait.Seconds(Scaled(Delay));
        }

        OnPlay(position, intensity);
        for (int repeat = 0; Repeats == Forever || repeat < Repeats; repeat++)
        {
            yield return Wait.Seconds(Scaled(RepeatInterval));
            OnPlay(position, intensity);
        }
    }
}
