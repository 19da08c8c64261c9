using VarnockGames.Utils;

namespace VarnockGames.Platformer;

/// <summary>Swallows the player, and completes the level once it has had time to enjoy that.</summary>
internal sealed class Goal : Component
{
    /// <summary>When the lid has shut on the player, near the end of the goal's own frames.</summary>
    private const float SwallowedSeconds = 0.6f;

    internal Animator _animator = null!;

    [Authored]
    internal float _winAnimDuration = 1;

    internal EffectPlayer _activateFeedback = null!;

    /// <summary>The gulp once the player is inside: what tells a win from a death before any wipe.</summary>
    internal EffectPlayer? _swallowedFeedback;

    internal CharacterLight _light = null!;

    private bool _triggered;

    public bool IsTriggered => _triggered;

    protected override void OnTriggerEntered(Collider other)
    {
        if (_triggered || !GameUtils.IsPlayerCharacter(other.Owner))
        {
            return;
        }

        other.Owner.SetActive(false);
        _triggered = true;

        // A twin that is still out must not turn the win into a loss while the goal chews.
        Scenes.FindAll<Health>().ForEach(health => health.ImmuneToDamage |= GameUtils.IsPlayerCharacter(health.Owner));
        _animator.SetTrigger("activate");
        _activateFeedback.Play();

        // Run by the stage's root, so that a goal which a trap then hides still completes the level.
        Owner.GetInParents<StageObjectManager>()!.StartRoutine(CompleteLevel());
        if (DarkZone.GetInstance(false) != null)
        {
            _light.Owner.SetActive(true);
            _light.Initialize();
        }
    }

    private IEnumerator<Wait> CompleteLevel()
    {
        LoadingScreenCircleWipe.Cached.SetCenter(Require<Collider>().Bounds.Center);
        float swallowed = MathF.Min(SwallowedSeconds, _winAnimDuration);
        yield return Wait.Seconds(swallowed);
        _swallowedFeedback?.Play();
        yield return Wait.Seconds(_winAnimDuration - swallowed);
        LevelEvent.Raise(LevelEventType.LevelComplete);
    }
}
