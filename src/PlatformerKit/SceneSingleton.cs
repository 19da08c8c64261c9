namespace Tombfoolery.PlatformerKit;

/// <summary>A component that is reached through its type. The newest one is the instance, and none is destroyed for it.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The held instance, else one found in the open scenes, else a new one.</summary>
    public static T Instance => _instance = Current ?? Scenes.Find<T>() ?? SceneObject.Spawn<T>(typeof(T).Name + "_AutoCreated");

    /// <summary>The held instance, without searching for one or making one.</summary>
    public static T? Current => Exists(_instance) ? _instance : null;

    protected override void OnCreated() => _instance = (T)this;
}
