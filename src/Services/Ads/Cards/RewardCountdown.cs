/*
 * Drives a rewarded card's wait in real time: OnCreated starts a bar tween and a number routine
 * side by side, and the routine's end rewards the player through the card.
 */
using System.Globalization;

namespace Tombfoolery.Services;

/// <summary>Counts a rewarded card down, then grants the reward and turns the close button into the way to collect it.</summary>
internal sealed class RewardCountdown(AdCard card, Slider bar, Label number, ChunkyFace closeButton) : Component
{
    private const int Seconds = 5;

    protected override void OnCreated()
    {
        // Linear and as long as the routine, so that bar and number agree.
        Tween.Run(Owner, Seconds, progress => bar.Value = progress).WithEase(Ease.Linear).InRealTime();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows 5 down to 1, a second each; 0 is never shown.
        for (int left = Seconds; left > 0; left--)
        {
            number.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }

        number.Enabled = false;
        number.Owner.AddIcon("check", size: 30, color: Palette.Gold);
        closeButton.Tone = Tone.Gold;
        closeButton.Icon!.Sprite = Sprite.Load("Art/Icons#check");
        closeButton.Transform.LocalScale = new Vector2(1.25f);
        closeButton.Transform.ScaleTo(Vector2.One, 0.35f).WithEase(Ease.OutBack).InRealTime();
        HouseAds.PlaySound("Coin");
        // Comes last, when the button already shows its check.
        card.GrantReward();
    }
}
