/*
 * Runs a review as two steps that the caller polls: RequestTicket yields a ticket, with the delay
 * and outcome that the settings choose, and Launch spends it on a card. Both return their step at
 * once, and it becomes done later, through the main thread's queue. A ticket is good for one
 * Launch, so each showing needs a new request.
 */
namespace Tombfoolery.Services;

/// <summary>The store's review flow. A desktop has no store, so the flow is a small card that offers the game's store page.</summary>
public sealed class StoreReview(LabelTranslator translate)
{
    public ReviewStep RequestTicket()
    {
        var step = new ReviewStep();
        // Under the Silent behaviour neither callback runs and the step is never done, so polling
        // needs a limit of its own.
        ServiceSettings.StoreReview.Answer(
            () => step.Finish(ReviewError.None, new ReviewTicket()), () => step.Finish(ReviewError.StoreUnavailable));
        return step;
    }

    /// <summary>Shows the card; the step is done when the player has dismissed it.</summary>
    public ReviewStep Launch(ReviewTicket? ticket)
    {
        var step = new ReviewStep();
        if (ticket is { IsSpent: false })
        {
            // Spent before the card is built, so a second Launch with this ticket gets
            // InvalidTicket even while the card is open.
            ticket.IsSpent = true;
            new Template("StoreCard", root => BuildCard(root, step)).Instantiate().MakePersistent();
        }
        else
        {
            step.Finish(ReviewError.InvalidTicket);
        }

        return step;
    }

    private void BuildCard(SceneObject root, ReviewStep step)
    {
        root.Add(new BackKeyCatcher(Dismiss));
        SceneObject canvas = Canvas.Create(root, SortOrders.StoreCard).Owner;
        canvas.AddBackdrop(Color.Black.Faded(0.7f));
        SceneObject card = canvas.AddPanel(0, -310, 480, 270, Palette.Cream).PopIn();
        card.AddImage("Art/Menu#app-icon", -152, 50, 116);
        card.AddLabel("Tombfoolery", 62, 76, 280, 48, 36, Palette.Outline);
        // Five stars, 46 apart from x = -30 to 154, centred on 62 like the title.
        for (int star = -2; star <= 2; star++)
        {
            card.AddImage("Art/Menu#star-full", 62 + star * 46, 22, 42);
        }

        card.AddButton("Close", -174, -74, 72, 72, Tone.Cream, "close", onClick: Dismiss).Focus();
        Button open = card.AddButton("Open", 46, -74, 328, 72, Tone.Teal, "store", "", () =>
        {
            Device.OpenLink(Addresses.StoreWebListing);
            Dismiss();
        });
        translate(open.Require<ChunkyFace>().Label!, "Open store page");

        // Back key, Close and Open all end here with None, so the caller cannot tell whether the
        // store page was opened.
        void Dismiss()
        {
            root.Destroy();
            step.Finish(ReviewError.None);
        }
    }
}
