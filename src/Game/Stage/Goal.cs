using VarnockGames.Utils;

namespace VarnockGames.Platformer;

/// <summary>Swallows the player, and completes the level once it has had time to enjoy that.</summary>
internal sealed class Goal : Component
{
    internal Animator _animator = null!;

    [Authored]
    internal float _winAnimDuration = 1;

    internal EffectPlayer _activateFeedback = null!;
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
        yield return Wait.Seconds(_winAnimDuration);
        LevelEvent.Raise(LevelEventType.LevelComplete);
    }
}
