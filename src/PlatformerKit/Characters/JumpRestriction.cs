namespace Tombfoolery.PlatformerKit;

/// <summary>Where a first jump may start.</summary>
public enum JumpRestriction
{
    OnGround,
    Anywhere,
}
