namespace Tombfoolery.Engine;

/// <summary>Plays an <see cref="AnimationSet"/> on a sprite, choosing states from named parameters that other code sets.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private float _elapsed;

    /// <summary>Swapping the set keeps the present state when the new set has one of that name.</summary>
    public AnimationSet? Set
    {
        get;
        set
        {
            field = value;
            State = Find(State?.Name) ?? value?.States[0];
        }
    }

    /// <summary>Shows the frames; the renderer on the same object unless set.</summary>
    public SpriteRenderer? Renderer { get; set; }

    public bool InRealTime { get; set; }

    public AnimationState? State { get; private set; }

    /// <summary>The present state has run through at least once.</summary>
    public bool HasFinished => _elapsed >= State?.Duration;

    protected internal override int HookOrder => 1000;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetNumber(string name, float value) => _parameters[name] = value;

    public void SetTrigger(string name) => SetBool(name, true);

    public bool GetBool(string name, bool whenUnset = false) => _parameters.TryGetValue(name, out float value) ? value != 0 : whenUnset;

    public float GetNumber(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>For rules: true once for each time the trigger was set.</summary>
    public bool TakeTrigger(string name) => _parameters.Remove(name, out float value) && value != 0;

    public void Play(string state)
    {
        State = Find(state) ?? throw new ArgumentException($"{this} has no animation state '{state}'.", nameof(state));
        _elapsed = 0;
    }

    protected internal override void OnCreated() => Renderer ??= Get<SpriteRenderer>();

    protected internal override void OnPostFrame()
    {
        if (Set == null || State == null)
        {
            return;
        }

        _elapsed += InRealTime ? Time.RealDelta : Time.Delta;
        foreach (AnimationRule rule in Set.Rules)
        {
            if ((rule.From == null || rule.From == State.Name) && rule.When(this))
            {
                if (rule.To != State.Name)
                {
                    Play(rule.To);
                }

                break;
            }
        }

        float progress = State.Loops ? _elapsed / State.Duration % 1 : MathF.Min(_elapsed / State.Duration, 1);
        if (Renderer != null && State.Frames is { Length: > 0 } frames)
        {
            Renderer.Sprite = frames[Math.Min((int)(progress * frames.Length), frames.Length - 1)];
        }

        State.Pose?.Invoke(this, progress);
    }

    private AnimationState? Find(string? name)
    {
        foreach (AnimationState state in Set?.States ?? [])
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
