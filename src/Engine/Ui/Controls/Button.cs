namespace Tombfoolery.Engine;

/// <summary>A control that does something when it is clicked or pressed.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click does, wherever and however the button is.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>From now on a click does what a click on <paramref name="other"/> does, and nothing else.</summary>
    public void StandInFor(Button other) => Clicked = other.Click;

    internal override void OnPress() => Click();
}
