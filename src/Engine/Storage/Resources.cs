namespace Tombfoolery.Engine;

/// <summary>Assets by path: made by code that registered the path, or read from a file under the content folder.</summary>
public static class Resources
{
    private static readonly SortedDictionary<string, Func<object>> Makers = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, FileKind> FileKinds = [];
    private static readonly Dictionary<(Type Type, string Path), object> Cache = [];

    /// <summary>The paths registered by code.</summary>
    public static IEnumerable<string> RegisteredPaths => Makers.Keys;

    /// <summary>Registers an asset, made at its first load after this.</summary>
    public static void Register(string path, Func<object> make)
    {
        Makers[path] = make;
        Forget(entry => entry.Key.Path == path);
    }

    /// <summary>Registers a <see cref="Template"/> named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build, bool hasBox = false) =>
        Register(path, () => new Template(Path.GetFileName(path), build, hasBox));

    /// <summary>
    /// Says how files become a <typeparamref name="T"/>; <paramref name="read"/> gets the file's full path. Transient assets
    /// are those that <see cref="ReleaseTransient"/> lets go.
    /// </summary>
    public static void RegisterFileKind<T>(string extension, Func<string, T> read, bool isTransient = false) where T : class =>
        FileKinds[typeof(T)] = new FileKind(extension, read, isTransient);

    /// <summary>The asset, or null when there is none or its file is faulty, which is logged.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = path.Replace('\\', '/');
        if (!Cache.TryGetValue((typeof(T), path), out object? asset) && (asset = Make<T>(path)) != null)
        {
            Cache[(typeof(T), path)] = asset;
        }

        return (T?)asset;
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is missing.");

    /// <summary>Every <typeparamref name="T"/> directly in a folder, in the order of their names.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        IEnumerable<string> paths = Makers.Keys.Where(path => Path.GetDirectoryName(path)?.Replace('\\', '/') == folder);
        if (FileKinds.TryGetValue(typeof(T), out FileKind? kind) && Locate(folder) is { } directory && Directory.Exists(directory))
        {
            paths = paths.Concat(Directory.EnumerateFiles(directory, "*" + kind.Extension)
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}"));
        }

        return [.. paths.Distinct().Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>()];
    }

    /// <summary>The full path of something in the content folder; null, with an error, for a path that leads out of it.</summary>
    public static string? Locate(string path)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Host.ContentFolder)) + Path.DirectorySeparatorChar;
        if (!path.Contains('\0') && Path.GetFullPath(path, root) is var full && full.StartsWith(root, StringComparison.Ordinal))
        {
            return full;
        }

        Log.Error($"The resource path '{path}' leads out of the content folder.");
        return null;
    }

    /// <summary>Forgets an asset, so that the next load reads it again.</summary>
    public static void Release(object asset) => Forget(entry => entry.Value == asset);

    /// <summary>Forgets the transient assets but the newest of each kind, which is the one likely to be wanted again.</summary>
    public static void ReleaseTransient() =>
        Forget(entry => FileKinds.TryGetValue(entry.Key.Type, out FileKind? kind) && kind.IsTransient && kind.Newest != entry.Value);

    private static void Forget(Func<KeyValuePair<(Type Type, string Path), object>, bool> isUnwanted)
    {
        foreach (var entry in Cache.Where(isUnwanted).ToArray())
        {
            Cache.Remove(entry.Key);
        }
    }

    private static T? Make<T>(string path) where T : class
    {
        FileKinds.TryGetValue(typeof(T), out FileKind? kind);
        if (Makers.TryGetValue(path, out Func<object>? make))
        {
            T? made = make() as T;
            return kind != null && made != null ? (T)(kind.Newest = made) : made;
        }

        if (kind == null || Locate(path + kind.Extension) is not { } file || !File.Exists(file))
        {
            return null;
        }

        try
        {
            return (T)(kind.Newest = kind.Read(file));
        }
        catch (Exception exception) when (exception is ContentException || Files.IsFailure(exception))
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private sealed record FileKind(string Extension, Func<string, object> Read, bool IsTransient)
    {
        public object? Newest { get; set; }
    }
}
