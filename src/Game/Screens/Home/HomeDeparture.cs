/*
 * Plays the departure as one routine, started by Play: input is blocked, the buttons fade, and the
 * character walks to the goal in time with its step sounds. The goal then takes the character in
 * and bounces, and the loading wipe is centred on it. HomeController closes that wipe on its own
 * timer, so the centre must be set before then.
 */
using VarnockGames.Utils;
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>What Play sets off on the home screen: the buttons leave, and the character walks into its goal.</summary>
internal sealed class HomeDeparture : Component
{
    private const float WalkSeconds = 0.7f;
    private const int Steps = 4;

    /// <summary>
    /// A point in the goal's own space, above its origin, on which the wipe closes.
    /// </summary>
    private static readonly Vector2 GoalMiddle = new(0, 36);

    internal Animator _character = null!;
    internal Animator _goal = null!;
    internal CanvasGroup _buttons = null!;
    internal Image _inputBlocker = null!;

    public void Play() => StartRoutine(Depart());

    private IEnumerator<Wait> Depart()
    {
        _inputBlocker.BlocksInput = true;
        _buttons.FadeTo(0, 0.25f).WithDelay(0.12f);

        _character.SetBool(SkinAnimations.Walking, true);
        // Even speed keeps the walk in time with the evenly spaced step sounds.
        _character.Transform.MoveLocalTo(_goal.Transform.LocalPosition, WalkSeconds).WithEase(Ease.Linear);
        for (int step = 0; step < Steps; step++)
        {
            // Four waits of 0.175 s fill the 0.7 s walk, so the last step sounds on arrival.
            yield return Wait.Seconds(WalkSeconds / Steps);
            AudioManager.Instance.PlaySfx(step % 2 == 0 ? "Step_1" : "Step_2");
        }

        // The goal's own frames draw the character inside it.
        _character.Owner.SetActive(false);
        _goal.SetTrigger(SkinAnimations.Activate);
        AudioManager.Instance.PlaySfx("Goal");
        // Kept before the squash, so that the bounce ends at the usual size: a scale of 1.8
        // becomes 2.16 by 1.53 and springs back to 1.8.
        Vector2 scale = _goal.Transform.LocalScale;
        _goal.Transform.LocalScale *= new Vector2(1.2f, 0.85f);
        _goal.Transform.ScaleTo(scale, 0.7f).WithEase(Ease.OutElastic);

        // The goal lies on a canvas, so its middle goes from canvas to screen pixels and from
        // there into the main camera's world, where the wipe's centre is set.
        Vector2 pixel = Vector2.Transform(_goal.Transform.PointToWorld(GoalMiddle), _goal.Owner.GetInParents<Canvas>()!.ToScreen);
        LoadingScreenCircleWipe.Cached.SetCenter(Camera.Main!.ScreenToWorld(pixel));
    }
}
