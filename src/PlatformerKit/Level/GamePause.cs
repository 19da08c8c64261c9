/*
 * Pause and unpause events set and clear one static field, which both marks the pause and
 * remembers its scene; they have no effect until Install has subscribed the listener.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Stops game time between the pause and unpause events, whichever screen is up. A pause ends with its scene.</summary>
public sealed class GamePause : IEventListener<LevelEvent>
{
    private static Scene? _pausedScene;

    private GamePause()
    {
    }

    public static bool IsPaused => _pausedScene != null;

    public static void Install()
    {
        EventBus.Subscribe(new GamePause());
        Scenes.Loaded += static (scene, mode) =>
        {
            // Additive loads keep the pause, as does a pause raised in the new scene before its
            // load is reported.
            if (mode == SceneLoadMode.Single && scene != _pausedScene)
            {
                Resume();
            }
        };
    }

    public void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised.Type == LevelEventType.Pause)
        {
            _pausedScene = Scenes.Active;
            Time.Scale = 0;
        }
        else if (raised.Type == LevelEventType.Unpause)
        {
            Resume();
        }
    }

    private static void Resume()
    {
        // An unpause or scene load without a pause leaves any other time scale alone.
        if (IsPaused)
        {
            _pausedScene = null;
            Time.Scale = 1;
        }
    }
}
