/*
 * Turns a star tap into a rating by way of the slider: OnStarButton sets its value, the change
 * calls OnRateButton, and OnGivingReview records the rating and closes the popup. Four or five
 * stars also start the store's review. OnHidden then passes control on to whoever opened the
 * popup, through the PopupData it was given.
 */
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;

/// <summary>Asks for one to five stars. A tap on a star is the rating, and a good one leads on to the store's review.</summary>
internal sealed class RatePopupController : Controller
{
    public const string RATEPOPUP_SCENE_NAME = "RatePopup";
    public const string PREF_HAS_REVIEWED = "HasReviewed";

    private const int StarsForReview = 4;

    internal Slider rateSlider = null!;
    internal Button rateButton = null!;
    internal Button notNowBtn = null!;

    private PopupData? onRateFinish;

    public override string SceneName() => RATEPOPUP_SCENE_NAME;

    public override void OnActive(object? data) => onRateFinish = data as PopupData;

    public override void OnShown()
    {
        base.OnShown();
        After(Wait.Seconds(1), () => notNowBtn.Owner.PopIn().SetActive(true));
    }

    public override void OnHidden()
    {
        base.OnHidden();
        // The stored flag decides, so a rating from an earlier session counts too. The follow-up
        // popup then runs onOk or onCancel itself; without a rating, onOk is called directly so
        // that the caller still goes on.
        if (onRateFinish != null && Preferences.GetInt(PREF_HAS_REVIEWED) == 1)
        {
            Manager.Add(PopupController.POPUP_SCENE_NAME, onRateFinish);
        }
        else
        {
            onRateFinish?.onOk?.Invoke();
        }
    }

    public void OnStarButton(int id) => rateSlider.Value = id;

    public void OnSliderChange(float value) => OnRateButton();

    public void OnRateButton()
    {
        // A star or the Rate button can still be pressed while the popup is leaving; this keeps a
        // second rating from being logged.
        if (IsClosed)
        {
            return;
        }

        // Only the Rate button gets here with 0, before a star was tapped.
        if (rateSlider.Value == 0)
        {
            string hint = LocalizationController.Localize("Please tap on a star to rate this game.");
            Manager.Add(PopupController.POPUP_SCENE_NAME, new PopupData(PopupType.OK, hint));
            return;
        }

        if (rateSlider.Value >= StarsForReview)
        {
            ShowAdOnAppResume.SetNotShowAdOnNextResume();
            StartRoutine(Require<InAppReview>().CoShowReview(OnReviewEnded));
        }

        OnGivingReview();
    }

    public void OnNotNow()
    {
        if (!IsClosed)
        {
            Manager.Close(this);
        }
    }

    public void OnGivingReview()
    {
        // The invariant culture keeps the event name the same on every device, such as
        // Rate_Rated_4.
        FirebaseManager.LogEvent(string.Create(CultureInfo.InvariantCulture, $"Rate_Rated_{rateSlider.Value}"));
        Preferences.SetInt(PREF_HAS_REVIEWED, 1);
        Preferences.Flush();
        Manager.Close(this);
    }

    private void OnReviewEnded(bool success)
    {
        // When the review flow reports an error, the store link is opened instead.
        if (!success)
        {
            Require<OpenUrlMyStore>().OpenUrl();
        }
    }
}
