/*
 * Opens the skin shop from the home screen and plays a slide on the icon at intervals. OpenShop
 * also writes zero to the new-skin preference, and OnFirstFrame lets remote config decide whether
 * the icon stays visible.
 */
using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>The home screen's way to the skins. Now and then it fidgets, to be noticed.</summary>
internal sealed class IconShopUI : Component
{
    public const string SlideTrigger = "TriggerSlide";

    internal Animator _animator = null!;
    internal float _interval = 30;

    private float _countTime;

    public void OpenShop()
    {
        FirebaseManager.LogEvent("Home_Skin_Tap");
        Manager.Add(ShopController.SHOP_SCENE_NAME);
        Preferences.SetInt(GameConst.PREF_NEW_SKIN_NOTI, 0);
    }

    public void ShowIcon() => Owner.SetActive(true);

    protected override void OnFirstFrame() => Owner.SetActive(RemoteConfigValue.ShopSkinEnabled);

    protected override void OnFrame()
    {
        _countTime += Time.Delta;
        if (_countTime > _interval)
        {
            _animator.SetTrigger(SlideTrigger);
            // The overshoot is dropped, so each wait lasts slightly over _interval.
            _countTime = 0;
        }
    }
}
