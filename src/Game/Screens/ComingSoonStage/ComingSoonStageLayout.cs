/*
 * Builds the coming-soon screen from a sky, two headings, a picture and two buttons that call the
 * controller.
 */
namespace VarnockGames;

/// <summary>The coming-soon screen's objects.</summary>
internal static class ComingSoonStageLayout
{
    public static void Build(SceneObject root)
    {
        // The controller has to exist first, because the buttons below are bound to its methods.
        ComingSoonStageController screen = root.Add<ComingSoonStageController>();
        SceneObject canvas = Canvas.Create(root).Owner;
        canvas.AddNightSky();
        canvas.AddHeading("Coming soon", 0, 315, 470, 80, 58, Palette.Gold).Owner.Bob(4, 3.4f);
        canvas.AddHeading("You beat every tomb! More are being dug.", 0, 205, 440, 110, 28);
        canvas.AddImage("Art/Menu#coming-soon", 0, NightScenery.GroundY + 118);
        canvas.AddGameButton("Again", 0, -268, 360, 90, Tone.Gold, "retry", "Play again", screen.OnResetProgressButton);
        // The first focus goes here and not to the button that resets progress.
        canvas.AddGameButton("Home", 0, -388, 80, 80, Tone.Cream, "home", onClick: screen.OnKeyBack).Focus();
    }
}
