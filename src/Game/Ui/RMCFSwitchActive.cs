namespace VarnockGames;

/// <summary>Leaves its object active only while the level map is switched on.</summary>
internal sealed class RMCFSwitchActive : Component
{
    internal bool isDebugOn = false;

    protected override void OnFirstFrame() => Owner.SetActive(RemoteConfigValue.MapEnabled || isDebugOn);
}
