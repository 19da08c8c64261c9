namespace Tombfoolery.PlatformerKit;

/// <summary>What an <see cref="AudioSourceEffect"/> tells its source to do.</summary>
public enum AudioSourceMode
{
    Play,
    Pause,
    Unpause,
    Stop,
}
