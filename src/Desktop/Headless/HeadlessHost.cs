using VarnockGames;

namespace Tombfoolery.Desktop;

/// <summary>Runs the real game without a window, on a manual clock: the same input and seed give the same result.</summary>
public class HeadlessHost : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly bool _ownsDataFolder;

    /// <summary>Starts the engine and installs the game, but opens no scene.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _ownsDataFolder = options.DataFolder == null;
        string dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tombfoolery-").FullName;
        if (options.ServicesJson != null)
        {
            File.WriteAllText(Path.Combine(dataFolder, "services.json"), options.ServicesJson);
        }

        Clock = new ManualClock(options.StartTime);
        App.Start(new HostSetup
        {
            ContentFolder = options.ContentFolder ?? ContentFolder.Find(),
            DataFolder = dataFolder,
            Clock = Clock,
            Seed = options.Seed,
            Device = Device,
            Speaker = Speaker,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            IsAuthoringTool = options.IsAuthoringTool,
            SyncsToDisk = false,
        });
        GameSetup.Install();
    }

    public ManualClock Clock { get; }

    public HeadlessDevice Device { get; } = new();

    public SilentSpeaker Speaker { get; } = new();

    /// <summary>What the player does in every frame from now on.</summary>
    public FrameInput Input { get; set; }

    /// <summary>When set, every frame is drawn into it.</summary>
    public DrawList? Picture { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            App.Step(Input, Picture);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds; false when it still does not after <paramref name="maxSeconds"/>.</summary>
    public bool TryRunUntil(Func<bool> condition, double maxSeconds)
    {
        for (double end = Time.RealNow + maxSeconds; !condition(); Step())
        {
            if (Time.RealNow >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void Hold(Key keys) => Input = Input with { Held = Input.Held | keys };

    public void Release(Key keys) => Input = Input with { Held = Input.Held & ~keys };

    /// <summary>Holds the keys for one frame and lets go for one.</summary>
    public void Tap(Key keys)
    {
        Hold(keys);
        Step();
        Release(keys);
        Step();
    }

    /// <summary>Clicks at a point in screen pixels.</summary>
    public void Click(Vector2 pixel)
    {
        Input = Input with { Pointer = pixel };
        Tap(Key.Pointer);
    }

    /// <summary>Clicks the middle of an interface object, hitting whatever lies on top there.</summary>
    public void Click(SceneObject target)
    {
        Vector2 middle = target.Transform.PointToWorld(target.Box.Rect.Center);
        Click(Vector2.Transform(middle, target.GetInParents<Canvas>()!.ToScreen));
    }

    /// <summary>Quits, as closing the window would.</summary>
    public virtual void Dispose()
    {
        App.Quit();
        if (_ownsDataFolder && Directory.Exists(App.DataFolder))
        {
            Directory.Delete(App.DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }
}
