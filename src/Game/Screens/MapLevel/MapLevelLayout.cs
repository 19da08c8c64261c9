/*
 * Builds the node map: the scenery, the passage, the nodes, the guide's objects and the bar on
 * top. One array of places, made from Floors, gives both the lines and the nodes, so that the
 * nodes sit on the passage and their order in the list is the order of the climb. Build then hands
 * the objects to MapLevelController and NodeMapGuide, which fill in stages, looks and positions on
 * the first frame.
 */
using UI.Map.Node;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>The node map's objects: a pyramid cut open, with a passage that zigzags from its foot to its tip.</summary>
internal static class MapLevelLayout
{
    private const float UnitsAcross = 10;
    private const float NodeSize = 50;
    /// <summary>
    /// Floor 0 is at -322 and each floor is 74 higher, which puts the ninth, the tip, at 270.
    /// </summary>
    private const float LowestFloor = -322;
    private const float FloorHeight = 74;

    /// <summary>From the ground up: the nodes on a floor, and how far the outer ones are from the middle.</summary>
    private static readonly (int Nodes, float Reach)[] Floors =
        [(7, 182), (7, 212), (6, 196), (5, 168), (5, 140), (4, 106), (3, 73), (2, 38), (1, 0)];

    /// <summary>
    /// A tappable seal pulses between 1.2 and 1.1 times its size: 1.2 at both ends of the loop, so
    /// that it joins smoothly, and 1.1 halfway. The idle rule is always true, so it has to come
    /// after the other.
    /// </summary>
    private static readonly AnimationSet NodeAnimations = new(
        [
            new AnimationState(NodeController.IdleState, 1) { Pose = static (seal, _) => Swell(seal, 1) },
            new AnimationState("NodeAnim Play", 0.7f) { Pose = static (seal, t) => Swell(seal, 1.2f - 0.1f * MathF.Sin(t * MathF.PI)) },
        ],
        new("NodeAnim Play", static animator => animator.GetBool(NodeController.IsPlay)),
        new(NodeController.IdleState, static _ => true));

    public static void Build(SceneObject root)
    {
        MapLevelController map = root.Add<MapLevelController>();
        root.Add<MapController>();
        map.Camera = root.AddMapCamera(UnitsAcross, Palette.Night);
        SceneObject canvas = Canvas.Create(root).Owner;
        SceneObject page = root.AddPage(UnitsAcross, 1);
        page.AddImage("Art/Map#dusk");
        page.AddRays(0, 344, 300, Palette.Gold.Faded(0.4f));
        page.AddImage("Art/Map#cutaway");

        Vector2[] places = [.. Floors.SelectMany(PlacesOn)];
        // The lines go in before the halo and the nodes, so that the seals cover them.
        page.AddLine("Passage", places, 20, Palette.Plum);
        page.AddLine("Behind", places, 8, Palette.Teal);
        // Empty until MapLevelController gives it the stretch from the first tappable node up. It
        // covers the teal line there, which leaves teal only on the part already climbed.
        map._lineRenderer = page.AddLine("Ahead", [], 9, Color.Rgb(0x7b5a58));

        SceneObject halo = AddHalo(page);
        map._listNodeControllers = [.. places.Select(place => AddNode(page, place))];
        map._pointMas = [.. map._listNodeControllers];
        map._pointMask = [.. map._pointMas.Select(node => node.Transform)];

        NodeMapGuide guide = map._guide = root.Add<NodeMapGuide>();
        guide._traveller = page.AddTraveller(-232, -366, 0.9f, facesLeft: false);
        // Where these two are built does not matter, because the guide moves them onto the node to
        // tap.
        guide._marks = [halo, AddSign(page)];
        guide._urn = AddUrn(canvas);
        guide._urn.Clicked += guide.OpenUrn;
        AddBar(canvas);
        MapExit.AddTo(root, canvas);
    }

    /// <summary>
    /// Even floors run from left to right and odd ones from right to left, which makes the zigzag:
    /// floor 0 ends at 182 and floor 1 starts at 212, just above. The divisor is at least 1, so the
    /// single node at the tip gives 0 / 1 and not 0 / 0.
    /// </summary>
    private static IEnumerable<Vector2> PlacesOn((int Nodes, float Reach) floor, int level) =>
        Enumerable.Range(0, floor.Nodes).Select(i => new Vector2(
            float.Lerp(-floor.Reach, floor.Reach, i / MathF.Max(1, floor.Nodes - 1)) * (level % 2 == 0 ? 1 : -1),
            LowestFloor + level * FloorHeight));

