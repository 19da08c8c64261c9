/*
 * After the base has applied the walk, ApplyWalk reports through OnWalked how far the character
 * moved sideways since the position it last noted.
 */
namespace VarnockGames.Platformer;

/// <summary>Running that can report the distance walked.</summary>
internal sealed class CharacterHorizontalMovementEx : SlipperyHorizontalMovement
{
    private Vector2 _previousWalkPosition;

    public event Action<float>? OnWalked;

    public bool TrackWalkAchievement { get; set; }

    protected override void Initialization()
    {
        base.Initialization();
        _previousWalkPosition = Transform.Position;
    }

    protected override void ApplyWalk()
    {
        base.ApplyWalk();
        if (!TrackWalkAchievement)
        {
            return;
        }

        if (Character.Movement == MovementState.Walking)
        {
            OnWalked?.Invoke(MathF.Abs(Transform.Position.X - _previousWalkPosition.X));
        }

        // Noted in other movement states too, so that distance covered in a jump is not reported
        // with the next walk.
        _previousWalkPosition = Transform.Position;
    }
}
