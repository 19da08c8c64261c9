namespace VarnockGames.Platformer;

/// <summary>Running that can go the other way from the input.</summary>
internal sealed class CharacterHorizontalMovementControl : SlipperyHorizontalMovement
{
    [Authored]
    internal bool _isInvertControl = false;

    protected override float FilterInput(float move) => _isInvertControl ? -move : move;
}
