namespace VarnockGames.Platformer;

/// <summary>Something that a stage event can run.</summary>
internal class ActionObject : Component
{
    [Authored]
    internal Action? _onRunAction = null;

    public virtual void Run() { }
}
