namespace Zorvane.AdsMediation;

/// <summary>Where an <see cref="AdObject"/> is in its life.</summary>
public enum AdObjectState
{
    None = 0,
    Loading = 1,
    Ready = 2,
    Showing = 3,
    Shown = 4,
    Closed = 5,
    LoadFailed = 6,
    ShowFailed = 7,
}