    private static NodeController AddNode(SceneObject page, Vector2 place)
    {
        PictureButton button = page.AddPictureButton("Node", place.X, place.Y, NodeSize + 6, NodeSize + 6);
        NodeController node = button.Owner.Add(new NodeController { _button = button });
        // A click only refuses a node that is not tappable; a tappable one already acts on the
        // press, in the node's OnFrame.
        button.Button.Clicked += node.OnClicked;
        SceneObject seal = button.Face.AddBox("Seal");
        // The animator scales its own object, so it sits on the seal and the pulse leaves the
        // button itself alone.
        node._animator = seal.Add(new Animator { Set = NodeAnimations });

        // A seal stands proud of the wall, and casts a shadow, until it has been passed.
        node._imageActive2 = seal.AddImage("Art/Ui#disc", 0, -5, NodeSize - 2, color: Palette.Outline.Faded(0.4f));
        node._imageActive = seal.AddImage("Art/Ui#disc", 0, 0, NodeSize, color: Palette.Plum);
        // These looks share one place, and the node's ShowOnly decides which of them is seen.
        node._deActive = seal.AddImage("Art/Menu#node-locked", 0, 0, NodeSize);
        node._doneLevel = seal.AddImage("Art/Menu#node-done", 0, 0, NodeSize);
        node.IconSelect = seal.AddImage("Art/Menu#node-active", 0, 0, NodeSize);
        // Blank until LevelIndex is set, which writes here; the label must therefore exist before
        // that.
        node._number = seal.AddLabel("", 0, 2, 38, 24, 19, Palette.Outline);
        return node;
    }

    private static SceneObject AddHalo(SceneObject page)
    {
        SceneObject halo = page.AddBox("Halo");
        halo.AddImage("Art/Ui#glow", 0, 0, 190, color: Palette.Gold);
        Image ripple = halo.AddImage("Art/Ui#disc", 0, 0, NodeSize);
        // The disc grows from 50 to 140 while it fades out, so its return to the small size is not
        // seen.
        ripple.Owner.Loop(1.4f, (disc, t) => (disc.LocalScale, ripple.Color) = (new Vector2(1 + 1.8f * t), Palette.Cream.Faded(1 - t)));
        return halo;
    }

    /// <summary>The arrow over the next node, small enough to bob in the gap below the floor above.</summary>
    private static SceneObject AddSign(SceneObject page)
    {
        const float Scale = 0.6f;
        SceneObject sign = page.AddBox("Sign");
        SceneObject arrow = sign.AddBox("Arrow");
        arrow.Transform.LocalScale = new Vector2(Scale);
        // Divided by the scale because the arrow's parent shrinks it: 27 becomes 45 here and 27
        // again on the page, just clear of the seal's edge.
        arrow.AddPointer(0, (NodeSize / 2 + 2) / Scale);
        return sign;
    }

    private static void Swell(Animator animator, float scale) => animator.Transform.LocalScale = new Vector2(scale);

    /// <summary>
    /// The rattle takes the first fifth of each 2.4 seconds. In that time the sine makes three full
    /// swings of 8 degrees and ends at 0, so the urn comes to rest without a jerk.
    /// </summary>
    private static Button AddUrn(SceneObject canvas)
    {
        PictureButton urn = canvas.AddPictureButton("Urn", 212, -420, 76, 76);

        // Something inside rattles now and then.
        urn.Face.AddImage("Art/Menu#urn-0", 0, 0, 76).Owner
            .Loop(2.4f, static (pot, t) => pot.LocalRotation = t < 0.2f ? 8 * MathF.Sin(t * 15 * MathF.Tau) : 0);
        return urn.Button.WithFeedback();
    }

    private static void AddBar(SceneObject canvas)
    {
        canvas.Add(new UIMapLevelController
        {
            _homeButton = canvas.AddGameButton("Home", -214, 366, 64, 64, Tone.Cream, "home"),
            _settingButton = canvas.AddGameButton("Settings", 214, 366, 64, 64, Tone.Cream, "settings"),
        });

        int stage = MapLevelController.CurrentStage;
        Label title = LocalizationController.SetCustomFont(canvas.AddTitle("", 0, -402, 320, 48, 38, Palette.Gold));
        // The last stage itself still shows its number. The text is translated before the number
        // goes in, so a translation must keep the {0}.
        title.Text = stage > GameConst.GetMaxStage()
            ? LocalizationController.Localize("You reached the top!")
            : string.Format(CultureInfo.InvariantCulture, LocalizationController.Localize("Level {0}"), stage);
        canvas.AddText("Tap the golden seal", 0, -446, 320, 34, 22, Palette.CreamShade);
    }
}
