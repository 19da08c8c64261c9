namespace VarnockGames.Platformer;

/// <summary>Carries a lifeless character along its path, and at the end wakes it and throws it.</summary>
internal sealed class ObjectShooter : MovingPlatform
{
    [Authored]
    internal SceneObject _projectile = null!;

    [Authored]
    internal Action? _onProjectileExit = null;

    /// <summary>The speed of the throw, in the shooter's own rotation.</summary>
    [Authored(IsLength = true)]
    internal Vector2 _shootForce = Vector2.Zero;

    [Authored]
    internal bool _syncPathSpeedWithShootForce = true;

    private Character _projectileCharacter = null!;
    private CharacterMotor _projectileController = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        MovementSpeed = _syncPathSpeedWithShootForce ? _shootForce.Length() : MovementSpeed;
        _projectileCharacter = _projectile?.Get<Character>()
            ?? throw new InvalidOperationException($"The shooter '{Name}' has no character as its projectile.");
        _projectileController = _projectileCharacter.Motor;
        _projectileController.Enabled = _projectileCharacter.Enabled = false;
    }

    protected override void MoveAlongThePath()
    {
        // By hand, since the projectile need not be a child of the shooter.
        Vector2 seat = _projectile.Transform.Position - Transform.Position;
        base.MoveAlongThePath();
        if (!_projectileController.Enabled)
        {
            _projectile.Transform.Position = Transform.Position + seat;
        }
    }

    protected override void EndReached()
    {
        base.EndReached();
        Vector2 force = _shootForce.Rotated(Transform.Rotation);
        if (force.X != 0)
        {
            _projectileCharacter.FacingAtSpawn = force.X < 0 ? Facing.Left : Facing.Right;
        }

        _projectileController.Enabled = _projectileCharacter.Enabled = true;
        _projectileCharacter.Initialize();
        _onProjectileExit?.Invoke();
        After(Wait.EndOfFrame, () => _projectileController.AddForce(force));
    }
}
