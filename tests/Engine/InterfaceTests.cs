/*
 * Drives the interface through whole frames: a test builds canvases with NewCanvas and AddButton,
 * feeds pointer and key input to a TestApp, and checks what was pressed, focused or laid out. The
 * buttons of a test write their names to one shared list, so a single comparison proves both which
 * were pressed and in what order. Input that is set by hand takes effect at the next Step, so a
 * Step stands between a change and its check.
 */
namespace Tombfoolery.Tests;

public class InterfaceTests
{
    [Fact]
    public void AClickNeedsPressAndReleaseOnTheNearestUncoveredControl() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject near = NewCanvas(10);
        Button far = AddButton(NewCanvas(), "far", 0, 0, heard);
        Button top = AddButton(near, "near", 0, 0, heard);
        app.Step();

        // Aimed at the far button, but the near one lies at the same place on a canvas of higher
        // order and takes the click. This gives the first entry, "near".
        app.Click(far.Owner);
        app.Hold(Key.Pointer);
        app.Step();
        // Lets go near the corner of the screen, away from the button that was pressed, which must
        // not count as a click.
        app.Input = new FrameInput(Key.None, Vector2.One);
        app.Step();
        // A button that cannot be used still covers what lies behind it, so the next click reaches
        // neither.
        top.Interactable = false;
        app.Click(far.Owner);
        top.Owner.Destroy();
        // Being invisible makes no difference: the clear backdrop blocks the far button until it
        // is deactivated, and then the last click gives "far".
        Image shield = near.AddBackdrop(Color.Clear);
        app.Click(far.Owner);
        shield.Owner.SetActive(false);
        app.Click(far.Owner);

