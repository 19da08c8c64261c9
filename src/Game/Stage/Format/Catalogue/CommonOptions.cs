/*
 * Applies the options a thing may carry whatever its kind: offset, rotation and scale are combined
 * with the transform the owner already has, while layer and tag are kept unless given.
 */
namespace VarnockGames.Platformer;

/// <summary>What can be said of a thing of any kind.</summary>
internal static class CommonOptions
{
    public static void Apply(Thing thing)
    {
        Transform transform = thing.Owner.Transform;
        transform.Position += (thing.Option("offset")?.AsVector() ?? Vector2.Zero) * Feel.Tile;
        transform.LocalRotation += thing.Number("rotation", 0);
        transform.LocalScale *= thing.Option("scale")?.AsVector() ?? Vector2.One;
        thing.Owner.Layer = thing.Option("layer") is { } layer ? ValueReader.ReadLayer(layer) : thing.Owner.Layer;
        thing.Owner.Tag = thing.Option("tag")?.Text ?? thing.Owner.Tag;
        if (thing.Flag("inWall"))
        {
            thing.Stage.Buried.AddRange(thing.Cells ?? throw thing.Error("'inWall' needs 'cells'."));
        }

        if (thing.Flag("invisible"))
        {
            thing.Add(new CanvasGroup { Alpha = 0 });
        }

        if (thing.Flag("hidden"))
        {
            thing.Owner.SetActive(false);
            // Show goes in front, because combined delegates run in order and the steps already in
            // Go are to act on a shown object.
            thing.Go = thing.Puppet.Show + thing.Go;
        }
    }
}
