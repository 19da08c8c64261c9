namespace VarnockGames.Utils;

/// <summary>A named arrow in the world, which stays where it was last drawn until its scene ends.</summary>
internal sealed class DebugArrow3D : Component
{
    private const string TemplatePath = "DebugArrow3D";

    private static readonly Dictionary<string, DebugArrow3D> arrowInstances = [];

    private LineRenderer meshRenderer = null!;
    private bool initialized;

    public static void Install() => Resources.RegisterTemplate(TemplatePath, Build);

    public static Template GetTemplate() => Resources.Require<Template>(TemplatePath);

    public static void DrawArrow(string arrowId, Vector3 start, Vector3 end, Color color)
    {
        if (!arrowInstances.TryGetValue(arrowId, out DebugArrow3D? arrow) || !arrow.IsAlive)
        {
            arrowInstances[arrowId] = arrow = GetTemplate().Instantiate<DebugArrow3D>();
            arrow.Owner.Name += arrowId;
        }

        arrow.Setup(start, end, color);
    }

    public void Init()
    {
        if (!initialized)
        {
            (initialized, meshRenderer) = (true, Require<LineRenderer>());
        }
    }

    /// <summary>The arrow is seen from the front, so depth plays no part in its direction or length.</summary>
    public void Setup(Vector3 start, Vector3 end, Color color)
    {
        Init();
        Vector2 span = (end - start).AsVector2();
        Transform.Position = start.AsVector2();
        Transform.Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        Transform.LocalScale = Transform.LocalScale with { X = span.Length() };
        meshRenderer.Color = color;
    }

    // One unit long, pointing right.
    private static void Build(SceneObject root)
    {
        root.Add(new LineRenderer { Width = 0.03f, SortOrder = int.MaxValue })
            .Points.AddRange([new(0, 0), new(0.85f, 0), new(0.85f, 0.08f), new(1, 0), new(0.85f, -0.08f), new(0.85f, 0)]);
        root.Add<DebugArrow3D>();
    }
}
