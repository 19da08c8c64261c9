using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Announces the first of the new skins it is given; the others wait for a later notice.</summary>
internal sealed class SkinUnlockNotificationController : Controller
{
    public const string SKINUNLOCKNOTIFICATION_SCENE_NAME = "SkinUnlockNotification";

    internal SkinItemDisplay _skinItemDisplay = null!;

    private bool _hasSkin;

    public override string SceneName() => SKINUNLOCKNOTIFICATION_SCENE_NAME;

    public override void OnActive(object? data)
    {
        if (data is List<string> and [var id, ..])
        {
            _hasSkin = _skinItemDisplay.Setup(id);
            UserCharacterSkin.RemoveNewSkinNoti(id);
            _skinItemDisplay.OnUseClicked += _ => Close();
        }

        _skinItemDisplay.Owner.SetActive(_hasSkin);
        if (_hasSkin)
        {
            AudioManager.Instance.PlaySfx("Unlock");
        }
    }

    public override void OnShown()
    {
        // A saved queue may name a skin that no longer exists, and an empty notice would only hold up the game.
        if (!_hasSkin)
        {
            After(Wait.Frame, Close);
        }
    }

    public void Close()
    {
        if (!IsClosed)
        {
            Manager.Close(this);
        }
    }
}
