/*
 * Compares the running platform with deactivePlatforms once, on its first frame, and switches its
 * object off on a match; an empty list leaves it alone.
 */
namespace Zorvane.Utils;

/// <summary>Switches its object off on the listed platforms.</summary>
public sealed class PlatformCheckSwitchActive : Component
{
    public List<Platform> deactivePlatforms = [];
    public bool active = true;

    public void DeactivateObject()
    {
        active = false;
        Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (deactivePlatforms.Contains(Device.Platform))
        {
            DeactivateObject();
        }
    }
}
