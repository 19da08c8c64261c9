/*
 * Builds the input manager, its canvas and the controls in code. Each control has two halves at
 * the same place: a look under the picture, which can be hidden, and a touch area directly on the
 * canvas, which stays. The faces in a look are handed a function that tells whether their control
 * is held, and a ControlEcho checks it in every frame to sink or raise them.
 */
namespace VarnockGames.Platformer;

/// <summary>The input manager of a screen, with the on-screen controls on a canvas of their own.</summary>
internal static class ControlsLayout
{
    private const float Height = 103;
    private const float ArrowWidth = 108;
    private const float JumpWidth = 148;
    /// <summary>
    /// From the middle of the pair to the middle of each arrow. With arrows 108 wide, each starts 6
    /// from the middle, which leaves a gap of 12.
    /// </summary>
    private const float ArrowOffset = 60;

    // A press that only just misses a control still counts.
    private const float Reach = 20;

    private static readonly Vector2 BottomMiddle = new(0.5f, 0);
    private static readonly Vector2 ArrowsPlace = new(-125, 88);
    private static readonly Vector2 JumpPlace = new(165, 88);
    private static readonly Vector2 LoneJumpPlace = new(0, 166);

    /// <summary>With <paramref name="jumpOnly"/>, the single centred button of the retry screen, above the closed wipe.</summary>
    public static ActionInputManagerEx Build(SceneObject parent, bool jumpOnly)
    {
        ActionInputManagerEx input = parent.AddChild("Controls").Add<ActionInputManagerEx>();
        SceneObject canvas = Canvas.Create(input.Owner, jumpOnly ? SortOrders.AboveWipe + 1 : 0, followsReading: false).Owner;
        SceneObject picture = canvas.AddFill("Picture");
        // The clear image draws nothing itself; ControlGuiRender switches its object on or off,
        // and all the looks below go with it.
        canvas.Add(new ControlGuiRender { _image = picture.Add(new Image { Color = Color.Clear }) });

        Vector2 jumpPlace = jumpOnly ? LoneJumpPlace : JumpPlace;
        SceneObject jump = AddLook(picture, "Jump", jumpPlace);
        AddFace(jump, "up", 0, JumpWidth, Tone.Gold, () => input.Jump.IsHeld);
        // Added to the canvas and not to the picture, so that the button still works while the
        // picture is hidden.
        AddTouchArea(canvas, "Jump", jumpPlace, JumpWidth, input).Add(new TouchButton(input, ButtonId.Jump) { Look = jump });
        if (!jumpOnly)
        {
            AddArrows(canvas, AddLook(picture, "Arrows", ArrowsPlace), input);
        }

        return input;
    }

    private static void AddArrows(SceneObject canvas, SceneObject look, ActionInputManagerEx input)
    {
        // One area spans both arrows: 2 * 60 + 108 = 228, before the reach is added.
        SceneObject area = AddTouchArea(canvas, "Arrows", ArrowsPlace, 2 * ArrowOffset + ArrowWidth, input);
        TouchArrows arrows = area.Add(new TouchArrows(input) { Look = look });
        AddFace(look, "left", -ArrowOffset, ArrowWidth, Tone.Cream, () => HeldSide() < 0);
        AddFace(look, "right", ArrowOffset, ArrowWidth, Tone.Cream, () => HeldSide() > 0);

        // The arrow that sinks is the one the player holds, whatever a trap has made of it.
        float HeldSide() => input.IsInTouchMode ? arrows.Side : InputAxis.Horizontal.Read();
    }

    private static SceneObject AddLook(SceneObject picture, string name, Vector2 place) =>
        picture.AddBox(name + " Look").Box.Place(place, Vector2.Zero, BottomMiddle).Owner;

    private static SceneObject AddTouchArea(SceneObject canvas, string name, Vector2 place, float width, ActionInputManagerEx input)
    {
        // The reach counts on both sides, so the jump button of 148 by 103 takes presses over 188
        // by 143.
        SceneObject area = canvas.AddBox(name).Box.Place(place, new Vector2(width + 2 * Reach, Height + 2 * Reach), BottomMiddle).Owner;
        area.Add<PointerHandler>().Pressed += input.Vibrate;
        return area;
    }

    private static void AddFace(SceneObject look, string icon, float x, float width, Tone tone, Func<bool> isHeld)
    {
        ChunkyFace face = look.AddFace(icon, x, 0, width, Height, tone, icon: icon);
        Sprite chevron = Sprite.Load($"Art/Icons#chevron-{icon}");
        var newLook = new ControlUIRemoteConfigController { buttonImage = face.Icon!, newButtonUI = chevron };
        // The inner Add runs first and returns the new look, so the echo receives a component that
        // is already on the face.
        face.Owner.Add(new ControlEcho(face, face.Owner.Add(newLook), isHeld));
    }
}
