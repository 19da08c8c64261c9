namespace Tombfoolery.Engine;

/// <summary>The known scenes and the open ones. Loads and unloads wait for the start of the next frame.</summary>
public static class Scenes
{
    private static readonly SortedDictionary<string, Action<SceneObject>> Builders = new(StringComparer.Ordinal);
    private static readonly List<SceneLoad> PendingLoads = [];
    private static readonly Queue<Scene> PendingUnloads = [];
    private static readonly Queue<SceneObject> Destroyed = [];

    /// <summary>Raised after a loaded scene's creation hooks have run.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>The open scenes, oldest first, after the one that holds the persistent objects.</summary>
    public static IReadOnlyList<Scene> Open => OpenList;

    /// <summary>The scene that new root objects join: the one being loaded, else the last one loaded singly.</summary>
    public static Scene Active { get; private set; } = new("Empty");

    internal static Scene Persistent { get; } = new("Persistent");

    private static List<Scene> OpenList { get; } = [Persistent, Active];

    /// <summary>Names a scene; <paramref name="build"/> is handed its root object, which carries that name.</summary>
    public static void Register(string name, Action<SceneObject> build) => Builders[name] = build;

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad(name, mode);
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"There is no scene named '{name}'.");
            return load;
        }

        // Whatever was asked for earlier in the frame would be replaced before anyone saw it.
        if (mode == SceneLoadMode.Single)
        {
            PendingLoads.Clear();
        }

        PendingLoads.Add(load);
        return load;
    }

    public static void Unload(Scene scene) => PendingUnloads.Enqueue(scene);

    /// <summary>The first match on an active object of any open scene. It searches everything: not for every frame.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. OpenList.SelectMany(scene => scene.RootList)
            .SelectMany(root => root.GetAllInChildren<Component>())
            .Where(component => component.IsAlive && (includeInactive || component.Owner.IsActive))
            .OfType<T>(),
    ];

    internal static void QueueRelease(SceneObject destroyed) => Destroyed.Enqueue(destroyed);

    internal static void ReleaseDestroyed()
    {
        while (Destroyed.TryDequeue(out SceneObject? destroyed))
        {
            destroyed.Release();
        }
    }

    internal static void RunPending()
    {
        while (PendingUnloads.TryDequeue(out Scene? scene))
        {
            Close(scene);
        }

        if (PendingLoads.Count == 0)
        {
            return;
        }

        foreach (SceneLoad load in PendingLoads.ToArray())
        {
            load.Progress = SceneLoad.ReadyProgress;
            if (load.MayOpen && PendingLoads.Remove(load))
            {
                Activate(load);
            }
        }
    }

    internal static void CloseAll()
    {
        CloseReplaceable();
        Close(Persistent);
    }

    private static void Activate(SceneLoad load)
    {
        if (load.Mode == SceneLoadMode.Single)
        {
            CloseReplaceable();
        }

        Scene main = Active;
        var scene = new Scene(load.Name);
        OpenList.Add(scene);
        Active = scene;
        Hooks.Call(() => new Template(load.Name, Builders[load.Name]).Instantiate());
        Active = load.Mode == SceneLoadMode.Single ? scene : main;
        load.Progress = 1;
        Hooks.Call(() => Loaded?.Invoke(scene, load.Mode));
    }

    private static void CloseReplaceable()
    {
        while (OpenList.Count > 1)
        {
            Close(OpenList[^1]);
        }
    }

    private static void Close(Scene scene)
    {
        // A destruction hook may add an object to the scene that is going, hence the loop.
        while (scene.RootList.Count > 0)
        {
            scene.RootList.ForEach(root => root.Destroy());
            ReleaseDestroyed();
        }

        OpenList.Remove(scene);
    }
}
