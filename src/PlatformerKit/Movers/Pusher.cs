namespace Tombfoolery.PlatformerKit;

/// <summary>Tells the characters that the <see cref="PathMover"/> on its object runs into who is pushing them.</summary>
public class Pusher : Component
{
    private readonly List<CharacterMotor> _pushed = [];

    protected PathMover Mover => field ??= Require<PathMover>();

    protected override void OnCollisionStayed(Collider other)
    {
        if (other.Get<CharacterMotor>() is { } motor && !_pushed.Contains(motor) && IsPushing(motor))
        {
            _pushed.Add(motor);
            motor.SetPusherPlatform(Mover);
        }
    }

    protected override void OnFrame() => DetachCharacters();

    /// <summary>Lets go of the characters that are no longer in its way.</summary>
    protected void DetachCharacters()
    {
        for (int i = _pushed.Count - 1; i >= 0; i--)
        {
            if (!IsPushing(_pushed[i]))
            {
                _pushed[i].SetPusherPlatform(null);
                _pushed.RemoveAt(i);
            }
        }
    }

    private bool IsPushing(CharacterMotor motor)
    {
        // The stretch just behind the character, as seen from the way the pusher is going.
        float heading = MathF.Sign(Mover.CurrentSpeed.X);
        var behind = Rect.Around(motor.Bounds.Center - new Vector2(heading * 2 * Physics.ContactMargin, 0), motor.Bounds.Size);
        return heading != 0 && motor.IsRunning && Get<Collider>()?.Overlaps(behind) == true;
    }
}
