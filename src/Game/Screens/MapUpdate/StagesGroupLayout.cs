/*
 * Builds one group for the template that MapUpdateLayout makes per region. Build lays scenery,
 * road and gates onto a page in design pixels, then hands the parts to the StagesGroupController,
 * whose Setup later picks the gates' faces and cuts the trail. The Road table drives the curve,
 * the gates' places and the fill shares, so all three stay in step. The gates must exist before
 * the pyramid is added, because it belongs to the last of them.
 */
namespace VarnockGames;

/// <summary>One region of the level map: its scenery, the road that winds up to the great pyramid, and the gates on it.</summary>
internal static class StagesGroupLayout
{
    private const int PageOrder = 1;
    private const int PyramidOrder = 2;
    private const float GateScale = 1.14f;
    private const float GateWidth = 76 * GateScale;
    private const float GateHeight = 84 * GateScale;

    /// <summary>From a gate's place on the road up to its middle.</summary>
    private const float GateLift = GateHeight / 2 - 10;
    private const float TravellerDistance = 74;
    private const float RoadWidth = 30;
    private const int SamplesPerPebble = 10;

    /// <summary>
    /// Ten entries need HasGate, because StagesGroupController takes its pyramid from the tenth
    /// gate and counts ten gates to a group. The first entry must stay without one, as a gate looks
    /// back to the entry before it. Entries without a gate only shape the road.
    /// </summary>
    private static readonly (float X, float Y, bool HasGate)[] Road =
    [
        (-236, -440, false), (-150, -424, true), (-2, -430, true), (146, -404, true), (222, -326, false),
        (124, -258, true), (-18, -270, true), (-158, -236, true), (-226, -156, false),
        (-128, -92, true), (16, -104, true), (154, -70, true), (206, 10, false),
        (118, 58, false), (24, 70, false), (0, 140, true),
    ];

    private static readonly (string Sprite, float X, float Y, float Scale)[] Scenery =
    [
        ("far-pyramid", -168, 226, 0.9f), ("far-pyramid", 178, 230, 0.62f), ("great-pyramid", 0, 134, 1),
        ("obelisk", -104, 104, 0.8f), ("obelisk", 104, 104, 0.8f), ("oasis", -160, 40, 1), ("rocks", 222, 96, 0.9f),
        ("ribs", 204, -176, 0.9f), ("rocks", -222, -318, 1), ("rocks", 70, -458, 0.6f), ("tuft", -92, -318, 1), ("tuft", 52, -160, 1),
        ("tuft", -246, -56, 1), ("tuft", 250, -236, 0.9f), ("tuft", 172, -456, 1), ("tuft", -40, 30, 0.8f),
    ];

    private static readonly (float X, float Y, float Scale)[] Palms = [(-226, 54, 1), (-102, 22, 0.72f), (232, -456, 0.9f)];

    public static void Build(SceneObject root, MapUpdateController map, int index)
    {
        MapRegion region = MapRegion.All[index];
        StagesGroupController group = root.Add(new StagesGroupController { Index = index });
        SceneObject page = root.AddPage(map.nextPosX, PageOrder);
        group.bg = AddScenery(page, region);
        group.lineFill = AddRoad(page, region);
        page.AddHeading(region.Title, 0, 368, 340, 56, 38);

        int[] stops = [.. Enumerable.Range(0, Road.Length).Where(i => Road[i].HasGate)];
        // A stretch bakes to the same number of samples whatever its length, so a gate's share
        // follows from its index alone. The gate at entry 5 of 0 to 15 gets 1/3: of 751 points 251
        // are kept, and the last of those lies on that entry.
        group.lineFillDatas = [.. stops.Select(stop => (float)stop / (Road.Length - 1))];
        group.stages = [.. stops.Select((stop, i) => AddGate(page, PlaceOf(stop, region), PlaceOf(stop - 1, region), 0.035f * i))];
        AddPyramid(group.Pyramid, map, (index + 1) * StagesGroupController.StageCount);
    }

    /// <summary>
    /// Mirrors the coordinate instead of the object, since a negative scale would also flip the
    /// gates and their numbers.
    /// </summary>
    private static Vector2 PlaceOf(int roadIndex, MapRegion region) => new(Road[roadIndex].X * region.Side, Road[roadIndex].Y);

    private static SceneObject AddScenery(SceneObject page, MapRegion region)
    {
        SceneObject scenery = page.AddBox("Scenery");
        // Flips pictures and places together, so Scenery and Palms are used unmirrored below.
        scenery.Transform.LocalScale = new Vector2(region.Side, 1);
        scenery.AddProp("Art/Map#cloud", 0, 0, 1, region.Light).Loop(26, static (cloud, t) => Drift(cloud, t, -150, 306));
        scenery.AddProp("Art/Map#cloud", 0, 0, 0.7f, region.Light).Loop(19, static (cloud, t) => Drift(cloud, -t, 190, 284));
        foreach ((string sprite, float x, float y, float scale) in Scenery)
        {
            scenery.AddProp("Art/Map#" + sprite, x, y, scale, region.Light);
        }

        foreach ((float x, float y, float scale) in Palms)
        {
            scenery.AddProp("Art/Map#palm", x, y, scale, region.Light)
                .Loop(3 + scale, static (palm, t) => palm.LocalRotation = 2.5f * MathF.Sin(t * MathF.Tau));
        }

        return scenery;

        static void Drift(Transform cloud, float t, float x, float y) => cloud.LocalPosition = new(x + 30 * MathF.Sin(t * MathF.Tau), y);
    }

