namespace Tombfoolery.PlatformerKit;

/// <summary>A trigger area inside which characters move under other parameters.</summary>
public class PhysicsVolume : Component
{
    [Authored]
    public MotorParameters Parameters = new();

    [Authored]
    public bool ResetForcesOnEntry;

    [Authored]
    public bool MultiplyForcesOnEntry;

    [Authored]
    public Vector2 ForceMultiplierOnEntry = new(0.5f);
}
