/*
 * Carries what Load or Add was given until the scene's controller registers, and afterwards the
 * scene and callbacks needed to close it.
 */
namespace Zorvane.ScenesManager;

public static partial class Manager
{
    /// <summary>What the stack remembers about one open scene.</summary>
    public sealed class SceneData(object? data, Action? onShown, Action? onHidden, SceneLoadMode loadSceneMode)
    {
        public object? data = data;
        public Action? onShown = onShown;
        public Action? onHidden = onHidden;
        public SceneLoadMode loadSceneMode = loadSceneMode;
        /// <summary>
        /// Filled in when the engine reports the scene loaded; while it is null, Unload uses the
        /// scene of the controller's owner.
        /// </summary>
        public Scene? scene;
        public int canvasSortOrder;

        private readonly State sceneState = State.Loading;

        /// <summary>
        /// For a scene that came without Load or Add. It counts as Single, so its controller clears
        /// the stack.
        /// </summary>
        public SceneData()
            : this(null, null, null, SceneLoadMode.Single)
        {
        }

        public enum State
        {
            Loading,
            Loaded,
            Showing,
            Unloaded,
        }

        public State SceneState => sceneState;

        /// <summary>Screens added above this one are stacked from this order.</summary>
        public void SetCanvasSortOrder(int canvasOrder) => canvasSortOrder = canvasOrder;
    }
}
