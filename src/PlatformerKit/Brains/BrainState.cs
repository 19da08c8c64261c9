namespace Tombfoolery.PlatformerKit;

/// <summary>A named set of actions that an <see cref="AIBrain"/> performs together.</summary>
public sealed class BrainState
{
    [Authored]
    public string Name = "";

    [Authored]
    public List<AIAction> Actions = [];
}
