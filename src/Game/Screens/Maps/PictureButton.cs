/*
 * Eases the picture's scale every frame towards a goal chosen from the button's state. Refuse
 * tweens only the rotation, so a shake and a squash can run together.
 */
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Makes a picture answer like a button: it swells under the pointer, squashes when pressed and can shake its head.</summary>
internal sealed class PictureButton(Button button, SceneObject face) : Component
{
    private const float EaseRate = 0.4f;
    private const float ShakeSeconds = 0.35f;
    private const float ShakeDegrees = 9;

    private static readonly Vector2 Pressed = new(1.06f, 0.9f);
    private static readonly Vector2 Raised = new(1.07f);

    public Button Button => button;

    public SceneObject Face => face;

    public void Refuse()
    {
        AudioManager.Instance.PlaySfx("Denied");
        // The sine makes three full swings while (1 - t) shrinks them, so the picture ends
        // upright; at t = 1/12 it leans 9 × 11/12 = 8.25 degrees.
        Tween.Run(face, ShakeSeconds, t => face.Transform.LocalRotation = ShakeDegrees * (1 - t) * MathF.Sin(3 * MathF.Tau * t))
            .WithEase(Ease.Linear);
    }

    protected override void OnFrame()
    {
        Vector2 goal = button.IsPressed ? Pressed : button.IsHovered && button.Focusable ? Raised : Vector2.One;
        Vector2 scale = face.Transform.LocalScale;
        if (scale != goal)
        {
            // Lerp alone only creeps closer, so the last 0.002 is jumped and the writes stop.
            face.Transform.LocalScale = Vector2.Distance(scale, goal) < 0.002f ? goal : Vector2.Lerp(scale, goal, EaseRate);
        }
    }
}
