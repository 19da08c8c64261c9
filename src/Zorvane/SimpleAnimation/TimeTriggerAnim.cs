namespace Zorvane.SimpleAnimation;

/// <summary>When an animation part shows itself without being asked.</summary>
public enum TimeTriggerAnim
{
    NotSet,
    WhenEnabled,
    WhenStarted,
}
