namespace Tombfoolery.Services;

/// <summary>A dark cover that keeps all input from the game. Delays are in milliseconds of real time.</summary>
public sealed class BlockingDialog : Component
{
    private const float Millisecond = 0.001f;

    private double _cancelableFrom;
    private float? _closeDelayAfterResume;

    private BlockingDialog()
    {
    }

    /// <summary>Makes a dialog that is not showing yet.</summary>
    public static BlockingDialog Create()
    {
        BlockingDialog dialog = AdWidgets.OpenOverlay("Blocking dialog", SortOrders.Loading, (root, canvas) =>
        {
            canvas.AddBackdrop(Palette.NearBlack.Faded(0.85f));
            canvas.AddIcon("hourglass", size: 72, color: Palette.Cream);
            root.Add<InputCapture>();
            root.Add(new BlockingDialog());
        }).Require<BlockingDialog>();
        dialog.CloseDialog();
        return dialog;
    }

    /// <summary>Once the delay has passed, the back key closes it.</summary>
    public void ShowDialog(int cancelableDelay) => Open(Time.RealNow + cancelableDelay * Millisecond, null);

    public void ShowDialogDismissOnResume(int delayClose) => Open(double.PositiveInfinity, delayClose * Millisecond);

    public void CloseDialog() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (Time.RealNow >= _cancelableFrom && Input.Raw.WasPressed(Key.Back))
        {
            CloseDialog();
        }
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (!inBackground && _closeDelayAfterResume is { } delay)
        {
            After(Wait.RealSeconds(delay), CloseDialog);
        }
    }

    private void Open(double cancelableFrom, float? closeDelayAfterResume)
    {
        StopRoutines();
        (_cancelableFrom, _closeDelayAfterResume) = (cancelableFrom, closeDelayAfterResume);
        Owner.SetActive(true);
    }
}
