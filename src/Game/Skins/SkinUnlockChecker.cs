/*
 * Checks the listed skins on the first frame, unless that is switched off, and again whenever
 * CheckUnlockSkin is called. The badge follows a stored preference, not the queue of notices.
 */
namespace VarnockGames;

/// <summary>Turns completed quests into owned skins, and queues a notice for each.</summary>
internal sealed class SkinUnlockChecker : Component
{
    internal List<SkinDefinitionAsset> _listSkin = [];
    internal SceneObject? _notificationBadge = null;
    internal SkinUnlockEvent? _onSkinUnlock = null;
    internal bool _initializeOnStart = true;

    /// <summary>
    /// Grows with each check until Initialize replaces it, and listeners get this very list.
    /// </summary>
    private List<string> _unlockedSkins = [];

    public void Initialize()
    {
        _unlockedSkins = [];
        CheckUnlockSkin();
    }

    public void CheckUnlockSkin()
    {
        foreach (SkinDefinitionAsset skin in _listSkin)
        {
            if (skin.IsDue)
            {
                SetNewSkinNotification(true);
                UserCharacterSkin.QueueNewSkinNoti(skin.Id);
                // Ownership makes IsDue false, so a later check passes this skin over.
                UserCharacterSkin.GiveSkin(skin.Id);
                _unlockedSkins.Add(skin.Id);
            }
        }

        _onSkinUnlock?.Invoke(_unlockedSkins);
    }

    public void SetNewSkinNotification(bool showNoti)
    {
        Preferences.SetInt(GameConst.PREF_NEW_SKIN_NOTI, showNoti ? 1 : 0);
        // Hiding the badge also empties the queue of skins still to be announced.
        if (!showNoti)
        {
            UserCharacterSkin.ClearNewSkinNoti();
        }

        UpdateNotificationBadge();
    }

    public void UpdateNotificationBadge() => _notificationBadge?.SetActive(Preferences.GetInt(GameConst.PREF_NEW_SKIN_NOTI) == 1);

    protected override void OnFirstFrame()
    {
        if (_initializeOnStart)
        {
            Initialize();
        }
    }
}