    private static CurvedLineRendererFill AddRoad(SceneObject page, MapRegion region)
    {
        SceneObject bed = page.AddBox("Road");
        CurvedLineRendererFill trail = page.AddLine("Trail", [], 12, region.Trail).Owner.Add<CurvedLineRendererFill>();
        trail.controlPoints = [.. Road.Select((_, i) => trail.Owner.AddChild("Point", PlaceOf(i, region)).Transform)];
        // Has to come before the beds and pebbles, which read curvePoints. Cutting the trail later
        // shortens only the renderer's own points, so the road keeps its full length.
        trail.GenerateCurve();

        Vector2 start = trail.curvePoints[0];
        // The edge comes first and the road over it: 38 against 30 leaves a rim of 4 on either
        // side.
        foreach ((float width, Color color) in new[] { (RoadWidth + 8, region.RoadEdge), (RoadWidth, region.Road) })
        {
            bed.AddLine("Bed", trail.curvePoints, width, color);
            bed.AddImage("Art/Ui#disc", start.X, start.Y, width, width, color);
        }

        for (int i = 0; i < trail.curvePoints.Count; i += SamplesPerPebble)
        {
            bed.AddImage("Art/Ui#disc", trail.curvePoints[i].X, trail.curvePoints[i].Y, 7, 7, region.RoadEdge.Faded(0.55f));
        }

        page.AddImage("Art/Ui#disc", start.X, start.Y, 18, 18, region.Trail);
        return trail;
    }

    private static StageGateController AddGate(SceneObject page, Vector2 place, Vector2 cameFrom, float delay)
    {
        SceneObject site = page.AddBox("Gate", place.X, place.Y + GateLift);
        StageGateController gate = site.Add<StageGateController>();
        SceneObject rays = site.AddRays(0, 4, 230, Palette.Cream.Faded(0.75f));
        site.AddShadow(0, 3 - GateHeight / 2, GateWidth + 18);
        gate._button = site.AddPictureButton("Button", 0, 0, GateWidth, GateHeight);
        gate._button.Button.Clicked += gate.OnPressed;

        SceneObject face = gate._button.Face;
        gate.lockGate = face.AddProp("Art/Menu#gate-locked", 0, 0, GateScale);
        gate.openedGate = face.AddProp("Art/Menu#gate-open", 0, 0, GateScale);
        gate.activeGate = face.AddProp("Art/Menu#gate-active", 0, 0, GateScale);
        gate._number = face.AddLabel("", 0, 26 * GateScale, 44, 26, 21, Palette.Outline);

        // Points from the gate back along the road. A positive X puts the traveller to the right
        // of the gate, so it has to face left to look at it; this holds in a mirrored region too,
        // as both places are mirrored already.
        Vector2 back = (cameFrom - place).Normalized() * TravellerDistance;
        SceneObject traveller = site.AddTraveller(back.X, back.Y - GateLift - 6, 1.15f, facesLeft: back.X > 0);
        gate._hereMarks = [rays, traveller, site.AddPointer(0, GateHeight / 2 + 10)];
        // They stay hidden until MarkAsHere, which the map calls for the gate where the player
        // stands.
        Array.ForEach(gate._hereMarks, mark => mark.SetActive(false));
        site.PopIn(delay);
        return gate;
    }

    /// <summary>The pyramid has a canvas of its own, so that it is still drawn once it has left its gate.</summary>
    private static void AddPyramid(StageGateController gate, MapUpdateController map, int stageId)
    {
        SceneObject pyramid = gate.pyramidObject = Canvas.CreateInWorld(gate.Owner, PyramidOrder).Owner;
        pyramid.Transform.LocalScale = Vector2.One;
        pyramid.Box.Size = new Vector2(136, 104);
        SceneObject hull = pyramid.AddBox("Hull");
        SceneObject flame = hull.AddProp("Art/Map#flame", 0, -44)
            .Loop(0.14f, static (fire, t) => fire.LocalScale = new Vector2(1, 1 + 0.25f * MathF.Sin(t * MathF.Tau)));
        flame.SetActive(false);
        hull.AddProp("Art/Menu#pyramid", 0, 2);
        hull.AddTitle(stageId.ToString(CultureInfo.InvariantCulture), 0, -8, 70, 30, 26);

        // The camera follows the flight, while the tween below moves the hull only within the
        // pyramid, so its arc adds to the path that StageGateController runs on the pyramid
        // itself.
        gate._onTakeOff = map.FollowPyramid;
        gate._onTakeOff += () => Tween.Run(hull, StageGateController.FlightSeconds, t =>
        {
            flame.SetActive(t < 0.94f);
            // Rises from 0 to 130 at half time and falls back. At t = 1 the float sine of pi comes
            // out just below zero, and without Max the root would be NaN.
            hull.Transform.LocalPosition = new Vector2(0, 130 * MathF.Sqrt(MathF.Max(0, MathF.Sin(t * MathF.PI))));
            hull.Transform.LocalRotation = -22 * MathF.Sin(t * MathF.Tau);
        }).WithEase(Ease.Linear);
    }
}
