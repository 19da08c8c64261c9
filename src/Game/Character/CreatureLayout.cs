namespace VarnockGames;

/// <summary>A bare character that no player steers, with its pivot at its feet, to be dressed as a beetle, a boulder or a shot.</summary>
internal static class CreatureLayout
{
    /// <summary>The picture goes on or under the character's <see cref="Character.Model"/>.</summary>
    public static Character Build(SceneObject root, Vector2 size)
    {
        root.Layer = KitLayers.Enemies;
        Character character = AddBody(root, size, new CharacterGravity());
        root.Add(new CharacterHorizontalMovementEx { ObeysInput = false });
        root.Add<CharacterTeleport>();
        return character;
    }

    /// <summary>What every character has, the player included.</summary>
    public static Character AddBody(SceneObject root, Vector2 size, CharacterGravity gravity)
    {
        var middle = new Vector2(0, size.Y / 2);
        SceneObject swivel = root.AddChild("Swivel", middle);
        gravity.Swivel = swivel.Transform;
        root.Add(new BoxCollider { Size = size, Offset = middle });
        root.Add(new Body { IsKinematic = true });
        root.Add<CharacterMotorEx>();
        root.Add<HealthEx>();
        root.Add(gravity);
        root.Add<CharacterLevelBoundsEx>();
        return root.Add(new Character { Model = swivel.AddChild("Model", -middle) });
    }
}
