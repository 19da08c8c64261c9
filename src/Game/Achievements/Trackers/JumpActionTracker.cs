/*
 * Connects the character's jump ability to the base class's counting method.
 */
namespace VarnockGames.Platformer;

/// <summary>Counts the player's jumps.</summary>
internal sealed class JumpActionTracker : PlayerActionTracker
{
    internal Character _character = null!;

    private CharacterJumpEx? _characterJump;

    protected override void InitListener()
    {
        _characterJump = _character.GetAbility<CharacterJumpEx>();
        // A character without this ability leaves the field null, and then no jump is counted.
        _characterJump?.OnJumpStart += OnActionPerformed;
    }

    protected override string GetAchievementId() => AchievementConst.JumpCount;
}
