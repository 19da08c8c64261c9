/*
 * Draws with DrawList and checks the outcome in one of two ways. Photographer turns a list into a
 * bitmap, for tests about pixels; Film feeds lists to a Composer whose textures hold nothing and
 * only count, for tests about uploads, live textures and allocation. A picture starts with Begin
 * on the list, then gets its shapes, and is composed last. The drawing runs inside FreshApp.Run,
 * and tests that load sprites start a TestApp first.
 */
using SkiaSharp;

namespace Tombfoolery.Tests;

public class DrawingTests
{
    /// <summary>
    /// A tile is 0.4 units wide and the view 12.8 units high, so a tile covers 30 pixels at 960,
    /// 22.5 at 720 and about 16.7 at 533. The last two put tile edges between pixels even without a
    /// shift.
    /// </summary>
    [Theory]
    [InlineData(960, 0)]
    [InlineData(720, 0)]
    [InlineData(533, 0)]
    [InlineData(533, 1.5f)]
    public void GroundShowsNoSeamWhileTheCameraShakes(int height, float degrees) => FreshApp.Run(() =>
    {
        var viewport = new Viewport(height, height);
        Screen.Resize(viewport.Size);
        using var photographer = new Photographer();
        var list = new DrawList();

        // The last shift puts edges right where rounding tips over.
        foreach (float shift in (float[])[0, 0.5f, 0.77f, 0.4637f])
        {
            list.Begin(Color.White);
            Matrix3x2 camera = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateScale(viewport.Size.Y / 12.8f) * Matrix3x2.CreateTranslation(shift, shift);
            // The grid of 24 by 36 tiles begins two tiles before the origin, so neither the shift
            // nor the turn of 1.5 degrees uncovers the white background at the border.
            for (int i = 0; i < 24 * 36; i++)
            {
                Matrix3x2 tile = Matrix3x2.CreateTranslation(new Vector2(i % 24 - 2, i / 24 - 2) * 0.4f);
                list.Fill(Rect.Around(Vector2.Zero, new Vector2(0.4f)), Color.Black, tile * camera);
            }

            using SKBitmap picture = photographer.Take(list, viewport);
            // White shows through wherever two tiles fail to meet, so a bright pixel is a seam.
            // One channel is enough, because black and white mix only to grey.
            Assert.DoesNotContain(picture.Pixels, pixel => pixel.Red > 0x2b);
        }
    });

    [Fact]
    public void SlantedEdgesAreSmoothAndMasksCutWithoutADrawCall() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        using var photographer = new Photographer();
        var list = new DrawList();
        list.Begin(Color.Black);
        // Turned by 0.1 radians, the bar reaches about 140 pixels up (400 * sin 0.1 + 100 * cos
        // 0.1), inside the 200 rows examined for it below. Clip is set only after it and so does
        // not cut it.
        list.Fill(new Rect(0, 0, 400, 100), Color.White, Matrix3x2.CreateRotation(0.1f));
        list.Clip = new Rect(100, 500, 50, 50);
        list.Sprite(Sprite.Load("Art/Ui#disc"), new Rect(50, 450, 150, 150), Color.White, Matrix3x2.Identity);

