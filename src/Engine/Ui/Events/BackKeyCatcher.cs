namespace Tombfoolery.Engine;

/// <summary>For a panel over a screen: while it runs, the game hears no input and the back key is the panel's.</summary>
public sealed class BackKeyCatcher(Action onBack) : Component
{
    protected internal override void OnEnabled() => Input.Capture(this);

    protected internal override void OnFrame()
    {
        if (Input.Raw.WasPressed(Key.Back) && Input.IsNewestCaptor(this))
        {
            onBack();
        }
    }
}
