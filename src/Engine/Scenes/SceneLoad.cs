namespace Tombfoolery.Engine;

/// <summary>A requested load, which takes place at the start of the next frame in which it is allowed to.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode)
{
    /// <summary>Where <see cref="Progress"/> rests while only the activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public SceneLoadMode Mode => mode;

    public float Progress { get; internal set; }

    public bool MayOpen { get; set; } = true;
}
