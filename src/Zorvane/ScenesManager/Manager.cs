/*
 * Keeps the open screens in a list and a record for each scene name, and moves screens through
 * loading, showing and closing. Load and LoadAsync leave just the new scene's record and fade out,
 * after which OnFadedOut opens the scene; Add loads on top without a fade. Either way the new
 * screen's Controller calls OnSceneLoaded, which joins it to its record and then fades in a main
 * screen or calls Show on an added one. Close takes a screen off the list and hides it, and
 * OnHidden ends by unloading it.
 */
namespace Zorvane.ScenesManager;

/// <summary>The stack of open screens: one main screen, which is only ever replaced, and the screens added on top of it.</summary>
public static partial class Manager
{
    internal const string resourcePath = "ScenesManager";

    private const float LoadPollSeconds = 0.02f;

    // The head is the top screen.
    private static readonly LinkedList<Controller> m_ControllerList = [];
    /// <summary>
    /// Keyed by scene name, so two open copies of one scene share an entry, and the later record
    /// replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, SceneData> interSceneDatas = [];
    private static string m_MainSceneName = "";
    private static Controller? m_MainController;
    private static float sceneFadeDuration = 0.15f;
    /// <summary>
    /// Tells OnFadedOut whether to release a load that is being held or to start one.
    /// </summary>
    private static bool loadingSceneAsync;
    private static SceneLoad? loadSceneOperation;

    /// <summary>
    /// Runs at the first use of the class. Scenes loaded before that do not reach
    /// OnEngineSceneLoaded, and RecordOf makes their records on demand.
    /// </summary>
    static Manager()
    {
        App.TargetFrameRate = 60;
        Scenes.Loaded += OnEngineSceneLoaded;
        Object = Resources.Require<Template>(Path.Combine(resourcePath, "ManagerObject")).Instantiate<ManagerObject>();
    }

    public delegate void SceneChangeStartDelegate(string targetSceneName);

    public delegate void SceneChangedDelegate(Controller sender);

    public static event SceneChangeStartDelegate? onSceneLoadStart;

    public static event SceneChangedDelegate? onSceneLoaded;

    public static event SceneChangedDelegate? onSceneAdded;

    public static event SceneChangedDelegate? onSceneHidden;

    public static ManagerObject Object { get; }

    /// <summary>The colour of the dimming shield behind added screens.</summary>
    public static Color ShieldColor { get; set; } = new(0, 0, 0, 0.45f);

    public static float SceneAnimationDuration { get; set; } = 0.283f;

    /// <summary>The length of each of the two fades around a <see cref="Load"/>, in real seconds.</summary>
    public static float SceneFadeDuration { get => sceneFadeDuration; set => sceneFadeDuration = value; }

    public static Controller? MainController => m_MainController;

    public static Controller? TopController() => m_ControllerList.First?.Value;

    /// <summary>Replaces every screen. The callbacks of the added ones are dropped.</summary>
    public static void Load(string sceneName, object? data = null)
    {
        // Makes OnFadedOut start this scene instead of releasing an earlier asynchronous load.
        loadingSceneAsync = false;
        KeepOnlyRecord(sceneName, data);
        m_MainSceneName = sceneName;
        Object.FadeOutScene();
        onSceneLoadStart?.Invoke(sceneName);
    }

    /// <summary>Like <see cref="Load"/>, but the present screens stay until the new one is ready.</summary>
    public static void LoadAsync(
        string sceneName,
        object? data = null,
        Action? onSceneLoaded = null,
        Action<float>? onProgressUpdate = null,
        int minimumLoadTimeMilisec = 0)
    {
        if (loadingSceneAsync)
        {
            Log.Exception(new InvalidOperationException("Loading multiple scenes async at the same time is not supported."));
        }

        loadingSceneAsync = true;
        KeepOnlyRecord(sceneName, data);
        onSceneLoadStart?.Invoke(sceneName);
        SceneLoad load = loadSceneOperation = Scenes.Load(sceneName);
        // Holds the finished scene back, so that the present screens stay until OnFadedOut allows
        // it to open.
        load.MayOpen = false;
        Object.StartRoutine(AwaitLoad());

        IEnumerator<Wait> AwaitLoad()
        {
            while (load.Progress < SceneLoad.ReadyProgress)
            {
                onProgressUpdate?.Invoke(load.Progress);
                yield return Wait.RealSeconds(LoadPollSeconds);
            }

            if (minimumLoadTimeMilisec > 0)
            {
                // The wait begins once the load is ready, so 500 adds half a second to the time
                // the load took.
                yield return Wait.RealSeconds(minimumLoadTimeMilisec / 1000f);
            }

            OnSceneAsyncLoaded(sceneName, null, onSceneLoaded);
        }
    }

    /// <summary>Opens a screen on top of the others.</summary>
    public static void Add(string sceneName, object? data = null, Action? onShown = null, Action? onHidden = null)
    {
        Object.ShieldOn();
        // The order builds on the top screen's record: with a top at 20 and a step of 10, the new
        // screen gets 30. On an empty stack it gets the step alone.
        int order = GetTopSceneSortOrder() + Object.LayerSortOrderAddedEachCanvas;
        AddSceneData(sceneName, new SceneData(data, onShown, onHidden, SceneLoadMode.Additive) { canvasSortOrder = order });
        Scenes.Load(sceneName, SceneLoadMode.Additive);
    }

    public static void Close(Controller sender)
    {
        if (sender == m_MainController)
        {
            Log.Info("Only added scene can be closed.");
            return;
        }

        // The screen leaves the stack before its hide animation, so TopController already gives
        // the one beneath, and a screen added meanwhile is ordered from that one.
        if (!m_ControllerList.Remove(sender))
        {
            Log.Error($"Close failed. Scene {sender} is already closed, this can lead to error.");
        }

        Object.ShieldOn();
        sender.Hide();
    }

