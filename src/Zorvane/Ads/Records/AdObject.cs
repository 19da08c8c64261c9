namespace Zorvane.AdsMediation;

/// <summary>The record of one ad request: its placement, the network it went to and how far it has come.</summary>
public abstract class AdObject(AdPlacement.Type placement)
{
    public AdObjectState state;
    public AdPlacement.Type adPlacementType = placement;

    public CustomMediation.AD_NETWORK AdNetwork { get; set; }

    public static bool NeedReload(AdObjectState state) =>
        state is AdObjectState.None or AdObjectState.LoadFailed or AdObjectState.ShowFailed;
}
