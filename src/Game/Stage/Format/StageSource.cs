namespace VarnockGames.Platformer;

/// <summary>Tells the authoring tool which file a running stage was built from.</summary>
internal sealed class StageSource(StageFile file) : Component
{
    public StageFile File => file;
}
