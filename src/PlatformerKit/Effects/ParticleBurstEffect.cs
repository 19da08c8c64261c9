namespace Tombfoolery.PlatformerKit;

/// <summary>Throws a handful of sprites in a fan, turned and scaled with the player's subject. They outlive whatever threw them.</summary>
public sealed class ParticleBurstEffect : ReactionEffect
{
    [Authored]
    public Sprite? Sprite;

    [Authored]
    public Color Color = Color.White;

    [Authored]
    public int Count = 6;

    /// <summary>The middle of the fan, in degrees: 90 is up.</summary>
    [Authored]
    public float Direction = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    [Authored]
    public float Spread = 360;

    /// <summary>Each particle starts somewhere in a box of this size.</summary>
    [Authored(IsLength = true)]
    public Vector2 Area;

    /// <summary>That of the fastest particle; the slowest has half of it. The same goes for lifetime and scale.</summary>
    [Authored(IsLength = true)]
    public float Speed = 5 * Feel.Tile;

    [Authored(IsLength = true)]
    public float Gravity;

    /// <summary>How quickly the air slows a particle, per second.</summary>
    [Authored]
    public float Drag = 6;

    [Authored]
    public float Lifetime = 0.4f;

    [Authored]
    public float Scale = 1;

    /// <summary>The fastest spin either way, in degrees a second.</summary>
    [Authored]
    public float Spin;

    public override float PlayDuration => Scaled(Lifetime);

    private static float HalfToWhole => Rng.Range(0.5f, 1);

    protected override void OnPlay(Vector2 position, float intensity)
    {
        Transform subject = Player.Subject.Transform;
        float size = MathF.Abs(subject.Scale.Y);
        for (int i = 0; i < Count; i++)
        {
            // One to each slice of the fan, so that a small burst never clumps to one side.
            float angle = subject.Rotation + Direction + Spread * ((i + Rng.Value) / Count - 0.5f);
            Vector2 start = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
            ParticleField.Current.Add(new Particle(Sprite, Color, Time.Now, PlayDuration * HalfToWhole)
            {
                Origin = position + start.Rotated(subject.Rotation) * size,
                Velocity = Vector2.UnitX.Rotated(angle) * (Speed * HalfToWhole * intensity * size),
                Gravity = subject.Up * Gravity,
                Drag = Drag,
                Scale = Scale * HalfToWhole * size,
                Spin = Rng.Range(-Spin, Spin),
            });
        }
    }
}
