namespace Tombfoolery.Engine;

/// <summary>Whether a scene replaces the open ones or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
