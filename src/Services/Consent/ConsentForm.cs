namespace Tombfoolery.Services;

/// <summary>The open consent form: it keeps all input to itself, and stores the answer the moment it is given.</summary>
internal sealed class ConsentForm : Component
{
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.15f;
    private const float SmallScale = 0.85f;

    internal CanvasGroup Veil = null!;
    internal Transform Card = null!;

    private bool _isTakingAnswers;

    public event Action? Closed;

    public void Answer(bool isAccepted)
    {
        if (_isTakingAnswers)
        {
            (StoredConsent.Current with { IsAccepted = isAccepted }).Store();
            Close();
        }
    }

    /// <summary>Leaves the earlier answer as it is. The first time there is none, and the form stays.</summary>
    public void Dismiss()
    {
        if (_isTakingAnswers && StoredConsent.Current.IsAccepted != null)
        {
            Close();
        }
    }

    protected override void OnCreated()
    {
        Owner.MakePersistent();
        Input.Capture(this);
        Veil.Alpha = 0;
        Card.LocalScale = new Vector2(SmallScale);
        Veil.FadeTo(1, OpenSeconds).InRealTime();

        // A click or key meant for the screen behind must not count as an answer, so the form listens only once it is up.
        Card.ScaleTo(Vector2.One, OpenSeconds).WithEase(Ease.OutBack).InRealTime().OnComplete(() => _isTakingAnswers = true);
    }

    protected override void OnFrame()
    {
        if (Input.Raw.WasPressed(Key.Back))
        {
            Dismiss();
        }
    }

    private void Close()
    {
        _isTakingAnswers = false;
        Card.ScaleTo(new Vector2(SmallScale), CloseSeconds).WithEase(Ease.InQuad).InRealTime();
        Veil.FadeTo(0, CloseSeconds).InRealTime().OnComplete(() =>
        {
            Owner.Destroy();
            Closed?.Invoke();
        });
    }
}
