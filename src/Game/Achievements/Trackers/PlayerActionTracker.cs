namespace VarnockGames.Platformer;

/// <summary>Counts something the player does while the skin it earns is locked, and gives that skin when its stage ends.</summary>
internal abstract class PlayerActionTracker : Component
{
    internal SkinDefinitionAsset? _unlockSkin;

    private AchievementProgressData? _achievementProgressData;
    private bool _trackEnabled;
    private bool _initialized;

    public bool TrackEnabled
    {
        get
        {
            CheckInit();
            return _trackEnabled;
        }
        set => _trackEnabled = value;
    }

    public void OnActionPerformed() => AddProgressValue(1);

    protected virtual void CheckInit()
    {
        if (!_initialized)
        {
            _initialized = true;
            Init();
        }
    }

    protected virtual void Init()
    {
        if (_unlockSkin != null && !UserCharacterSkin.HasSkin(_unlockSkin.Id))
        {
            _achievementProgressData = AchievementSaveManager.Instance.GetProgress(GetAchievementId());
            _trackEnabled = true;
            InitListener();
        }
    }

    protected abstract void InitListener();

    protected abstract string GetAchievementId();

    /// <summary>In memory only, so that a jump never waits for the disk.</summary>
    protected virtual void AddProgressValue(int value)
    {
        if (_trackEnabled)
        {
            _achievementProgressData?.AddValue(value, saveData: false);
        }
    }

    protected override void OnCreated() => CheckInit();

    protected override void OnDestroyed()
    {
        if (_trackEnabled && _unlockSkin is { IsDue: true })
        {
            UserCharacterSkin.GiveSkin(_unlockSkin.Id);
        }
    }
}
