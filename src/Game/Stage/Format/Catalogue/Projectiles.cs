/*
 * Holds the shots a spawner can fire as templates, each a name with a function that fits out a
 * given scene object. Named looks a template up by the text of a YAML node, and the templates
 * share Build, which adds the body, collider, harm, layer, item and picture.
 */
namespace VarnockGames.Platformer;

/// <summary>What a spawner can fire.</summary>
internal static class Projectiles
{
    public static readonly Template Orb =
        new("orb", orb => Build(orb, "orb", 0.22f, new TrapCircleItem(), new Body { IsKinematic = true }));

    /// <summary>
    /// Static fields are set in the order they are written, so Orb has to stay above this list, or
    /// the list would hold null for it.
    /// </summary>
    private static readonly Template[] All =
    [
        Orb,
        new("blade", blade =>
        {
            Build(blade, "saw", 0.33f, new TrapCircleItem(), new Body { IsKinematic = true }).Size = new Vector2(0.95f * Feel.Tile);
            blade.Add(new Spinner { Speed = -480 });
        }),

        // The mass is such that one step's force gives the speed that the phase names.
        new("lob", lob => Build(lob, "orb", 0.22f, new TrapCircleItemMass(), new Body { Mass = Time.RealDelta, GravityScale = 0.6f })),
    ];

    public static Template Named(YamlNode name) =>
        Array.Find(All, template => template.Name == name.Text) ?? throw name.Unknown("projectile", name.Text, All.Select(t => t.Name));

    /// <summary>
    /// Answers the picture so that a template can still change it, as the blade does with its size.
    /// </summary>
    private static SpriteRenderer Build(SceneObject projectile, string look, float hurtRadius, TrapCircleItem item, Body body)
    {
        projectile.Add(body);
        projectile.Add(new CircleCollider { IsTrigger = true, Radius = hurtRadius * Feel.Tile });
        HazardKinds.MakeHarmful(projectile, GameConst.TAG_SAW);
        projectile.Layer = KitLayers.Projectiles;
        item.Rotation = projectile.Add<Spinner>();
        (projectile.Add(item) as TrapCircleItemMass)?.rigidbody2D = body;
        return item.Renderer = Looks.Add(projectile, look, Depth.Hazards, ThemeColorType.Saw);
    }
}
