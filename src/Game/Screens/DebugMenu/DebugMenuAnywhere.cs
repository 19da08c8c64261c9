/*
 * Counts the taps on its button and shows the debug menu once enough have come close together.
 * Each tap restarts the waiting time, and OnFrame forgets the count when that time runs out. While
 * the first instance exists, a later one destroys its own object in its first frame.
 */
namespace Zorvane.Utils.DebuggerTool;

/// <summary>Opens the debug menu when its button is tapped twice in quick succession.</summary>
internal sealed class DebugMenuAnywhere : Component
{
    /// <summary>The most real seconds from one tap to the next.</summary>
    internal float clickSpeedRequired = 1;
    internal int clickCountRequired = 2;
    internal Button m_Button = null!;
    internal SceneObject debugMenu = null!;
    internal Action? onDebugActivateSuccess = null;
    internal Action? onDebugDeactivate = null;

    private static DebugMenuAnywhere? instance;

    private double timeResetClick;
    private int clickCount;
    private bool isOn;

    public void OnClick()
    {
        // With the default values, taps at 0 and 0.8 seconds open the menu, while a tap at 1.5
        // seconds starts a new count.
        timeResetClick = Time.RealNow + clickSpeedRequired;
        if (++clickCount >= clickCountRequired)
        {
            debugMenu.SetActive(true);
            (isOn ? onDebugActivateSuccess : onDebugDeactivate)?.Invoke();
            isOn = !isOn;
        }
    }

    public void Close() => debugMenu.SetActive(false);

    protected override void OnFirstFrame()
    {
        if (Exists(instance) && instance != this)
        {
            Owner.Destroy();
        }
        else
        {
            instance = this;
        }
    }

    protected override void OnFrame()
    {
        if (clickCount > 0 && Time.RealNow > timeResetClick)
        {
            clickCount = 0;
        }
    }
}
