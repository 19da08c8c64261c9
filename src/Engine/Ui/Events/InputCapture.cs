namespace Tombfoolery.Engine;

/// <summary>Keeps the input from the game whenever this component is running.</summary>
public sealed class InputCapture : Component
{
    protected internal override void OnEnabled() => Input.Capture(this);
}
