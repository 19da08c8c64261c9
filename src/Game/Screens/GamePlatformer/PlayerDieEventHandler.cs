/*
 * Listens for damage and crush events and turns a deadly one into a cause of death. Record then
 * adds to that cause's achievement counter and notes it in the current stage session, which
 * travels on to the retry screen.
 */
namespace VarnockGames;

/// <summary>Works out what killed the player, for the achievement counters and the retry screen's picture.</summary>
internal sealed class PlayerDieEventHandler : Component, IEventListener<DamageTakenEvent>, IEventListener<CharacterEvent>
{
    /// <summary>
    /// A later cause replaces the session's earlier one, while each call adds 1 to its own counter.
    /// Without a stage screen only the counter changes.
    /// </summary>
    public static void Record(string cause)
    {
        AchievementSaveManager.Instance.GetProgress(cause).AddValue(1, true);
        GamePlatformerController.Instance?.SessionData.DieReason = cause;
    }

    public void OnPlatformerEvent(DamageTakenEvent raised)
    {
        // Any other tag, or no instigator, gives null, and the hit is then not recorded.
        string? cause = raised.Instigator?.Tag switch
        {
            GameConst.TAG_SPIKE => AchievementConst.SpikeDeath,
            GameConst.TAG_SAW => AchievementConst.SawDeath,
            _ => null,
        };
        // A hit that leaves hit points is not a death, and other characters' deaths do not count.
        if (cause != null && raised.HitPoints <= 0 && raised.Health.Get<Character>() is { } hurt
            && GameConst.IsMainPlayer(hurt.PlayerId))
        {
            Record(cause);
        }
    }

    public void OnPlatformerEvent(CharacterEvent raised)
    {
        if (raised.Type == CharacterEventType.Crush)
        {
            Record(AchievementConst.CrushDeath);
        }
    }

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe<DamageTakenEvent>(this);
        EventBus.Subscribe<CharacterEvent>(this);
    }

    protected override void OnDestroyed()
    {
        EventBus.Unsubscribe<DamageTakenEvent>(this);
        EventBus.Unsubscribe<CharacterEvent>(this);
    }
}
