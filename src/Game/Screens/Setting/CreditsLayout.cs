/*
 * Opens the credits as a page inside the settings canvas, so leaving them only destroys the page
 * and the settings are still there. Each part starts transparent and is listed with the credit
 * controller, which gets one timed TriggerPlay call per part.
 */
namespace VarnockGames;

/// <summary>The credits: a page over the settings, whose parts fade in one after the other.</summary>
internal static class CreditsLayout
{
    private const float SecondsBetweenParts = 0.35f;

    public static void Open(SceneObject canvas) => new Template("Credits", Build).Instantiate(canvas.Transform);

    private static void Build(SceneObject page)
    {
        page.Box.Stretch();
        page.Add(new BackKeyCatcher(page.Destroy));
        page.AddNightSky(veil: 0.72f);
        page.AddBackButton(page.Destroy).Focus();
        page.AddHeading("Credits", 0, 366, 330, 60);
        UIGameCreditController credits = page.Add<UIGameCreditController>();

        AddPart(215).AddImage("Art/Menu#logo", 0, 0, 360, 180);
        AddCredit(AddPart(60), "Made by", "Varnock Games", 40);
        AddCredit(AddPart(-60), "Built with", "MonoGame · Skia · SQLite · Noto", 26);

        SceneObject thanks = AddPart(-300);
        PlayerCharacterSkinRenderer.AddTo(thanks.AddFigure("Player", 0, 0, 2.1f));
        thanks.AddHeading("Thanks for playing!", 0, -66, 460, 70, 34, Palette.Gold);

        SceneObject AddPart(float y)
        {
            SceneObject part = page.AddBox("Part", 0, y);
            // The count is read before the part is added, so the four parts are triggered after 0,
            // 0.35, 0.7 and 1.05 seconds. Adding the part first would hold back the opening one as
            // well.
            credits.After(Wait.Seconds(credits.elementsData.Count * SecondsBetweenParts), credits.TriggerPlay);
            credits.elementsData.Add(new UIGameCreditController.ElementData(part.Add(new CanvasGroup { Alpha = 0 })));
            return part;
        }
    }

    private static void AddCredit(SceneObject part, string roleKey, string names, float size)
    {
        part.AddText(roleKey, 0, 24, 400, 34, 22, Palette.CreamShade);
        part.AddTitle(names, 0, -22, 480, 54, size);
    }
}
