namespace Tombfoolery.Services;

/// <summary>One advert's turn on a banner, which lasts for some real seconds in view.</summary>
internal sealed class BannerStrip(float lifeSeconds, Action onFirstSeen, Action onExpired) : Component
{
    private float _secondsSeen;

    protected override void OnCreated() => Scenes.Loaded += TranslateAgain;

    protected override void OnFirstFrame() => onFirstSeen();

    protected override void OnFrame()
    {
        _secondsSeen += Time.RealDelta;
        if (_secondsSeen >= lifeSeconds && Device.IsOnline)
        {
            onExpired();
        }
    }

    protected override void OnDestroyed() => Scenes.Loaded -= TranslateAgain;

    /// <summary>Labels look their texts up when they appear, and a change of language reloads the screen but not the banner.</summary>
    private void TranslateAgain(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single && IsRunning)
        {
            Owner.SetActive(false);
            Owner.SetActive(true);
        }
    }
}
