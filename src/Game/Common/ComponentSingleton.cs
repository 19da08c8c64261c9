namespace VarnockGames.Core;

/// <summary>A component that is found or made when first asked for. The newest copy is the instance; older ones are left alone.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => TryGetInstance() ?? (_instance = Scenes.Find<T>() ?? SceneObject.Spawn<T>(typeof(T).Name + "_AutoCreated"));

    public static bool HasInstance => Exists(_instance);

    /// <summary>Whatever is stored, even if it has been destroyed.</summary>
    public static T? Current => _instance;

    public static T? TryGetInstance() => HasInstance ? _instance : null;

    protected override void OnCreated() => _instance = (T)this;
}
