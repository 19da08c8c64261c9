namespace VarnockGames.Platformer;

/// <summary>Marks the depth at which a fall is fatal; a stage has one.</summary>
internal sealed class FallDeadZone : Component
{
    public static FallDeadZone? Instance { get; private set; }

    protected override void OnCreated()
    {
        if (Exists(Instance))
        {
            Owner.Destroy();
        }
        else
        {
            Instance = this;
        }
    }
}
