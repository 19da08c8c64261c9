/*
 * Builds ready-made controls out of boxes, shapes and faces, so that a layout gets a styled
 * control from one call. AddFace is the base of the button, the toggle, the slider's handle and
 * the dropdown, and AddProgressBar is the base of AddSlider; the behaviour is added as a component
 * beside the look. BuildOptions runs later, through a dropdown's BuildList, and fills a scroll
 * view with rows of buttons. Rows stack in the order of the calls, as each starts where the
 * content ended.
 */
namespace Tombfoolery.Engine;

public static partial class Widgets
{
    private const float TextMargin = 12;
    private const float OptionHeight = 62;
    private const int OptionsInView = 9;

    /// <summary>The look of a button without its behaviour: an icon, a text, both side by side, or neither.</summary>
    public static ChunkyFace AddFace(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Tone tone,
        string? icon = null,
        string? text = null)
    {
        ChunkyFace face = ChunkyFace.Create(parent.AddBox(name, x, y, width, height), tone);
        float iconSize = MathF.Min(MathF.Min(width, height) * (text == null ? 0.58f : 0.52f), 60);
        float iconRoom = icon == null ? 0 : iconSize + TextMargin / 2;
        if (icon != null)
        {
            // Beside a text the icon keeps 18 from the left edge: on a face of 300 by 100 it is 52
            // wide and centred at (52 - 300) / 2 + 18 = -106, so it spans -132 to -80.
            face.Icon = face.Top.AddIcon(icon, text == null ? 0 : (iconSize - width) / 2 + TextMargin * 1.5f, 0, iconSize);
        }

        if (text != null)
        {
            float fontSize = Math.Clamp(height * 0.37f, 18, 34);
            // In the same example 300 - 58 - 36 leaves 206 for the text, centred at 29: it spans
            // -74 to 132, which is 6 from the icon and 18 from the right edge.
            float textWidth = width - iconRoom - 3 * TextMargin;
            face.Label = face.Top.AddLabel(text, iconRoom / 2, 0, textWidth, height - 16, fontSize, Palette.Outline);
        }

        return face;
    }

