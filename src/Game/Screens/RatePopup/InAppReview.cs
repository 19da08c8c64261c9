/*
 * Runs two routines that share the ticket and the request flag. RequestReview starts on the first
 * frame and stores the ticket; CoShowReview waits for it if need be, launches the review and
 * reports through the callback whether that ended without an error.
 */
using Tombfoolery.Services;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Drives the store's review flow, asking for its ticket early so that it is ready when a star is tapped.</summary>
internal sealed class InAppReview : Component
{
    private const float PollSeconds = 0.05f;
    private const float TicketBudget = 5;

    private readonly StoreReview _reviewManager = new(static (label, key) => label.Localize(key));
    private ReviewTicket? _playReviewInfo;

    // Unknown before the first request.
    private bool? isRequestingReview;

    public void ShowReview(Action<bool>? callback) => StartRoutine(CoShowReview(callback));

    public IEnumerator<Wait> CoShowReview(Action<bool>? callback)
    {
        if (isRequestingReview == null)
        {
            StartRoutine(RequestReview());
        }

        // Counts the waits, not measured time: 5 seconds in steps of 0.05 is about 100 polls.
        // Running out only ends the waiting, and Launch is then called with a null ticket.
        float budget = TicketBudget;
        while (_playReviewInfo == null && isRequestingReview == true)
        {
            yield return Wait.RealSeconds(PollSeconds);
            if ((budget -= PollSeconds) <= 0)
            {
                Log.Error("Wait for review flow timeout");
                break;
            }
        }

        ReviewStep flow = _reviewManager.Launch(_playReviewInfo);
        yield return Wait.For(Await(flow));
        _playReviewInfo = null;
        callback?.Invoke(flow.Error == ReviewError.None);
    }

    protected override void OnFirstFrame() => StartRoutine(RequestReview());

    private static IEnumerator<Wait> Await(ReviewStep step)
    {
        yield return Wait.Until(() => step.IsDone);
        if (step.Error != ReviewError.None)
        {
            Log.Error($"In app review: {step.Error}");
        }
    }

    private IEnumerator<Wait> RequestReview()
    {
        isRequestingReview = true;
        ReviewStep request = _reviewManager.RequestTicket();
        yield return Wait.For(Await(request));
        // A failed request also gets here and clears the flag below, so a waiting CoShowReview
        // goes on at once instead of using up its budget.
        _playReviewInfo = request.Ticket;
        isRequestingReview = false;
    }
}
