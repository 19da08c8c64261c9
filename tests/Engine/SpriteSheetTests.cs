/*
 * Feeds small SVG texts through a file to SpriteSheet.Read and checks the sprites found or the
 * fault reported. The texts hold look-alikes and unusual but valid spellings that a plain search
 * for symbol tags would get wrong.
 */
namespace Tombfoolery.Tests;

public class SpriteSheetTests
{
    [Fact]
    public void SymbolsAreFoundWhereverTheyAreAndOnlyThere()
    {
        // Neither the comment, the CDATA section nor the longer tag name may yield a sprite, and
        // the > inside quotes must not end its tag. Sorting makes the comparison independent of
        // the sheet's own order.
        Sprite[] sprites = [.. Read("""
            <?xml version="1.0"?>
            <svg xmlns="http://www.w3.org/2000/svg">
              <!-- <symbol id="commented" viewBox="0 0 1 1"> -->
              <defs><style><![CDATA[ <symbol id="quoted" viewBox="0 0 1 1"> ]]></style></defs>
              <symbols id="longer-name" viewBox="0 0 1 1"/>
              <symbol data-note="a > b" id='fish&amp;chips' viewBox="-10,-20
                30 40" data-slice="1 2 3 4"><path d="M0 0"/></symbol>
              <g><symbol id="&#x41;&#66;" viewBox="0 0 5 6"/></g>
            </svg>
            """).Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];

        Assert.Equal(["AB", "fish&chips"], sprites.Select(sprite => sprite.Name));
        // A viewBox gives a corner and a size, so the far corner is (-10 + 30, -20 + 40).
        Assert.Equal(new Rect(new Vector2(-10, -20), new Vector2(20, 20)), sprites[1].Bounds);
        Assert.Equal(new Vector4(1, 2, 3, 4), sprites[1].Border);
        Assert.Equal(default, sprites[0].Border);
    }

    /// <summary>
    /// Lines count from 1, and the line is that of the faulty tag or comment.
    /// </summary>
    [Theory]
    [InlineData("<svg>\n<symbol id=\"a\" viewBox=\"0 0 1\"/></svg>", 2, "'viewBox' needs four numbers")]
    [InlineData("<svg>\n\n<!-- <symbol", 3, "not closed by '-->'")]
    [InlineData("<svg>\n<symbol id=a viewBox=\"0 0 1 1\"/></svg>", 2, "'id' is not quoted")]
    [InlineData("<svg>\n<symbol id=\"a&b;\" viewBox=\"0 0 1 1\"/></svg>", 2, "'&b;' is not a character")]
    [InlineData("<svg><symbol id=\"a\"", 1, "not closed")]
    public void AFaultIsReportedWithItsLine(string svg, int line, string problem)
    {
        var exception = Assert.Throws<ContentException>(() => Read(svg));
        Assert.Equal(line, exception.Line);
        Assert.Contains(problem, exception.Problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// The folder is gone when this returns, so the sheet must not need its file any longer.
    /// </summary>
    private static SpriteSheet Read(string svg)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Sheet.svg"), svg);
        return SpriteSheet.Read(folder.File("Sheet.svg"));
    }
}
