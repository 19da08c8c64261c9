/*
 * Keeps one picture per text block, built when Of first meets the block and stamped with the
 * current frame at every call. BeginFrame advances the frame count and at intervals sweeps out
 * pictures with old stamps. Dispose sweeps out the rest.
 */
namespace Tombfoolery.Desktop;

/// <summary>Shapes each text once, and forgets those that have not been shown for a while.</summary>
internal sealed class TextArt : IDisposable
{
    private const int KeptForFrames = 600;

    private readonly Dictionary<TextBlock, TextPicture> _pictures = [];
    private int _frame;

    public void BeginFrame()
    {
        if (++_frame % KeptForFrames == 0)
        {
            // At frame 1200 this drops pictures last used before frame 600; one used at 600 itself
            // stays until frame 1800.
            ForgetUnusedSince(_frame - KeptForFrames);
        }
    }

    public TextPicture Of(TextBlock block)
    {
        if (!_pictures.TryGetValue(block, out TextPicture? picture))
        {
            _pictures[block] = picture = new TextPicture(block);
        }

        picture.LastUsedFrame = _frame;
        return picture;
    }

    public void Dispose() => ForgetUnusedSince(int.MaxValue);

    private void ForgetUnusedSince(int frame)
    {
        foreach ((TextBlock block, TextPicture picture) in _pictures)
        {
            if (picture.LastUsedFrame < frame)
            {
                picture.Dispose();
                // A Dictionary allows Remove while it is being enumerated, though not adding.
                _pictures.Remove(block);
            }
        }
    }
}
