namespace VarnockGames.Platformer;

/// <summary>A round hole in the <see cref="DarknessOverlay"/>, with a warm glow in it that is as strong as the colour's alpha.</summary>
internal sealed class LightPool : Visual
{
    private const float GlowStrength = 0.18f;

    // The share of the radius that is fully lit.
    private const float Core = 0.5f;

    private readonly Sprite _glow = Sprite.Load("Art/Ui#glow");

    public LightPool() => (Color, SortOrder) = (Palette.Gold, PlayerLayout.SortOrder - 2);

    public static List<LightPool> Lit { get; } = [];

    /// <summary>Where the dark is whole again. It does not scale with its bearer, who needs to see as far when tiny.</summary>
    [Authored(IsLength = true)]
    public float Radius { get; set; } = 4.2f * Feel.Tile;

    /// <summary>The share of the darkness that is left at a point in the world.</summary>
    public float ShadeAt(Vector2 point) => Ease.InOutSine.At((Vector2.Distance(point, Transform.Position) / Radius - Core) / (1 - Core));

    protected override void OnEnabled() => Lit.Add(this);

    protected override void OnDisabled() => Lit.Remove(this);

    protected override void Draw(DrawList list, in DrawState state) =>
        list.Sprite(_glow, Rect.Around(Vector2.Zero, new Vector2(Radius)), state.Tint.Faded(GlowStrength), state.Matrix);
}
