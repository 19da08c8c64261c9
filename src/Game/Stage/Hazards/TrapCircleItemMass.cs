namespace VarnockGames;

/// <summary>A projectile that is thrown once and then left to gravity.</summary>
internal sealed class TrapCircleItemMass : TrapCircleItem
{
    [Authored]
    internal Body rigidbody2D = null!;

    public override void Run()
    {
        base.Run();
        Log.Info(FormattableString.Invariant($"AddForce: {Flight}"));
        rigidbody2D.AddForce(Flight);
    }

    protected override void OnFrame() { }
}
