namespace VarnockGames.Platformer;

/// <summary>Jumping that reports each jump that really starts.</summary>
internal sealed class CharacterJumpEx : CharacterJump
{
    public event Action? OnJumpStart;

    public override void JumpStart()
    {
        base.JumpStart();
        if (HasJustJumped)
        {
            OnJumpStart?.Invoke();
        }
    }
}
