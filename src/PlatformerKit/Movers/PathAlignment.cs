namespace Tombfoolery.PlatformerKit;

/// <summary>Whose rotation turns a path.</summary>
public enum PathAlignment
{
    None,
    ThisRotation,
    ParentRotation,
}
