namespace Tombfoolery.Engine;

/// <summary>
/// A copy of a template built ahead of its use. Until it is created it is switched off among the persistent objects, and none of
/// its hooks has run; <see cref="Create"/> then brings it into the active scene as if it were instantiated there and then.
/// </summary>
public sealed class PreparedCopy
{
    private readonly List<Component> _built;
    private SceneObject? _root;

    internal PreparedCopy(Template source, SceneObject root, List<Component> built)
    {
        (Source, _root, _built) = (source, root, built);
        root.SetActive(false);
        root.MakePersistent();
    }

    public Template Source { get; }

    /// <summary>The copy, with its creation hooks run in the order that a build gives them; null after a discard or an earlier create.</summary>
    public SceneObject? Create()
    {
        if (_root is not { IsAlive: true } root)
        {
            return null;
        }

        _root = null;
        root.MoveToScene(Scenes.Active);
        root.SwitchOnQuietly();
        Hooks.Create(_built);
        return root;
    }

    /// <summary>Destroys a copy that has not been created; none of its hooks runs.</summary>
    public void Discard()
    {
        _root?.Destroy();
        _root = null;
    }
}
