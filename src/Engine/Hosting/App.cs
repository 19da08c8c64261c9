namespace Tombfoolery.Engine;

/// <summary>The one deterministic loop: the host starts it, hands it each frame's input and takes the picture.</summary>
public static class App
{
    private static HostSetup? _host;
    private static float _physicsDebt;

    /// <summary>Raised when the window closes, before anything is destroyed.</summary>
    public static event Action? Quitting;

    public static string DataFolder => Host.DataFolder;

    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;

    public static bool IsAuthoringTool => Host.IsAuthoringTool;

    /// <summary>Set by the game before its first scene.</summary>
    public static string Version { get; set; } = "0";

    /// <summary>The game's package id, set with <see cref="Version"/>.</summary>
    public static string Identifier { get; set; } = "";

    /// <summary>How often the window is redrawn at most; the simulation's rate is fixed.</summary>
    public static int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsInBackground { get; private set; }

    public static bool IsQuitting { get; private set; }

    internal static HostSetup Host => _host ?? throw new InvalidOperationException("No host has started the app.");

    /// <summary>The engine's state is static, so an app starts once in a process or load context.</summary>
    public static void Start(HostSetup host)
    {
        _host = _host == null ? host : throw new InvalidOperationException("The app has been started already.");
        MainThread.Claim();
        Rng.Seed(host.Seed);
        Log.Open(Path.Combine(host.DataFolder, "player.log"));
        Preferences.Load();
        Resources.RegisterFileKind(".svg", SpriteSheet.Read);
        Resources.RegisterFileKind(".wav", AudioClip.Read);
    }

    /// <summary>
    /// For a host that started the app on another thread, which has ended: the calling thread is the main one from now on.
    /// </summary>
    public static void MoveToThisThread() => MainThread.Claim();

    /// <summary>Runs one frame. Without a <paramref name="picture"/> to fill, nothing is drawn.</summary>
    public static void Step(in FrameInput input, DrawList? picture = null)
    {
        Time.Advance();
        Scenes.RunPending();
        MainThread.Drain();
        Hooks.RunFirstFrames();
        Input.Update(input);
        for (_physicsDebt += Time.Delta; _physicsDebt >= Time.RealDelta; _physicsDebt -= Time.RealDelta)
        {
            Hooks.PhysicsStep.Run();
            Physics.Step();
        }

        Hooks.Frame.Run();
        Tween.RunAll();
        Routine.RunDue(endOfFrame: false);
        Hooks.PostFrame.Run();
        if (picture != null)
        {
            Painter.Paint(picture);
        }

        Routine.RunDue(endOfFrame: true);
        Scenes.ReleaseDestroyed();
        Voices.Update();
        Preferences.EndFrame();
    }

    /// <summary>Draws the present state again without advancing it.</summary>
    public static void Draw(DrawList picture) => Painter.Paint(picture);

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Broadcast(static component => component.OnFocusChanged(HasFocus));
        }
    }

    /// <summary>The host runs no frames while the app is in the background.</summary>
    public static void SetInBackground(bool inBackground)
    {
        if (IsInBackground != inBackground)
        {
            IsInBackground = inBackground;
            Voices.Suspend(inBackground);
            Broadcast(static component => component.OnBackgroundChanged(IsInBackground));
            Preferences.Flush();
        }
    }

    /// <summary>Runs the authoring check of every component in the open scenes.</summary>
    public static void ValidateOpenScenes() =>
        Scenes.FindAll<Component>(includeInactive: true).ForEach(component => Hooks.Call(component, static c => c.ValidateSetup()));

    public static void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Broadcast(static component => component.OnQuit());
        Hooks.Call(Quitting);
        Scenes.CloseAll();
        Preferences.Flush();
        Log.Close();
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsCreated && component.IsAlive)
            {
                Hooks.Call(component, hook);
            }
        }
    }
}