    public static SceneData? GetSceneData(string sceneName, bool createIfNotExist) =>
        createIfNotExist ? RecordOf(sceneName) : interSceneDatas.GetValueOrDefault(sceneName);

    public static void AddSceneData(string sceneName, SceneData sceneData)
    {
        if (interSceneDatas.ContainsKey(sceneName))
        {
            Log.Warning(
                $"A scene data for scene '{sceneName}' already exist. This might lead to errors. Did you load 1 scene multiple times?");
        }

        interSceneDatas[sceneName] = sceneData;
    }

    /// <summary>
    /// Zero when no screen is open or the top one has no record.
    /// </summary>
    public static int GetTopSceneSortOrder() => TopController() is { } top ? GetSceneData(top.SceneName(), false)?.canvasSortOrder ?? 0 : 0;

    public static Controller? GetController(Scene scene) =>
        scene.Roots.Select(root => root.Get<Controller>()).FirstOrDefault(controller => controller != null);

    internal static void OnSceneLoaded(Controller sender)
    {
        // An empty name means that no main scene is known yet, so the first controller to register
        // becomes the main one.
        if (m_MainSceneName.Length == 0 || m_MainSceneName == sender.SceneName())
        {
            m_MainController = sender;
        }

        SceneData record = RecordOf(sender.SceneName());
        if (record.loadSceneMode == SceneLoadMode.Single)
        {
            // The replaced screens are only forgotten here; they get no Hide and no OnHidden from
            // this.
            m_ControllerList.Clear();
        }

        m_ControllerList.AddFirst(sender);
        sender.SceneData = record;
        // The canvases must be set up first, because CreateShield reads the sort order of the
        // first one and puts the shield in it. OnActive follows, so the screen has its data before
        // it shows.
        sender.SetupCanvas(record.canvasSortOrder);
        sender.CreateShield();
        sender.OnActive(record.data);
        // A Single record has just emptied the list, so its screen is alone here. An added screen
        // also takes this branch if nothing else was open.
        if (m_ControllerList.Count == 1)
        {
            HandOverCamera(sender);
            m_MainController = sender;
            // A main screen gets no Show call; its OnShown comes from OnFadedIn.
            Object.FadeInScene();
            onSceneLoaded?.Invoke(sender);
        }
        else
        {
            sender.Show();
            onSceneAdded?.Invoke(sender);
        }
    }

    internal static void OnShown(Controller controller)
    {
        controller.OnShown();
        RecordOf(controller.SceneName()).onShown?.Invoke();
        // Turned on by Add, the shield stays until the screen's own hook and the caller's callback
        // have run.
        Object.ShieldOff();
    }

    internal static void OnHidden(Controller sender)
    {
        // Removed before the callbacks, so that one of them can add the same scene again without
        // the duplicate warning. The onHidden callback is still reached through the sender's own
        // reference to the record.
        interSceneDatas.Remove(sender.SceneName());
        sender.OnHidden();
        sender.SceneData.onHidden?.Invoke();
        onSceneHidden?.Invoke(sender);
        Unload(sender);
        TopController()?.OnReFocus();
        Object.ShieldOff();
    }

    internal static void OnFadedOut()
    {
        // The new scene has not opened yet, so this is still the outgoing main controller.
        m_MainController?.OnHidden();
        if (loadingSceneAsync)
        {
            loadSceneOperation!.MayOpen = true;
            loadingSceneAsync = false;
        }
        else
        {
            Scenes.Load(m_MainSceneName);
        }
    }

    internal static void OnFadedIn() => m_MainController?.OnShown();

    internal static void OnSceneAsyncLoaded(string sceneName, SceneLoad? asyncOperation, Action? onSceneLoaded)
    {
        onSceneLoaded?.Invoke();
        // Changed only now, since the old main scene stays current during the load. The caller's
        // callback has already run, with the new scene ready but not open.
        m_MainSceneName = sceneName;
        Object.FadeOutScene();
    }

    internal static void Unload(Controller controller) => Scenes.Unload(controller.SceneData.scene ?? controller.Owner.Scene);

    private static void OnEngineSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        RecordOf(scene.Name).scene = scene;
        if (m_MainSceneName.Length == 0)
        {
            m_MainSceneName = scene.Name;
            m_MainController = GetController(scene);
        }
    }

    /// <summary>
    /// Both the engine's event and the controller's registration come through here, so whichever is
    /// first creates the record and the other finds it.
    /// </summary>
    private static SceneData RecordOf(string sceneName)
    {
        if (!interSceneDatas.TryGetValue(sceneName, out SceneData? record))
        {
            AddSceneData(sceneName, record = new SceneData());
        }

        return record;
    }

    private static void KeepOnlyRecord(string sceneName, object? data)
    {
        interSceneDatas.Clear();
        AddSceneData(sceneName, new SceneData(data, null, null, SceneLoadMode.Single));
    }

    private static void HandOverCamera(Controller main)
    {
        if (main.Camera is { } camera)
        {
            Object.ToggleBackgroundCamera(false);
            // The component turns the background camera back on when this camera is destroyed; the
            // test keeps a camera that already has one from getting a second.
            if (camera.Get<ActivateManagerCameraOnRemoval>() == null)
            {
                camera.Owner.Add<ActivateManagerCameraOnRemoval>();
            }
        }
        else if (Object.BgCamera is { IsActive: false })
        {
            Log.Warning(
                "Controller does not have camera and default camera is inactive. Add component 'ActivateManagerCameraOnRemoval' to custom camera to fix this.");
        }
    }
}
