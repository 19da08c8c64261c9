using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>
/// Keeps rasterised artwork on as few textures as it can, since every change of texture is a draw call. Single rasters are never
/// freed: once most of the pages hold only stale ones, it starts again and what is still wanted comes back by itself. A new screen
/// that finds the pages full of the last one's art starts them again rather than open another.
/// </summary>
internal sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    private const int Margin = 1;
    private const int StaleAfterFrames = 300;
    private const int TidyEveryFrames = 30;

    // An animation that fills the pages by itself would restart them again and again: it gets another page instead.
    private const int RestartsApartFrames = 120;

    private readonly Dictionary<(Artwork Art, int Width, int Height), Raster> _rasters = [];
    private readonly List<AtlasPage> _sharedPages = [];
    private int _pageSize;
    private int _frame;
    private int _restartFrame = int.MinValue / 2;

    public AtlasPage FirstPage => _sharedPages[0];

    /// <summary>True when this frame emptied the shared pages: what it placed before then is void, and it must be placed again.</summary>
    public bool HasRestarted => _restartFrame == _frame;

    // Shelves waste room, so a page is counted on to hold only half its area.
    private float HalfPage => _pageSize * _pageSize / 2f;

    public void BeginFrame(int pageSize)
    {
        _frame++;
        if (pageSize != _pageSize)
        {
            _pageSize = pageSize;
            Dispose();
            OpenSharedPage();
        }
        else if (_frame % TidyEveryFrames == 0)
        {
            ReleaseStaleBackdrops();
            TryCompact(StaleAfterFrames);
        }
    }

    public Raster Get(Artwork art, Vector2 size)
    {
        (int width, int height) = ((int)size.X, (int)size.Y);
        if (!_rasters.TryGetValue((art, width, height), out Raster? raster))
        {
            using SKBitmap pixels = art.Rasterise(width, height, Margin);
            (AtlasPage page, SKPointI corner) = Place(pixels);
            _rasters[(art, width, height)] = raster = new Raster(page, new Vector2(corner.X + Margin, corner.Y + Margin), size);
        }

        raster.LastUsedFrame = _frame;
        return raster;
    }

    /// <summary>Starts again if what was drawn this recently would fit on fewer pages. Every earlier raster is then void.</summary>
    public bool TryCompact(int recentFrames)
    {
        bool helps = SharedTexelsDrawnWithin(recentFrames) < (_sharedPages.Count - 1) * HalfPage;
        if (helps)
        {
            // Counted as a start again, so that the frame drawn anew on the cleared page does not clear it once more.
            Clear(pagesKept: 1);
            _restartFrame = _frame;
        }

        return helps;
    }

    public void Dispose() => Clear(pagesKept: 0);

    private (AtlasPage Page, SKPointI Corner) Place(SKBitmap pixels)
    {
        // A backdrop would crowd out everything else, so it gets a page of its own.
        if (pixels.Width > _pageSize || pixels.Height > _pageSize / 4)
        {
            var own = new AtlasPage(createTexture(Math.Max(pixels.Width, AtlasPage.WhiteSize), pixels.Height + AtlasPage.WhiteSize));
            return (own, own.TryAdd(pixels)!.Value);
        }

        for (int i = 0; ; i++)
        {
            if (i == _sharedPages.Count && _frame - _restartFrame > RestartsApartFrames
                && SharedTexelsDrawnWithin(1) + pixels.Width * pixels.Height < _sharedPages.Count * HalfPage)
            {
                Restart();
                i = 0;
            }

            AtlasPage page = i < _sharedPages.Count ? _sharedPages[i] : OpenSharedPage();
            if (page.TryAdd(pixels) is { } corner)
            {
                return (page, corner);
            }
        }
    }

    private AtlasPage OpenSharedPage()
    {
        _sharedPages.Add(new AtlasPage(createTexture(_pageSize, _pageSize)));
        return _sharedPages[^1];
    }

    private float SharedTexelsDrawnWithin(int frames)
    {
        float texels = 0;
        foreach (Raster raster in _rasters.Values)
        {
            bool counts = _frame - raster.LastUsedFrame < frames && _sharedPages.Contains(raster.Page);
            texels += counts ? raster.Size.X * raster.Size.Y : 0;
        }

        return texels;
    }

    /// <summary>Empties the shared pages but keeps their textures, and the backdrops with theirs.</summary>
    private void Restart()
    {
        _restartFrame = _frame;
        foreach ((var key, Raster raster) in _rasters)
        {
            if (_sharedPages.Contains(raster.Page))
            {
                _rasters.Remove(key);
            }
        }

        _sharedPages.ForEach(page => page.Clear());
    }

    private void ReleaseStaleBackdrops()
    {
        foreach ((var key, Raster raster) in _rasters)
        {
            if (_frame - raster.LastUsedFrame > StaleAfterFrames && !_sharedPages.Contains(raster.Page))
            {
                raster.Page.Texture.Dispose();
                _rasters.Remove(key);
            }
        }
    }

    private void Clear(int pagesKept)
    {
        IEnumerable<AtlasPage> pages = _rasters.Values.Select(raster => raster.Page).Concat(_sharedPages);
        foreach (AtlasPage page in pages.Except(_sharedPages.Take(pagesKept)))
        {
            page.Texture.Dispose();
        }

        _rasters.Clear();
        _sharedPages.RemoveRange(pagesKept, _sharedPages.Count - pagesKept);
        _sharedPages.ForEach(page => page.Clear());
    }
}
