namespace Tombfoolery.Services;

/// <summary>
/// Knows whether the player has to be asked for consent, asks, and remembers the answer. Any thread may call it. Every request
/// is answered once, later and on another thread, with null or what went wrong.
/// </summary>
public static class ConsentService
{
    private static LabelTranslator _translate = static (label, key) => label.Text = key;
    private static ConsentForm? _form;

    public static ConsentNeed Need => StoredConsent.Current.Need;

    public static ConsentProgress Progress => StoredConsent.Current switch
    {
        { Need: ConsentNeed.Unknown } => ConsentProgress.Unknown,
        { Need: ConsentNeed.NotNeeded } => ConsentProgress.NotNeeded,
        { IsAccepted: null } => ConsentProgress.Unanswered,
        _ => ConsentProgress.Answered,
    };

    public static void Install(LabelTranslator translate)
    {
        _translate = translate;
        StoredConsent.Load();
    }

    /// <summary>Finds out anew whether this player has to be asked.</summary>
    public static void Refresh(ConsentRequest request, Action<ConsentError?> onDone) => Serve(onDone, answer =>
    {
        (StoredConsent.Current with { Need = request.NeedsConsent ? ConsentNeed.Needed : ConsentNeed.NotNeeded }).Store();
        answer(null);
    });

    /// <summary>Finds out whether there is a form to show.</summary>
    public static void PrepareForm(Action<ConsentError?> onDone) =>
        Serve(onDone, answer => answer(Need == ConsentNeed.Needed ? null : ConsentError.NoForm));

    /// <summary>Shows the form if an answer is still owed; done when it has closed, or at once when none is.</summary>
    public static void AskIfUnanswered(Action<ConsentError?> onDone) => Serve(onDone, answer =>
    {
        if (Progress == ConsentProgress.Unanswered)
        {
            Open(answer);
        }
        else
        {
            answer(null);
        }
    });

    /// <summary>Shows the form so that the player can change the answer; done when it has closed.</summary>
    public static void AskAgain(Action<ConsentError?> onDone) => Serve(onDone, Open);

    /// <summary>For the main thread only.</summary>
    public static void Forget() => StoredConsent.Nothing.Store();

    /// <summary>Runs <paramref name="work"/> on the main thread, where the preferences and the interface live.</summary>
    private static void Serve(Action<ConsentError?> onDone, Action<Action<ConsentError?>> work) => ServiceSettings.Consent.Answer(
        () => MainThread.Enqueue(() => work(error => ServiceAnswers.Soon(() => onDone(error)))),
        () => onDone(ConsentError.Unreachable));

    private static void Open(Action<ConsentError?> answer)
    {
        if (Need != ConsentNeed.Needed || Component.Exists(_form))
        {
            answer(Need != ConsentNeed.Needed ? ConsentError.NoForm : ConsentError.Busy);
            return;
        }

        var template = new Template("Consent form", root => ConsentFormLayout.Build(root, _translate));
        _form = template.Instantiate<ConsentForm>();
        _form.Closed += () => answer(null);
    }
}
