/*
 * Gathers the SimpleAnimBase parts of its object once and starts the enabled ones side by side on
 * each Show or Hide. PlayParts gives every part a callback that counts down one shared number, and
 * the part that ends last passes the end on to the caller.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>Plays every enabled animation part on its object, and calls back once when the last has ended.</summary>
public sealed class SimpleAnimObject : Component
{
    private SimpleAnimBase[] simpleAnim = [];
    private bool checkInit;
    private bool hasShown;

    public bool HasShown => hasShown;

    /// <summary>Reads the first part's duration, and sets that of every part.</summary>
    public float TimeDuration
    {
        get
        {
            Initialize();
            // Unlike the setter, which does nothing without parts, reading needs at least one.
            return simpleAnim.FirstOrDefault()?.TimeDuration ?? throw new InvalidOperationException("SimpleObject has no SimpleAnimBase");
        }
        set
        {
            Initialize();
            Array.ForEach(simpleAnim, part => part.TimeDuration = value);
        }
    }

    public void Initialize()
    {
        if (!checkInit)
        {
            // Read a single time: parts added to the object afterwards are not played.
            simpleAnim = [.. Owner.Components.OfType<SimpleAnimBase>()];
            checkInit = true;
        }
    }

    public SimpleAnimBase? GetAnimBase()
    {
        Initialize();
        if (simpleAnim.Length == 0)
        {
            Log.Error("This SimpleAnimObject does not have any SimpleAnimBase component");
        }

        return simpleAnim.FirstOrDefault();
    }

    public void Show(bool immediately = false) => Show(null, immediately);

    public void Hide(bool immediately = false) => Hide(null, immediately);

    public void Show(Action? onEndShow, bool immediately = false)
    {
        // Set as the show begins, so HasShown tells the last direction asked for and not whether
        // the animation has ended.
        hasShown = true;
        PlayParts((part, onPartEnd) => part.Show(onPartEnd, immediately), onEndShow, " Show failed, there is no Simple Anim component");
    }

    public void Hide(Action? onEndHide, bool immediately = false)
    {
        hasShown = false;
        PlayParts((part, onPartEnd) => part.Hide(onPartEnd, immediately), onEndHide, " Hide failed, there is no Simple Anim component");
    }

    protected override void OnCreated() => Initialize();

    private void PlayParts(Action<SimpleAnimBase, Action> play, Action? onEnd, string errorWithoutParts)
    {
        Initialize();
        if (simpleAnim.Length == 0)
        {
            Log.Error(Name + errorWithoutParts);
        }

        SimpleAnimBase[] parts = Array.FindAll(simpleAnim, part => part.Enabled);
        // Counted before any part starts, because an immediate part can call back inside play.
        // With three such parts it goes 2, 1, 0, and onEnd runs inside the third call.
        int playing = parts.Length;
        if (playing == 0)
        {
            // Parts may be missing or all disabled; the caller still gets its callback.
            onEnd?.Invoke();
        }

        foreach (SimpleAnimBase part in parts)
        {
            play(part, () =>
            {
                if (--playing == 0)
                {
                    onEnd?.Invoke();
                }
            });
        }
    }
}
