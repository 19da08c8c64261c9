/// <summary>The popup that the <see cref="InternetChecker"/> keeps up; only a working connection closes it.</summary>
internal sealed class NoInternetPopupController : Controller
{
    public const string NOINTERNETPOPUP_SCENE_NAME = "NoInternetPopup";

    public static NoInternetPopupController? Instance { get; private set; }

    public override string SceneName() => NOINTERNETPOPUP_SCENE_NAME;

    public override void OnKeyBack() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnDestroyed() => InternetChecker.ShowingNoInternetPopup = false;
}
