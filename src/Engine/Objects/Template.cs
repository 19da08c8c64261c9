namespace Tombfoolery.Engine;

/// <summary>A recipe for an object tree. The tree is built whole before any of its creation hooks runs.</summary>
public sealed class Template(string name, Action<SceneObject> build, bool hasBox = false)
{
    public string Name => name;

    /// <summary>
    /// Builds a copy; <paramref name="prepare"/> may adjust it before its hooks run. A copy given a parent while another
    /// build is under way becomes part of that build; any other is fully created on return.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null) =>
        parent != null && Hooks.IsBuilding ? Make(parent, prepare) : Hooks.Build(() => Make(parent, prepare));

    public SceneObject Instantiate(Vector2 position) => Instantiate(null, copy => copy.Transform.Position = position);

    /// <summary>Builds a copy and answers the <typeparamref name="T"/> on its root.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).Require<T>();

    /// <summary>Builds a copy now, to be brought to life later as if it were instantiated then.</summary>
    public PreparedCopy Prepare()
    {
        (SceneObject root, List<Component> built) = Hooks.Hold(() => Make(null, null));
        return new PreparedCopy(this, root, built);
    }

    private SceneObject Make(Transform? parent, Action<SceneObject>? prepare)
    {
        var root = new SceneObject(name, parent, hasBox) { Source = this };
        try
        {
            build(root);
            prepare?.Invoke(root);
            return root;
        }
        catch
        {
            root.Destroy();
            throw;
        }
    }
}
