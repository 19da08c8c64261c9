using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>Keeps a blocking popup over the game while the device is offline, unless the remote configuration allows that.</summary>
internal sealed class InternetChecker : Component
{
    private const string PopupScene = NoInternetPopupController.NOINTERNETPOPUP_SCENE_NAME;

    internal float checkInterval = 0.1f;
    internal DebugModeInternet DebugForceNoInternet = DebugModeInternet.None;

    private double timer;
    private bool checkInternet = true;

    public enum DebugModeInternet
    {
        None,
        Reachable,
        Unreachable,
    }

    public static bool ShowingNoInternetPopup { get; set; }

    /// <summary>
    /// The guard stands from the boot screen on, whatever the services do: until a fetch says otherwise, a connection is
    /// required, so a player whose remote values fail or never come is blocked all the same.
    /// </summary>
    public static void PlaceInFirstScene()
    {
        if (Scenes.Find<InternetChecker>() == null)
        {
            SceneObject.Spawn<InternetChecker>(nameof(InternetChecker)).Owner.MakePersistent();
        }
    }

    protected override void OnCreated() => FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnRemoteConfigFetch);

    protected override void OnFrame()
    {
        if (Time.RealNow >= timer)
        {
            Check();
            timer = Time.RealNow + checkInterval;
        }
    }

    private void OnRemoteConfigFetch(object? sender, bool success)
    {
        if (success)
        {
            checkInternet = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.require_internet, true);
        }
    }

    private void Check()
    {
        // Going by the popup itself covers one that is still leaving, and one that a screen switch dropped before it was made.
        NoInternetPopupController? popup = NoInternetPopupController.Instance;
        if (Device.IsOnline)
        {
            if (Exists(popup) && !popup.IsClosed)
            {
                Manager.Close(popup);
            }

            ShowingNoInternetPopup = false;
        }
        else if (checkInternet && !Exists(popup))
        {
            Manager.Add(PopupScene);
            ShowingNoInternetPopup = true;
        }
    }
}