        using SKBitmap picture = photographer.Take(list, new Viewport(540, 960));
        // The list counts y upwards while the bitmap starts with its top row, so the end of Pixels
        // is the bottom of the view. More than eight shades there mean a smoothed edge. Above it,
        // the clip's corners lie about 35 from the centre of a disc with radius 75, so the whole
        // clip is filled and 2500 pixels differ from black.
        Assert.True(picture.Pixels[^(540 * 200)..].Distinct().Count() > 8);
        Assert.Equal(50 * 50, picture.Pixels[..^(540 * 200)].Count(pixel => pixel != SKColors.Black));
        Assert.Equal(1, photographer.DrawCalls);
    });

    [Fact]
    public void ATweenRasterisesAFewSizesAndThenAllocatesNothing() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        using var film = new Film();
        Sprite saw = Sprite.Load("Art/Stage#saw");
        // Built once, outside the delegate: a block made in each frame would itself allocate and
        // spoil the count below.
        var text = new TextBlock("Level 7", Font.Default, FontMaterial.Outlined, 30, new Vector2(200, 40), TextAlignment.Center);
        Action<DrawList, int> draw = (list, frame) =>
        {
            // The scale climbs from 0.1 to 2.08 in steps of 0.02 and starts over every 100 frames.
            Matrix3x2 pose = Matrix3x2.CreateScale(0.1f + frame % 100 / 50f) * Matrix3x2.CreateTranslation(200, 400);
            list.Sprite(saw, saw.Bounds, Color.White, pose);
            list.Text(text, new Rect(Vector2.Zero, text.Box), Color.White, pose);
        };

        film.Shoot(100, draw);
        // A hundred scales of two artworks may cost sixteen uploads at most, so neighbouring
        // scales have to share a rasterised size.
        Assert.InRange(film.Writes, 4, 16);
        // The first film went through all the scales, so the next 700 frames are seven repeats
        // that should find everything ready.
        long before = GC.GetAllocatedBytesForCurrentThread();
        film.Shoot(700, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void TextsThatKeepChangingDoNotPileUpTextures() => FreshApp.Run(() =>
    {
        using var film = new Film();
        // The number changes every 10 frames, and the font size with it, between 200 and 400, so
        // 150 different texts pass through. To stay within 25 live textures, those of earlier
        // texts must be given up or used again.
        film.Shoot(1500, (list, frame) => list.Text(
            new TextBlock($"{frame / 10}", Font.Default, FontMaterial.Plain, frame % 20 < 10 ? 200 : 400, new Vector2(540), default),
            new Rect(0, 0, 540, 540), Color.White, Matrix3x2.Identity));
        Assert.InRange(film.LiveTextures, 1, 25);
    });

    [Fact]
    public void ANewScreenTakesOverThePageOfTheLastOneAndStillDrawsRight() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Sprite saw = Sprite.Load("Art/Stage#saw");
        var viewport = new Viewport(540, 960);
        Screen.Resize(viewport.Size);

        // Large to small, so that they share shelves: the two screens together fill more than a page. The second begins with the
        // two sizes at the top of the page, which it has placed when it finds the page full and starts it again.
        int[] first = [.. Enumerable.Range(0, 16).Select(i => 250 - 5 * i)];
        // The first screen has sides from 250 down to 175; this one shares 250 and 245 with it and
        // goes on from 170 down to 105.
        int[] second = [250, 245, .. Enumerable.Range(0, 14).Select(i => 170 - 5 * i)];
        Action<DrawList, int> ScreenOf(int[] sides) => (list, _) =>
        {
            foreach (int side in sides)
            {
                list.Sprite(saw, new Rect(20, 20 + side, side, side), Color.White, Matrix3x2.Identity);
            }
        };

        using var film = new Film();
        film.Shoot(150, ScreenOf(first));
        film.Shoot(150, ScreenOf(second));
        // A further page opened for the second screen, with the first still alive, would make this
        // 2.
        Assert.Equal(1, film.LiveTextures);

        using var taken = new Photographer();
        using var fresh = new Photographer();
        var list = new DrawList();
        // Film's textures keep no pixels, so the change of screens is repeated on a Photographer.
        // "taken" lives through the first screen and "fresh" sees only the second; a sprite still
        // pointing at an overwritten place on the page would make their pictures differ.
        for (int picture = 0; picture < 150; picture++)
        {
            list.Begin(Color.Black);
            ScreenOf(first)(list, picture);
            taken.Compose(list, viewport);
        }

        list.Begin(Color.Black);
        ScreenOf(second)(list, 0);
        using SKBitmap after = taken.Take(list, viewport);
        using SKBitmap alone = fresh.Take(list, viewport);
        // Filtered from elsewhere on the page, a pixel may round the other way.
        Assert.InRange(alone.Bytes.Zip(after.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    });

    [Fact]
    public void BakedSpritesLookTheSameAndGiveWayToAnEditOrDamage()
    {
        using var content = new TempFolder();
        string svg = Path.Combine(Directory.CreateDirectory(content.File("Art")).FullName, "Props.svg");
        // The baked file is written beside its SVG, so the test works on a copy in a temporary
        // folder.
        File.Copy(Path.Combine(ContentFolder.Find(), "Art", "Props.svg"), svg);
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start();
            SpriteSheet sheet = SpriteSheet.Read(svg);
            BakedSheet.Write(sheet);
            BakedSheet baked = BakedSheet.TryRead(sheet)!;
            Assert.All(sheet.Sprites, sprite =>
                Assert.Equal(Pixels(SvgRecorder.Record(sprite), sprite), Pixels(baked.Find(sprite)!, sprite)));

            string bakedFile = Path.ChangeExtension(svg, ".baked");
            byte[] whole = File.ReadAllBytes(bakedFile);
            // A file cut short by nine bytes must be turned down with null, not with an exception.
            File.WriteAllBytes(bakedFile, whole[..^9]);
            Assert.Null(BakedSheet.TryRead(sheet));

            // The whole file is put back first, so that only the edit can cause the next null. A
            // trailing space changes nothing in the drawing, yet it is enough to make the baked
            // sheet stale.
            File.WriteAllBytes(bakedFile, whole);
            File.AppendAllText(svg, " ");
            Assert.Null(BakedSheet.TryRead(sheet));
        });

        static byte[] Pixels(SKPicture picture, Sprite sprite) => new Artwork(picture, sprite.Bounds.Size).Rasterise(64, 64).Bytes;
    }

    /// <summary>Composes frames as the window does, onto textures that only count.</summary>
    private sealed class Film : IDisposable
    {
        private readonly DrawList _list = new();
        private readonly Composer _composer;

        /// <summary>
        /// The factory counts a texture when it is made and Texture.Dispose takes it off again, so
        /// LiveTextures is what the composer holds at that moment. The lambda needs "this", which a
        /// field initialiser could not give it.
        /// </summary>
        public Film() => _composer = new Composer((width, height) =>
        {
            LiveTextures++;
            return new Texture(this, width, height);
        });

        public int Writes { get; private set; }

        public int LiveTextures { get; private set; }

        /// <summary>
        /// Frames are numbered from 0 again on every call, while the composer lives on between
        /// calls. That lets a test repeat a tween or change screens on the same textures.
        /// </summary>
        public void Shoot(int frames, Action<DrawList, int> draw)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                _list.Begin(Color.Black);
                draw(_list, frame);
                _composer.Compose(_list, new Viewport(540, 960));
            }
        }

        public void Dispose() => _composer.Dispose();

        private sealed class Texture(Film film, int width, int height) : ITexture
        {
            public int Width => width;

            public int Height => height;

            public void Write(int x, int y, SKBitmap pixels) => film.Writes++;

            public void Dispose() => film.LiveTextures--;
        }
    }
}
