namespace VarnockGames;

/// <summary>A patrol that keeps walking when the brain leaves it, and that others can turn round.</summary>
internal sealed class AIActionPatrolEx : AIActionPatrol
{
    public void ChangeDirectionPublic() => ChangeDirection();

    protected override void OnStateEnded() { }
}
