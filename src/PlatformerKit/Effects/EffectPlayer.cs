namespace Tombfoolery.PlatformerKit;

/// <summary>Plays and stops a list of reaction effects together.</summary>
public sealed class EffectPlayer : Component
{
    [Authored]
    public List<ReactionEffect> Effects = [];

    /// <summary>Stretches every delay and duration of the effects.</summary>
    [Authored]
    public float TimeMultiplier = 1;

    private SceneObject? _subject;

    /// <summary>The object that the effects act on unless they name their own.</summary>
    public SceneObject Subject => _subject ?? Owner;

    /// <summary>Seconds until the longest effect is over.</summary>
    public float Duration => Effects.Select(effect => effect.BoundTo(this).TotalDuration).DefaultIfEmpty().Max();

    public void Initialize(SceneObject subject) => _subject = subject;

    public void Play() => Play(Transform.Position);

    public void Play(Vector2 position, float intensity = 1)
    {
        foreach (ReactionEffect effect in Effects)
        {
            effect.BoundTo(this).Play(position, intensity);
        }
    }

    public void Stop()
    {
        foreach (ReactionEffect effect in Effects)
        {
            effect.BoundTo(this).Stop();
        }
    }
}
