namespace Tombfoolery.PlatformerKit;

/// <summary>Holds one button down for as long as the pointer is.</summary>
public sealed class TouchButton(InputManager manager, ButtonId button) : TouchControl(manager, ControlsMode.Buttons)
{
    protected override void OnPressed()
    {
        if (Manager.IsListening)
        {
            Manager[button].Press();
        }
    }

    protected override void OnReleased() => Manager[button].Release();
}
