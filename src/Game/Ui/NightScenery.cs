namespace VarnockGames;

/// <summary>The desert at dusk that the menus stand in.</summary>
internal static class NightScenery
{
    /// <summary>Where feet go.</summary>
    public const float GroundY = -170;

    private static readonly Vector2[] Stars =
    [
        new(-236, 286), new(-150, 392), new(-62, 446), new(74, 416), new(164, 352), new(238, 270),
        new(-224, 166), new(206, 108), new(-184, 78), new(248, 182), new(212, 448), new(-246, 424),
    ];

    /// <summary>The sky and its twinkling stars, dimmed by <paramref name="veil"/> (0 to 1) to set off what stands before it.</summary>
    public static void AddNightSky(this SceneObject canvas, float veil = 0)
    {
        canvas.AddBackdrop(Palette.Night);
        canvas.AddImage("Art/Menu#night-sky");
        foreach ((int index, Vector2 place) in Stars.Index())
        {
            float phase = index * 0.37f;
            canvas.AddImage("Art/Stage#spark", place.X, place.Y, 14 + index % 3 * 4, color: Palette.Cream).Owner.Loop(
                2.2f + index % 4 * 0.6f,
                (star, t) => star.LocalScale = new Vector2(MathF.Pow(MathF.Sin((t + phase) * MathF.PI), 4)));
        }

        if (veil > 0)
        {
            canvas.AddBackdrop(Palette.Night.Faded(veil));
        }
    }

    /// <summary>A box for a skin renderer, whose sprite stands on the box's place.</summary>
    public static SceneObject AddFigure(this SceneObject parent, string name, float x, float y, float scale)
    {
        SceneObject figure = parent.AddBox(name, x, y);
        figure.Transform.LocalScale = new Vector2(scale);
        return figure;
    }
}
