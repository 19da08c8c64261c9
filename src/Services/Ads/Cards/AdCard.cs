namespace Tombfoolery.Services;

/// <summary>A full-screen advert while it is up. It runs in real time, since the game behind it is often paused.</summary>
internal sealed class AdCard : Component
{
    private bool _hasStoppedGameTime;

    public event Action? Rewarded;

    public event Action? Closed;

    public AdPitch Pitch { get; set; } = null!;

    /// <summary>For an ad that can open in the middle of play, which must not go on unseen behind it.</summary>
    public bool StopsGameTime { get; init; }

    public void GrantReward() => Rewarded?.Invoke();

    public void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        if (_hasStoppedGameTime)
        {
            Time.Scale = 1;
        }

        HouseAds.PlaySound("sfx_button_tap");
        Owner.Destroy();
        Closed?.Invoke();
    }

    protected override void OnEnabled()
    {
        Input.Capture(this);
        if (StopsGameTime && Time.Scale > 0)
        {
            (Time.Scale, _hasStoppedGameTime) = (0, true);
        }
    }

    protected override void OnFrame()
    {
        if (Input.Raw.WasPressed(Key.Back))
        {
            Close();
        }
    }
}
