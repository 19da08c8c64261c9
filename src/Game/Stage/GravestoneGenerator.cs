namespace VarnockGames.Platformer;

/// <summary>Marks the places where the last few tries at this stage ended.</summary>
internal sealed class GravestoneGenerator : Component, IEventListener<LevelEvent>
{
    [Authored]
    internal int _maxGraves = StageSaveData.MostDeathLocations;

    internal Template _gravestoneTemplate = null!;

    private StageSaveData _currentStageSave = null!;

    public void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised is { Type: LevelEventType.PlayerDeath, Character: { } dead } && _maxGraves > 0)
        {
            List<Vector3Json> graves = _currentStageSave.GetDeathLocations();
            graves.RemoveRange(0, Math.Max(0, graves.Count - _maxGraves + 1));
            graves.Add(new Vector3Json(new Vector3(dead.Transform.Position, 0)));
        }
    }

    // It subscribes before the stage screen does, so that the screen's save after a loss includes the new grave.
    protected override void OnFirstFrame()
    {
        _currentStageSave = UserStageProgress.Instance.GetStageSave(StageTheme.CurrentStageId, true)!;
        foreach (Vector3Json grave in _currentStageSave.GetDeathLocations())
        {
            _gravestoneTemplate.Instantiate(grave.Get().AsVector2());
        }

        EventBus.Subscribe(this);
    }

    protected override void OnDestroyed() => EventBus.Unsubscribe(this);

    protected override void ValidateSetup()
    {
        if (_maxGraves > StageSaveData.MostDeathLocations)
        {
            Log.Error($"{Name} keeps {_maxGraves} graves, but a stage's record keeps only {StageSaveData.MostDeathLocations}.");
        }
    }
}
