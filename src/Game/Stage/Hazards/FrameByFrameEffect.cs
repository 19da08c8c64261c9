/*
 * Adds up frame time and, once it passes a delay drawn afresh between the two limits, shows the
 * next sprite and starts over. OnFirstFrame looks up the targets that Show writes to; either may
 * be absent.
 */
namespace VarnockGames;

/// <summary>Flicks through sprites at an uneven pace, on the sprite renderer or the image of its object.</summary>
internal sealed class FrameByFrameEffect : Component
{
    [Authored]
    internal float minTimeDelay = 0.1f;

    [Authored]
    internal float maxTimeDelay = 0.1f;

    [Authored]
    internal bool allowRandomRotate = false;

    /// <summary>Shows the first sprite and a random other by turns.</summary>
    [Authored]
    internal bool allowRandomSprite = false;

    [Authored]
    internal List<Sprite?> sprites = [];

    private SpriteRenderer? _spriteRenderer;
    private Image? _image;
    private float timer;
    private float delayTime;
    private int currentId;

    protected override void OnFirstFrame() => (_spriteRenderer, _image) = (Get<SpriteRenderer>(), Get<Image>());

    protected override void OnFrame()
    {
        timer += Time.Delta;
        // The delay starts at 0, so the first sprite shows without waiting.
        if (timer <= delayTime || sprites.Count == 0)
        {
            return;
        }

        if (allowRandomSprite)
        {
            currentId = currentId == 0 && sprites.Count > 1 ? Rng.Range(1, sprites.Count) : 0;
        }

        Show(sprites[currentId]);
        if (allowRandomRotate)
        {
            Transform.Rotation = Rng.Range(0, 360);
        }

        // In sequence the index moves on after showing, so three sprites go 0, 1, 2, 0. A random
        // pick was made before showing and must stay, as the next turn depends on it.
        currentId = allowRandomSprite ? currentId : (currentId + 1) % sprites.Count;
        (timer, delayTime) = (0, Rng.Range(minTimeDelay, maxTimeDelay));
    }

    private void Show(Sprite? sprite)
    {
        _spriteRenderer?.Sprite = sprite;
        if (_image != null)
        {
            _image.Sprite = sprite;
            // A null entry makes a gap: the image turns transparent.
            _image.Color = Color.White.Faded(sprite == null ? 0 : 1);
            _image.SizeToSprite();
        }
    }
}
