/*
 * Lays out short texts in many scripts and checks the glyphs that come out: their lines, size,
 * order, colour and font. The Glyphs helper uses a box of 900 and keeps only glyphs with ink, so
 * spaces and invisible marks drop out of the comparisons; tests about wrapping build their own
 * TextBlock. Glyph ids are compared rather than characters, because they show what is drawn, and
 * id 0 is a font's sign for a missing glyph.
 */
using System.Text;
using System.Text.RegularExpressions;
using DataChallages;
using SkiaSharp;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class TextTests
{
    [Theory]
    [InlineData("Play", 200, 40, 1, false)]
    [InlineData("Jump to try again", 160, 120, 2, false)]
    [InlineData("Jump to try again", 160, 32, 1, true)]
    [InlineData("Datenschutzeinstellungen", 160, 200, 1, true)]
    [InlineData("One\nTwo\nThree", 200, 60, 3, true)]
    [InlineData("ここで\u200b折り返します", 190, 200, 2, false)]
    [InlineData("ここで折り返します", 190, 200, 1, true)]
    [InlineData("개인정보처리방침", 120, 200, 1, true)]
    [InlineData("กระโดดเพื่อลองอีกครั้ง", 190, 200, 1, true)]
    [InlineData("กระโดด\u200bเพื่อ\u200bลอง\u200bอีก\u200bครั้ง", 190, 200, 2, false)]
    [InlineData("اقفز للمحاولة مرة أخرى", 220, 200, 2, false)]
    public void TextWrapsAtWordsAndShrinksUntilItFits(string text, float width, float height, int lines, bool shrinks)
    {
        var block = new TextBlock(text, Font.Default, FontMaterial.Outlined, 30, new Vector2(width, height), TextAlignment.Center);
        var layout = new TextLayout(block);
        using var picture = new TextPicture(block);

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < 30));
        Assert.DoesNotContain(layout.Glyphs, glyph => glyph.Id == 0);
        // The ink must lie on both sides of the box's middle and may pass its edges by no more
        // than 3.
        Assert.InRange(picture.Ink.Min.X, -3, width / 2);
        Assert.InRange(picture.Ink.Max.X, width / 2, width + 3);
    }

    /// <summary>
    /// A line has room for eight characters. "ワナには" and "目を" make 6, and the next 7 no longer fit
    /// beside them. A full-width comma allows a break without a mark, as after "闭一只眼，". A mark
    /// before "」" has no effect, since a closing bracket may not begin a line. Nor has one after
    /// "「", which may not end a line: "か「" moves down although it would fit.
    /// </summary>
    [Theory]
    [InlineData("ワナには\u200b目を\u200b光らせている。\u200bひとつしか\u200bないけど。", new[] { 6, 7, 5, 5 })]
    [InlineData("对陷阱\u200b从不\u200b睁一只眼\u200b闭一只眼，因为只有一只。", new[] { 5, 4, 5, 7 })]
    [InlineData("あいう\u200bえお\u200b」かきく", new[] { 6, 3 })]
    [InlineData("あいうえお\u200bか「\u200bきくけ」", new[] { 5, 6 })]
    public void JapaneseAndChineseBreakOnlyBetweenPhrases(string text, int[] charactersOnEachLine)
    {
        var block = new TextBlock(text, Font.Default, FontMaterial.Plain, 30, new Vector2(8 * 30 + 10, 400), TextAlignment.Center);
        var layout = new TextLayout(block);

        Assert.Equal(30, layout.FontSize);
        Assert.Equal(charactersOnEachLine, layout.Glyphs.Where(HasInk).GroupBy(glyph => glyph.Position.Y).Select(line => line.Count()));
    }

    [Theory]
    [InlineData("שלב 12", "12 בלש")]
    [InlineData("Tomb שלב", "בלש Tomb")]
    [InlineData("שלב 3!", "!3 בלש")]
    [InlineData("עד -50", "-50 דע")]
    [InlineData("עד \u200e-50", "-50 דע")]
    [InlineData("שלב ×15", "×15 בלש")]
    [InlineData("3-2 שלב", "בלש 3-2")]
    public void RightToLeftTextKeepsItsNumbersAndNamesInOrder(string text, string fromLeftToRight)
    {
        // The expected string is written as it is seen and turned into ids letter by letter. That
        // works because these Hebrew letters have the same shape alone as in a word, unlike Arabic
        // ones. A space gives no inked glyph, so it comes out as id 0 and is dropped.
        Assert.Equal(fromLeftToRight.Select(letter => Glyphs(letter.ToString()).SingleOrDefault().Id).Where(id => id != 0), IdsOf(text));

        static IEnumerable<ushort> IdsOf(string text) => Glyphs(text).OrderBy(glyph => glyph.Position.X).Select(glyph => glyph.Id);
    }

    [Theory]
    [InlineData("Arabic")]
    [InlineData("Hebrew")]
    public void EveryQuestReadsItsNumberFromLeftToRight(string language) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LocalizationController.SetLanguage(language);
        foreach (SkinDefinitionAsset skin in CacheManager.Instance.DictionaryDataSkins.Values.Where(skin => skin.LabelText.Length > 0))
        {
            string quest = skin.GetLabelText();
            string number = Regex.Match(quest, @"[-×]?\d+").Value;
            var layout = new TextLayout(new TextBlock(quest, Font.Default, FontMaterial.Plain, 30, new Vector2(900), TextAlignment.Right));

            // Ids are 16 bits wide and fit a char, so both rows of glyphs become strings and the
            // number, laid out alone, can be searched for in the quest. A quest without digits
            // gives an empty number, which any string contains.
            string shown = string.Concat(layout.Glyphs.Where(HasInk).OrderBy(glyph => glyph.Position.X).Select(glyph => (char)glyph.Id));
            string written = string.Concat(Glyphs(number).Select(glyph => (char)glyph.Id));
            Assert.True(shown.Contains(written, StringComparison.Ordinal), $"{skin.Id}: {quest}");
        }
    });

    /// <summary>
    /// The same letter takes its initial, middle and final shape, so three different ids show that
    /// they join.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() => Assert.Equal(3, Glyphs("ععع").Select(glyph => glyph.Id).Distinct().Count());

    /// <summary>
    /// Both calls pass the same code point, so only the font can make the ids differ.
    /// </summary>
    [Fact]
    public void ChineseAndJapaneseWriteOneCharacterDifferently() => Assert.NotEqual(
        Glyphs("直", new Font("fonts-noto-cjk", "Noto Sans CJK SC"))[0].Id,
        Glyphs("直", new Font("fonts-noto-cjk", "Noto Sans CJK JP"))[0].Id);

    [Fact]
    public void OnlyWellFormedTagsColour()
    {
        Color red = Color.Rgb(0xff0000);
        Assert.Equal([null, red, null], Glyphs("a<color=#ff0000>b</color>c").Select(glyph => glyph.Color));
        // "x" is no colour, so the opening tag, the lone "<" and the closing tag stay as text: 20
        // characters, 20 glyphs.
        Assert.Equal("<color=x>1<2</color>".Length, Glyphs("<color=x>1<2</color>").Count);
    }

    [Fact]
    public void AMissingFontIsReportedOnceAndAnotherStandsIn() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Two texts ask for the missing font, but the log may name it only once. An id other than
        // 0 shows that another font had the letter.
        Assert.All(["a", "b"], text => Assert.NotEqual(0, Glyphs(text, new Font("fonts-papyrus", "No Such Family"))[0].Id));
        Assert.Equal(1, app.CountLogged("fonts-papyrus"));
        Assert.True(Typefaces.CanDraw(new Rune('ệ')));
        Assert.False(Typefaces.CanDraw(new Rune(0x5fffd)));
    });

    /// <summary>The glyphs that leave ink.</summary>
    private static List<TextLayout.Glyph> Glyphs(string text, Font? font = null) =>
        new TextLayout(new TextBlock(text, font ?? Font.Default, FontMaterial.Plain, 30, new Vector2(900), TextAlignment.Center))
            .Glyphs.FindAll(HasInk);

    /// <summary>
    /// A glyph such as a space has a null or empty path, and the pattern turns down both.
    /// </summary>
    private static bool HasInk(TextLayout.Glyph glyph) => new SKFont(glyph.Face).GetGlyphPath(glyph.Id) is { IsEmpty: false };
}
