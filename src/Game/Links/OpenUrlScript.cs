using Tombfoolery.Services;

namespace VarnockGames;

/// <summary>Opens an outside link: in its own app when there is one, and on the web otherwise.</summary>
internal class OpenUrlScript : Component
{
    private const float AppStartSeconds = 1;

    internal string url = Addresses.SocialPage;

    /// <summary>Empty for none.</summary>
    internal string appUrl = Addresses.SocialApp;

    private bool leftApp;
    private bool clicked;

    public void OpenUrl()
    {
        if (clicked)
        {
            return;
        }

        clicked = true;
        bool isAppStarting = appUrl.Length > 0 && Device.OpenLink(appUrl);
        if (!isAppStarting)
        {
            Device.OpenLink(url);
        }

        After(Wait.RealSeconds(AppStartSeconds), () =>
        {
            if (isAppStarting && !leftApp)
            {
                Device.OpenLink(url);
            }

            leftApp = clicked = false;
        });
    }

    // A window keeps running behind the app that it opened, so losing the focus counts as much as getting it back.
    protected override void OnFocusChanged(bool hasFocus) => leftApp |= clicked;

    protected override void OnDisabled() => leftApp = clicked = false;
}