        Assert.Equal(["near", "far"], heard);
    });

    [Fact]
    public void AKeyInTheFrameOfAClickMeetsTheShieldThatTheClickRaised() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject screen = NewCanvas();
        AddButton(screen, "close", 0, 0, heard).Clicked += () => screen.AddBackdrop(Color.Clear);
        app.Input = new FrameInput(Key.Pointer, Screen.Size / 2);
        app.Step();
        // The pointer is released in the very frame in which Enter goes down. The click has to be
        // dealt with first, so that its backdrop keeps Enter from pressing "close" a second time.
        app.Input = new FrameInput(Key.Enter, Screen.Size / 2);
        app.Step();

        Assert.Equal(["close"], heard);
    });

    [Fact]
    public void TheFocusMovesSpatiallyStaysInAPopupAndComesBack() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject screen = NewCanvas();
        AddButton(screen, "left", -100, 0, heard);
        Button right = AddButton(screen, "right", 100, 0, heard);
        AddButton(screen, "top", -80, 200, heard).Focus();
        // From "top" at (-80, 200), Down goes to "left", 20 units aside, rather than to "right",
        // 180 aside. PadRight then reaches "right", and another Right finds nothing further and
        // stays. The PadSouth tap must press nothing here, as "right" is missing from the expected
        // list.
        app.TapInTurn(Key.Enter, Key.Down, Key.Enter, Key.PadRight, Key.Right, Key.PadSouth);
        app.Run(0.5);

        SceneObject popup = NewCanvas(10);
        popup.AddBackdrop(Color.Black);
        AddButton(popup, "popup", 0, -200, heard);
        // The screen's buttons lie above the popup's, yet Up must not lead out to them while the
        // popup is open, so Enter presses "popup".
        app.TapInTurn(Key.Up, Key.Enter);
        popup.Destroy();
        app.Step();
        Assert.Equal(["top", "left", "popup"], heard);
        Assert.True(right.ShowsFocus);

        // A click on empty space hides the mark of the focus but leaves the focus itself where it
        // was.
        app.Click(Vector2.One);
        Assert.True(right.HasFocus && !right.ShowsFocus);
    });

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.PadSouth)]
    public void JumpingNeverPressesAButtonThatAppearsMeanwhile(Key jump) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        AddButton(NewCanvas(), "new", 0, 0, heard);
        // Ten taps at gaps of 0.2 seconds go on for about two seconds, so the age of the button
        // alone does not make it answer. With the 0.3 seconds further down, the pause grows to
        // about 0.5, and the next tap counts.
        for (int i = 0; i < 10; i++)
        {
            app.Tap(jump);
            app.Run(0.2);
        }

        Assert.Empty(heard);
        app.Run(0.3);
        app.Tap(jump);
        Assert.Single(heard);
    });

    [Fact]
    public void OnDemandControlsTakeTheKeysFromTheGameOnlyAfterTab() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject hud = NewCanvas().Add<FocusOnDemand>().Owner;
        AddButton(hud, "home", -100, 0, heard);
        AddButton(hud, "retry", 100, 0, heard);
        int gameHeard = 0;
        // Counts the frames in which the game sees one or more of these keys. Enter is not among
        // them, so the first three taps count as 2.
        Input.Updated += () => gameHeard += Input.Game.WasPressed(Key.Right | Key.PadSouth | Key.Back) ? 1 : 0;

        app.TapInTurn(Key.Right, Key.PadSouth, Key.Enter);
        Assert.Equal((2, 0), (gameHeard, heard.Count));
        // The count stays at 2, so from Tab on the game gets none of these keys. Right moves from
        // "home" to "retry", which is pressed once although both PadSouth and Enter follow. After
        // that press the game has the keys again, as the last tap shows.
        app.TapInTurn(Key.Tab, Key.Escape, Key.PadStart, Key.Right, Key.PadSouth, Key.Enter);
        Assert.Equal((2, "retry"), (gameHeard, heard.Single()));
        app.Tap(Key.Right);
        Assert.Equal(3, gameHeard);
    });

    [Fact]
    public void AListFollowsTheFocusHidesWhatIsOutsideAndTurnsADragIntoScrolling() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        ScrollView list = NewCanvas().AddScrollView("List", 0, 0, 300, 300);
        Button[] rows = [.. Enumerable.Range(0, 8).Select(i => AddButton(list.AddRow(100), $"{i}", 0, 0, heard))];
        app.Step();

        // Eight rows of 100 in a list of 300: row 4 begins at least 400 down, out of view, and
        // must not take a click there.
        app.Click(rows[4].Owner);
        app.Input = new FrameInput(Key.Pointer, Screen.Size / 2);
        app.Step();
        // Moves the held pointer by 30, which the list must follow one to one. The press began
        // over a row, but after a drag its release must not press that row.
        app.Input = new FrameInput(Key.Pointer, Screen.Size / 2 + new Vector2(0, 30));
        app.Step(20);
        app.Release(Key.Pointer);
        app.Run(1);
        Assert.Equal(30, list.Offset, 1f);
        Assert.Empty(heard);

        // Holding the key repeats it, so the focus walks down to the last row and the list scrolls
        // along. Row 7 is then in view and can be clicked.
        app.Hold(Key.Down);
        app.Run(2);
        app.Click(rows[7].Owner);
        Assert.Equal("7", heard.Single());
    });

    [Fact]
    public void SlidersDropdownsAndFieldsWorkByKeysAndKeepThemFromTheGame() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        SceneObject canvas = NewCanvas();
        Slider slider = canvas.AddSlider("Slider", 0, 200, 300, 30);
        Dropdown dropdown = canvas.AddDropdown("Dropdown", 0, 100, 300, 60);
        dropdown.Options.AddRange(["a", "b", "c"]);
        InputField field = canvas.AddInputField("Field", 0, 0, 300, 60);
        field.IsNumeric = true;
        string? submitted = null;
        field.Submitted += text => submitted = text;
        // Checked at each update of the input, so it also covers the Escape that closes the
        // dropdown.
        Input.Updated += () => Assert.False(Input.Game.WasPressed(Key.Back));

        app.TapInTurn(Key.Right, Key.Right, Key.Down);
        // The first visit to the dropdown is given up with Escape and must not change its value.
        // The second goes two down and settles on index 2. Down and Enter then start editing the
        // field.
        app.TapInTurn(Key.Enter, Key.Down, Key.Escape, Key.Enter, Key.Down, Key.Down, Key.Enter, Key.Down, Key.Enter);
        // The numeric field drops the x and holds 417. Backspace leaves 41, PadUp raises it to 42,
        // and Enter submits that.
        app.Input = new FrameInput(Key.None, Typed: "4x17");
        app.Step();
        app.Input = default;
        app.TapInTurn(Key.Backspace, Key.PadUp, Key.Enter);

        Assert.Equal((0.2f, 2, "42", false), (slider.Value, dropdown.Value, submitted, field.IsEditing));
    });

    [Fact]
    public void AnIdleMenuAllocatesNothing() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Picture = new DrawList();
        app.Open("Setting");
        // Lets the opening of the menu run its course, so that what it allocates is not counted.
        app.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // Steps the app directly rather than through the helper, whose own allocations would
            // count too. The draw list is passed along, so drawing is measured as well.
            App.Step(default, app.Picture);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void AMirroredCanvasShowsItsLayoutTheOtherWayRoundButKeepsPicturesAndText() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        SceneObject canvas = NewCanvas();
        canvas.Require<Canvas>().IsMirrored = true;
        Button back = AddButton(canvas, "back", -200, 300, heard);
        SceneObject corner = canvas.AddBox("Corner");
        (corner.Box.AnchorMin, corner.Box.AnchorMax, corner.Box.Pivot) = (new(0, 1), new(0, 1), new(0, 1));
        (corner.Box.AnchoredPosition, corner.Box.Size) = (new Vector2(10, -10), new Vector2(80, 40));
        Label note = corner.AddLabel("note", -20, 0, 40, 40);
        note.Alignment = TextAlignment.Left;
        Image arrow = canvas.AddIcon("back", -200, 0);
        Image star = canvas.AddIcon("star", -200, -100);
        SceneObject picture = canvas.AddBox("Picture", -150, -200);
        // Holds for the box's own place and for what is in it: the picture stays at -150, and its
        // figure at -150 - 30 = -180.
        picture.Box.StaysUnmirrored = true;
        SceneObject figure = picture.AddBox("Figure", -30, 0);
        app.Step();

        Assert.Equal(new Vector2(200, 300), back.Owner.Transform.Position);
        // The box was laid out 10 from the left edge, so its right side must now be 10 from the
        // right edge.
        Assert.Equal(Screen.DesignSize.X / 2 - 10, corner.Transform.PointToWorld(corner.Box.Rect.Max).X, 3);
        // The pivot is mirrored too and now lies on the box's right side. From there it is 40 back
        // to the middle, and the note's -20 has become +20.
        Assert.Equal(corner.Transform.Position.X - 40 + 20, note.Owner.Transform.Position.X, 3);
        Assert.Equal((-150f, -180f), (picture.Transform.Position.X, figure.Transform.Position.X));
        app.Click(back.Owner);
        Assert.Equal(["back"], heard);

        // Only the arrow turns about; the star, like the text, reads as it is.
        Assert.True(arrow.PointsAlongReading && !star.PointsAlongReading);
        canvas.Require<Canvas>().IsMirrored = false;
        app.Step();
        Assert.Equal(new Vector2(-200, 300), back.Owner.Transform.Position);
    });

    /// <summary>
    /// A canvas of higher order lies in front of one of lower order.
    /// </summary>
    private static SceneObject NewCanvas(int order = 0) => Canvas.Create(new SceneObject("Screen"), order).Owner;

    private static Button AddButton(SceneObject parent, string name, float x, float y, List<string> heard) =>
        parent.AddButton(name, x, y, 90, 90, Tone.Cream, onClick: () => heard.Add(name));
}
