namespace Tombfoolery.Services;

/// <summary>Counts the real time for which a banner's advert has been in view.</summary>
internal sealed class BannerTimer(float lifeSeconds, Action onFirstSeen, Action onExpired) : Component
{
    private float _secondsSeen;

    protected override void OnFirstFrame() => onFirstSeen();

    protected override void OnFrame()
    {
        _secondsSeen += Time.RealDelta;
        if (_secondsSeen >= lifeSeconds && Device.IsOnline)
        {
            onExpired();
        }
    }
}
