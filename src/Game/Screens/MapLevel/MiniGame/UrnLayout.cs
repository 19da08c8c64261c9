/*
 * Builds the urn mini-game in two overlays. In the first, MiniGameTap3Times counts touches and
 * reports each, which changes the urn's picture; on the win it switches that overlay off and the
 * callback brings up the second. There the urn shudders, is replaced by the burst, and the overlay
 * fades and destroys itself. Both share AddOverlay, so the back key closes either.
 */
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>The urn that the mini-game smashes, and what comes out of it.</summary>
internal static class UrnLayout
{
    private const int SortOrder = 5;
    private const float UrnScale = 2.4f;
    private const float ShudderSeconds = 0.22f;
    private const float BurstSeconds = 1.1f;
    private const float FadeSeconds = 0.25f;
    private const float Gravity = 1500;
    private const int Pieces = 26;

    public static void Build(SceneObject root)
    {
        SceneObject canvas = AddOverlay(root);
        canvas.AddHeading("Smash the urn!", 0, 230, 460, 70, 46, Palette.Gold).Owner.PopIn();
        SpriteRenderer urn = canvas.AddProp("Art/Menu#urn-0", 0, 0, UrnScale).PopIn().Require<SpriteRenderer>();
        canvas.AddIcon("hand", 84, -150, 84, Palette.Cream).Owner.Bob(12, 0.7f);

        Sprite[] cracks = Sprite.LoadFrames("Art/Menu#urn");
        root.Add(new MiniGameTap3Times
        {
            _typeChallage = TypeChallenge.Challage1,
            _onTouched = touches => urn.Sprite = cracks[Math.Min(touches, cracks.Length - 1)],
            _onWon = () => new Template("Smashed urn", BuildSmashed).Instantiate(),
        });
    }

    private static SceneObject AddOverlay(SceneObject root)
    {
        SceneObject canvas = Canvas.Create(root, SortOrder).Owner;
        canvas.Add(new BackKeyCatcher(root.Destroy));
        canvas.AddBackdrop(Palette.NearBlack.Faded(0.88f));
        canvas.AddRays(0, 0, 560, Palette.Gold.Faded(0.35f));
        return canvas;
    }

    /// <summary>It stays over the map for a moment, so that one tap too many does not start a stage.</summary>
    private static void BuildSmashed(SceneObject root)
    {
        SceneObject canvas = AddOverlay(root);
        SceneObject urn = canvas.AddProp("Art/Menu#urn-2", 0, 0, UrnScale);
        AudioManager.Instance.PlaySfx("Bump");
        // Three full swings of 9 degrees, ending upright at 0.
        Tween.Run(urn, ShudderSeconds, t => urn.Transform.LocalRotation = 9 * MathF.Sin(t * 3 * MathF.Tau)).OnComplete(() =>
        {
            urn.Destroy();
            Burst(canvas);
            // The fade starts after 1.1 seconds and takes 0.25, which together is just as long as
            // the pieces fly, so they are still moving as they vanish.
            canvas.Add<CanvasGroup>().FadeTo(0, FadeSeconds).WithDelay(BurstSeconds).OnComplete(root.Destroy);
        });
    }

    private static void Burst(SceneObject canvas)
    {
        AudioManager.Instance.PlaySfx("Crumble");
        AudioManager.Instance.PlaySfx("Star");
        VibrationWrapper.PlayPreset(HapticPreset.Success);
        canvas.AddProp("Art/Map#scarab-king", 0, 0, 2).PopIn().Bob(8, 0.5f);
        string[] debris = ["Art/Map#shard-0", "Art/Map#shard-1", "Art/Map#shard-2", "Art/Menu#star-full"];
        for (int i = 0; i < Pieces; i++)
        {
            Vector2 start = Rng.InUnitDisc * 90;
            // Each piece flies away from the middle, with 420 added upwards so that the burst
            // rises before it falls.
            Vector2 velocity = start.Normalized() * Rng.Range(220f, 460f) + new Vector2(0, 420);
            float spin = Rng.Range(-500f, 500f);
            // The pictures are dealt out in turn, so all four appear about equally often.
            Transform piece = canvas.AddProp(debris[i % debris.Length], start.X, start.Y, Rng.Range(0.5f, 1.1f)).Transform;
            // Runs from 0 to 1.35 in 1.35 seconds, so the value is the elapsed time in seconds.
            // That holds only with linear easing; another would distort the fall.
            Tweens.Between(piece.Owner, 0, BurstSeconds + FadeSeconds, BurstSeconds + FadeSeconds, time =>
            {
                // Start plus speed times time, less half of gravity times time squared. The upward
                // 420 alone would peak after 0.28 seconds, about 59 above the start.
                piece.LocalPosition = start + velocity * time - new Vector2(0, Gravity * time * time / 2);
                piece.LocalRotation = spin * time;
            }).WithEase(Ease.Linear);
        }
    }
}
