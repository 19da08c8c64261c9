namespace Tombfoolery.Engine;

/// <summary>A control that does something when it is clicked or pressed.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    internal override void OnPress() => Clicked?.Invoke();
}
