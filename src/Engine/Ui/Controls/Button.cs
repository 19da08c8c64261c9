namespace Tombfoolery.Engine;

/// <summary>A control that does something when it is clicked or pressed.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click does, wherever and however the button is.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void OnPress() => Click();
}
