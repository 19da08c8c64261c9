/*
 * Builds the notice from back to front: the spotlight with its rays, discs and sparks, then the
 * character, the texts and the buttons. It gives the controller its SkinItemDisplay, which
 * OnActive fills with the skin to announce; the Use button wears that skin and, through
 * OnUseClicked, closes the notice.
 */
namespace VarnockGames;

/// <summary>The unlock notice's objects. The game is paused behind it, so all of it moves in real time.</summary>
internal static class SkinUnlockNotificationLayout
{
    private const int SparkCount = 12;

    public static void Build(SceneObject root)
    {
        SkinUnlockNotificationController notice = root.Add<SkinUnlockNotificationController>();
        SceneObject panel = PopupFrame.Build(notice, 460, 640);
        SceneObject content = panel.AddFill("Skin");

        SceneObject spotlight = content.AddBox("Spotlight", 0, 84);
        spotlight.AddImage("Art/Ui#rays", 0, 0, 400, 400, Palette.Gold.Faded(0.3f)).Owner
            .Loop(24, static (rays, t) => rays.LocalRotation = -360 * t);
        spotlight.AddImage("Art/Ui#glow", 0, 0, 400, 400, Palette.Gold.Faded(0.7f));
        // The three discs make rings: an outline 4 wide, then a gold band 11 wide around the pale
        // middle.
        spotlight.AddImage("Art/Ui#disc", 0, 0, 256, 256, Palette.Outline);
        spotlight.AddImage("Art/Ui#disc", 0, 0, 248, 248, Palette.Gold);
        spotlight.AddImage("Art/Ui#disc", 0, 0, 226, 226, Color.Rgb(0xffe6a8));
        for (int i = 0; i < SparkCount; i++)
        {
            AddSpark(spotlight, i);
        }

        PlayerCharacterSkinRenderer character = PlayerCharacterSkinRenderer.AddTo(spotlight.AddFigure("Model", 0, -82, 2.9f).PopIn(0.2f));
        character.GetAnimator().InRealTime = true;

        content.AddHeading("Skin_New", 0, 268, 330, 58, 44, Palette.Gold).Owner.Bob(3, 1.6f);
        SkinItemDisplay display = notice._skinItemDisplay = content.Add(new SkinItemDisplay
        {
            _characterSkinRenderer = character,
            _nameLabel = content.AddTitle("", 0, -92, 400, 52, 40),
            _descriptionLabel = content.AddLabel("", 0, -156, 400, 64, 23),
        });
        content.AddGameButton("Use", 0, -250, 300, 84, Tone.Gold, "check", "Skin_Wear", display.OnUseClickButton).Focus();
        panel.AddGameButton("Close", 208, 298, 60, 60, Tone.Cream, "close", onClick: notice.Close);
    }

    /// <summary>A spark that keeps flying out of the spotlight, each at its own angle and moment.</summary>
    private static void AddSpark(SceneObject spotlight, int index)
    {
        Vector2 direction = Vector2.UnitX.Rotated(360f * index / SparkCount);
        // Multiplying by 5, which shares no factor with 12, gives each spark its own start: index
        // 1 begins at 5/12, 2 at 10/12 and 3 at 3/12.
        float headStart = index * 5 % SparkCount / (float)SparkCount;
        spotlight.AddImage("Art/Stage#spark", 0, 0, 28, 28, index % 2 == 0 ? Palette.Cream : Palette.Gold).Owner.Loop(1.8f, (spark, t) =>
        {
            // For index 1 at t = 0.75, 0.75 + 0.417 wraps to about 0.167, which puts the spark 131
            // out at half size. The sine is 0 at both ends, so the jump back to the start is
            // hidden.
            float age = (t + headStart) % 1;
            spark.LocalPosition = direction * float.Lerp(124, 168, age);
            spark.LocalScale = new Vector2(MathF.Sin(age * MathF.PI));
        });
    }
}
