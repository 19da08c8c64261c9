/*
 * Adds one to the counter each time the motor reports a volume entered; the base class subscribes
 * only while the skin is not owned.
 */
namespace VarnockGames.Platformer;

/// <summary>Counts the player's entries into physics volumes.</summary>
internal sealed class GravityZoneTracker : PlayerActionTracker
{
    internal CharacterMotorEx _characterMotor = null!;

    protected override void InitListener() => _characterMotor.OnEnterPhysicsVolume += _ =>
    {
        OnActionPerformed();
        Log.Info("Entered Gravity zone");
    };

    protected override string GetAchievementId() => AchievementConst.EnterGravityZone;
}
