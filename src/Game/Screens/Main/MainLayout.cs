/*
 * Builds the boot scene in one pass: the services first, then the controllers, then the pictures.
 * Build hands the controllers the objects that they drive, and these must all be set before the
 * first frame, when Boot starts using them. Later children lie over earlier ones, so the order of
 * the calls is also the order of the layers.
 */
using VarnockGames.Utils;
using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>The boot screen's objects, and the services that start with it and stay for the whole run.</summary>
internal static class MainLayout
{
    private const float PixelsPerUnit = 100;
    private const float PebbleSpacing = 130;

    public static void Build(SceneObject root)
    {
        AnalyticsSetup.PlaceInFirstScene();
        DesignerDataSetup.PlaceInFirstScene();
        AdsSetup.PlaceInFirstScene();
        InternetChecker.PlaceInFirstScene();

        MainController main = root.Add<MainController>();
        MainSceneAnimationController animation = main.mainAnimationController = root.Add<MainSceneAnimationController>();
        SceneObject canvas = Canvas.Create(root).Owner;
        canvas.AddNightSky();
        AddWalk(canvas, animation);
        // Comes after the walk and before the logo and the bar, so the darkness covers the
        // character but leaves those two in view.
        animation.lightArea = canvas.AddBox("Light", 0, -90, 400, 400).Add(new WipeCover { Color = Palette.NearBlack }).Owner;
        canvas.AddImage("Art/Menu#logo", 0, 255);
        main.loadProgress = canvas.AddProgressBar("Progress", 0, -360, 340, 28);
    }

    private static void AddWalk(SceneObject canvas, MainSceneAnimationController animation)
    {
        const float floor = MainSceneAnimationController.FloorY;
        SceneObject pebbles = canvas.AddBox("Pebbles", 0, NightScenery.GroundY - 26);
        // The scene is scaled by 100 and its floor is at -1.6, so raising it by 160 puts the floor
        // on GroundY. The figures in it divide their scale by 100 to cancel the parent's.
        SceneObject scene = canvas.AddFigure("Scene", 0, NightScenery.GroundY - floor * PixelsPerUnit, PixelsPerUnit);
        animation.goal = scene.AddFigure("Goal", animation.goalInitialPos, floor, 1.7f / PixelsPerUnit);
        PlayerGoalSkinRenderer.AddTo(animation.goal);
        Animator walker = PlayerCharacterSkinRenderer.AddTo(scene.AddFigure("Player", -0.62f, floor, 2.1f / PixelsPerUnit)).GetAnimator();
        animation.playerAnimator = walker;

        // The character walks on the spot; it is the ground that passes.
        for (int i = -2; i <= 2; i++)
        {
            pebbles.AddImage("Art/Ui#pill", i * PebbleSpacing, 0, 44, 12, Color.Rgb(0x5b2f45));
            pebbles.AddImage("Art/Ui#pill", i * PebbleSpacing + 58, -30, 26, 10, Color.Rgb(0x5b2f45));
        }

        pebbles.Loop(0.7f, (row, t) =>
        {
            if (walker.GetBool(SkinAnimations.Walking))
            {
                // The pattern repeats every 130, so when t reaches 1 each pebble is where its
                // neighbour began and the jump back does not show. Once the character stops
                // walking, the row stays where it is.
                row.LocalPosition = row.LocalPosition with { X = -t * PebbleSpacing };
            }
        });
    }
}