    /// <summary>A chunky button; its <see cref="ChunkyFace"/> is on the same object.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Tone tone,
        string? icon = null,
        string? text = null,
        Action? onClick = null)
    {
        Button button = parent.AddFace(name, x, y, width, height, tone, icon, text).Owner.Add<Button>().WithFocusRing();
        // A null onClick adds no handler.
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A square toggle that turns to stone and changes its icon when it is off.</summary>
    public static Toggle AddIconToggle(
        this SceneObject parent, string name, float x, float y, float size, string onIcon, string offIcon, Tone? tone = null)
    {
        ChunkyFace face = parent.AddFace(name, x, y, size, size, tone ?? Tone.Cream, onIcon);
        Toggle toggle = face.Owner.Add<Toggle>().WithFocusRing();
        // ToggleFace takes the face's tone at this moment as the one for on, so the tone must be
        // set before. It also needs the face's icon, which AddFace makes because onIcon is given.
        face.Owner.Add(new ToggleFace(toggle, face, Sprite.Load(IconPath(onIcon)), Sprite.Load(IconPath(offIcon))));
        return toggle;
    }

    /// <summary>Gives a control with a look of its own the usual ring.</summary>
    public static T WithFocusRing<T>(this T control) where T : Control
    {
        control.Owner.Add(new FocusRing(control, Sprite.Load("Art/Ui#ring-large")));
        return control;
    }

    /// <summary>A slider that only shows its value.</summary>
    public static Slider AddProgressBar(
        this SceneObject parent, string name, float x, float y, float width, float height, Color? color = null)
    {
        SceneObject bar = parent.AddBox(name, x, y, width, height);
        bar.AddShape("pill", Palette.Outline);
        bar.AddShape("pill", Palette.NearBlack, PanelOutline);

        // The fill is a round dot at zero, so its track is shorter than the bar by that dot.
        float dot = height - 2 * PanelOutline;
        UiBox fill = bar.AddBox("Track", 0, 0, width - height, dot).AddShape("pill", color ?? Palette.Gold).Owner.Box;
        // The size adds to the span of the anchors. In a bar of 300 by 40 the dot is 32 and the
        // track 260, so the fill is 32 wide at no span and 292 at the full one, just inside the
        // outline.
        fill.Size = new Vector2(dot, 0);
        return bar.Add(new Slider { Fill = fill, Interactable = false });
    }

    public static Slider AddSlider(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        Slider slider = parent.AddProgressBar(name, x, y, width, height).WithFocusRing();
        slider.Interactable = true;
        // The handle hangs in the track, beside the fill, so it is placed along the same length as
        // the fill's end.
        slider.Handle = slider.Fill!.Parent!.Owner.AddFace("Handle", 0, 0, height + 8, height + 18, Tone.Cream).Owner.Box;
        // The value stays as it is; the call comes after the handle is assigned, so that the
        // handle is there to be placed.
        slider.SetQuietly(slider.Value);
        return slider;
    }

    /// <summary>A masked view; set its content's length and fill it with <see cref="AddRow"/>.</summary>
    public static ScrollView AddScrollView(
        this SceneObject parent, string name, float x, float y, float width, float height, bool isHorizontal = false)
    {
        SceneObject view = parent.AddBox(name, x, y, width, height);
        view.Add<Mask>();
        UiBox content = view.AddBox("Content").Box;
        content.Pivot = isHorizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        // The pivot has to be set first, as it serves as the anchor too. With both at the top
        // middle, or the left middle, the content starts at the view's edge and grows away from
        // it.
        content.Place(Vector2.Zero, new Vector2(width, height), content.Pivot);
        return view.Add(new ScrollView { Content = content, IsHorizontal = isHorizontal });
    }

    /// <summary>An empty box after the last one in a scroll view, which grows to hold it.</summary>
    public static SceneObject AddRow(this ScrollView view, float length)
    {
        // The first row starts at 0 and not at ContentLength, because AddScrollView gives the
        // empty content the size of the view.
        float start = view.Content.Children.Count == 0 ? 0 : view.ContentLength;
        Vector2 size = view.Owner.Box.Rect.Size;
        SceneObject row = view.Content.Owner.AddBox("Row");
        // A row is placed by its middle. After a row of 6, one of 62 has its middle 6 + 31 = 37
        // from the start, and the content becomes 68 long.
        row.Box.Place(
            (view.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY) * (start + length / 2),
            view.IsHorizontal ? size with { X = length } : size with { Y = length },
            view.Content.Pivot);
        view.ContentLength = start + length;
        return row;
    }

    public static Dropdown AddDropdown(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        // The empty text, unlike null, makes AddFace create the label that becomes the caption.
        ChunkyFace face = parent.AddFace(name, x, y, width, height, Tone.Cream, "down", "");
        Dropdown dropdown = face.Owner.Add(new Dropdown { Caption = face.Label }).WithFocusRing();
        dropdown.BuildList = canvas => BuildOptions(canvas, dropdown);
        return dropdown;
    }

    public static InputField AddInputField(
        this SceneObject parent, string name, float x, float y, float width, float height, string placeholder = "")
    {
        SceneObject panel = parent.AddPanel(x, y, width, height, Palette.Cream);
        panel.Name = name;
        Label label = panel.AddLabel("", 0, 0, width - 3 * TextMargin, height - TextMargin, height * 0.42f, Palette.Outline);
        label.Alignment = TextAlignment.Left;
        return panel.Add(new InputField { Label = label, Placeholder = placeholder }).WithFocusRing();
    }

    private static void BuildOptions(SceneObject canvas, Dropdown dropdown)
    {
        canvas.AddBackdrop(Color.Black.Faded(0.6f)).Owner.Add(new Button { Focusable = false }).Clicked += dropdown.Close;
        // This equals the rows added below, two of 6 and one of 62 for each option, up to nine
        // options: four give 260. Beyond nine it stays at 570 and the rest is scrolled to.
        float height = Math.Min(dropdown.Options.Count, OptionsInView) * OptionHeight + TextMargin;
        ScrollView list = canvas.AddPanel(0, 0, 400, height + 2 * TextMargin).AddScrollView("Options", 0, 0, 380, height);
        list.AddRow(TextMargin / 2);
        foreach ((int index, string option) in dropdown.Options.Index())
        {
            bool isChosen = index == dropdown.Value;
            Button button = list.AddRow(OptionHeight)
                .AddButton(option, 0, 0, 350, OptionHeight - 8, isChosen ? Tone.Gold : Tone.Cream, text: option);
            // Each pass of the loop has its own index, so each button chooses its own option.
            button.Clicked += () => dropdown.Choose(index);
            if (isChosen)
            {
                button.Focus();
                list.Reveal(button.Owner.Box);
            }
        }

        list.AddRow(TextMargin / 2);
    }
}
