/*
 * Counts frames and their time until the refresh time is reached, then divides the one by the
 * other and starts anew.
 */
namespace Zorvane.Utils;

/// <summary>Shows on a label how many frames ran in each second of game time.</summary>
public sealed class FPSCounter : Component
{
    public Label fps = null!;
    public float m_refreshTime = 0.5f;
    public bool showFps = true;

    private int m_frameCounter;
    private float m_timeCounter;
    private float m_lastFramerate;
    private string? _text;

    public void ToggleFPS(bool on) => (showFps, fps.Text) = (on, "");

    protected override void OnFrame()
    {
        if (!showFps)
        {
            return;
        }

        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.Delta;
            m_frameCounter++;
        }
        else
        {
            // With 0.125 s a frame and a refresh time of 0.5, four frames are counted and the
            // fifth shows 4 / 0.5 = 8; that fifth frame is itself not counted.
            m_lastFramerate = m_frameCounter / m_timeCounter;
            (m_frameCounter, m_timeCounter, _text) = (0, 0, null);
        }

        // The text is built once per result and reused until the next one clears it.
        fps.Text = _text ??= FormattableString.Invariant($"FPS: {m_lastFramerate:0.#}");
    }
}
