namespace Tombfoolery.PlatformerKit;

/// <summary>The layers that the kit gives a meaning to.</summary>
public static class KitLayers
{
    public static readonly int Platforms = Layers.Named("Platforms");

    /// <summary>Solid, and carries whoever stands on it when one of the kit's movers drives it.</summary>
    public static readonly int MovingPlatforms = Layers.Named("MovingPlatforms");

    /// <summary>Solid only to feet that come down on it.</summary>
    public static readonly int OneWay = Layers.Named("OneWay");

    public static readonly int MovingOneWay = Layers.Named("MovingOneWay");

    /// <summary>One-way, and reached only from the air: a character walking on other ground passes it by.</summary>
    public static readonly int MidHeight = Layers.Named("MidHeight");

    /// <summary>A one-way slope that is climbed by walking into its foot, and passed through from behind.</summary>
    public static readonly int Stairs = Layers.Named("Stairs");

    public static readonly int Player = Layers.Named("Player");
    public static readonly int Enemies = Layers.Named("Enemies");
    public static readonly int Hazards = Layers.Named("Hazards");
    public static readonly int Projectiles = Layers.Named("Projectiles");

    public static readonly LayerMask PlayerMask = LayerMask.Of(Player);

    /// <summary>What is solid from every side.</summary>
    public static readonly LayerMask ObstaclesMask = LayerMask.Of(Platforms, MovingPlatforms);

    public static readonly LayerMask OneWayMask = LayerMask.Of(OneWay, MovingOneWay, MidHeight, Stairs);
    public static readonly LayerMask MovingPlatformsMask = LayerMask.Of(MovingPlatforms, MovingOneWay);

    /// <summary>Everything that can be stood on.</summary>
    public static readonly LayerMask PlatformsMask = ObstaclesMask | OneWayMask;
}
