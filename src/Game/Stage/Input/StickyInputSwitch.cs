namespace VarnockGames.Platformer;

/// <summary>Lets the events of a stage reach the sticky input of its screen's input manager.</summary>
internal sealed class StickyInputSwitch : Component
{
    [Authored]
    internal bool _stickOnStart = false;

    public void Stick() => ActionInputManagerEx.InstanceEx.SetStickyInput(true);

    public void Unstick() => ActionInputManagerEx.InstanceEx.SetStickyInput(false);

    protected override void OnFirstFrame()
    {
        if (_stickOnStart)
        {
            Stick();
        }
    }
}
