/*
 * Checks, by the sign of each control's X position, that the settings menu swaps sides for Hebrew
 * and Arabic while the controls of a running stage keep theirs.
 */
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class ReadingDirectionTests
{
    [Theory]
    [InlineData("English", -1)]
    [InlineData("Hebrew", 1)]
    [InlineData("Arabic", 1)]
    public void MenusAreMirroredForALanguageReadFromRightToLeftAndTheStageIsNot(string language, int sideOfBack) => FreshApp.Run(() =>
    {
        using TestApp app = Stages.Boot();
        // The language is set before the screen opens, so the layout is built for it.
        LocalizationController.SetLanguage(language);
        app.Open("Setting");
        Assert.Equal(sideOfBack, MathF.Sign(Menus.Control("Back").Transform.Position.X));

        app.Enter(7);
        Assert.True(Menus.Control("Home").Transform.Position.X < 0);
        Assert.True(Scenes.Find<TouchArrows>()!.Transform.Position.X < 0 && Scenes.Find<TouchButton>()!.Transform.Position.X > 0);
    });
}
