namespace VarnockGames.Core;

/// <summary>A plain object that is made when first asked for. For the main thread only.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance
    {
        get => _instance ??= new T();
        set => _instance = value;
    }
}
