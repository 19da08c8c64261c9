using Tombfoolery.Services;
using Zorvane.Firebase;

namespace VarnockGames.Platformer;

/// <summary>The store of the worn skin and of the skins still to be announced. Ownership itself is kept in the inventory.</summary>
public sealed class UserCharacterSkin : UserSaveManager<UserCharacterSkinData>
{
    public const string SKIN_ITEM_ID_PREFIX = "skin_";

    private static UserCharacterSkin? instance;

    /// <summary>Raised with the new skin's id, before the record is saved.</summary>
    public static event Action<string>? OnSkinChanged;

    public static UserCharacterSkin Instance => instance ??= MakeInstance<UserCharacterSkin>();

    private static List<string> Notices => Instance.Data.newSkinNotiQueue;

    public static string GetSkinItemId(string skinId) => SKIN_ITEM_ID_PREFIX + skinId;

    public static bool HasSkin(string skinId) => UserInventory.Instance.GetItemOwnedAmount(GetSkinItemId(skinId)) > 0;

    /// <summary>Reports an unlock every time, so call it only for a skin that is not owned yet.</summary>
    public static void GiveSkin(string skinId)
    {
        UserInventory.Instance.SetItemOwnedAmount(GetSkinItemId(skinId), 1);
        FirebaseManager.LogEvent(
            $"Skin_{skinId}_Unlock",
            new EventParameter("unlock_level", UserStageProgress.Instance.Data.lastPlayedStageID),
            new EventParameter("session_number", AppSession.GetSessionNumber()));
    }

    public static string GetCurrentSkin() => Instance.Data.currentSkinId is { Length: > 0 } id ? id : GameConst.SKIN_DEFAULT;

    public static void SetCurrentSkin(string id)
    {
        Instance.Data.currentSkinId = id;
        OnSkinChanged?.Invoke(id);
        Instance.Save();
    }

    public static void QueueNewSkinNoti(string id)
    {
        if (!Notices.Contains(id))
        {
            Notices.Add(id);
        }

        Instance.Save();
    }

    public static void RemoveNewSkinNoti(string id)
    {
        Notices.Remove(id);
        Instance.Save();
    }

    public static void ClearNewSkinNoti()
    {
        Notices.Clear();
        Instance.Save();
    }

    public override string GetKey() => "CHARACTER_SKIN";
}
