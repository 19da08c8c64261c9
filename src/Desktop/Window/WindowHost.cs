using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using VarnockGames;
using Xna = Microsoft.Xna.Framework;

namespace Tombfoolery.Desktop;

/// <summary>Runs the game in a window, on the real clock.</summary>
internal sealed class WindowHost : Xna.Game
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif
    private const int TitleBarHeight = 48;
    private const int IconSize = 128;

    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly DrawList _picture = new();
    private readonly Speaker _speaker;
    private readonly DesktopDevice _device;
    private readonly Task _gameStart;
    private readonly PosixSignalRegistration[] _signals;
    private WindowEvents _events = null!;
    private GpuRenderer _renderer = null!;
    private Viewport _viewport;
    private int _framesSincePicture = Time.FramesPerSecond;
    private bool _hasShownPicture;
    private volatile bool _isAskedToQuit;

    private WindowHost(Vector2 size, DesktopDevice device, Speaker speaker, Task gameStart)
    {
        (_device, _speaker, _gameStart) = (device, speaker, gameStart);
        _signals = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));

        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Tombfoolery";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // The pacer keeps the time, with or without the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Opens the window. Meanwhile another thread starts the game and runs its first frame, which takes about as long.</summary>
    public static WindowHost Open(string contentFolder, string dataFolder, CultureInfo culture)
    {
        Vector2 room = Vector2.Min(Screen.DesignSize * Sdl.DisplayScale, Sdl.UsableSize - new Vector2(0, TitleBarHeight));
        Vector2 size = new Viewport((int)room.X, (int)room.Y).Size;
        var device = new DesktopDevice(culture);
        var speaker = new Speaker();
        var setup = new HostSetup
        {
            ContentFolder = contentFolder,
            DataFolder = dataFolder,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Device = device,
            Speaker = speaker,
            IsDevelopmentBuild = IsDevelopmentBuild,
        };
        Task gameStart = Task.Factory.StartNew(() => StartGame(setup, size), TaskCreationOptions.LongRunning);
        return new WindowHost(size, device, speaker, gameStart);
    }

    protected override void BeginRun()
    {
        Sdl.SetMinimumSize(Window.Handle, (int)Screen.DesignSize.X / 3, (int)Screen.DesignSize.Y / 3);
        _events = new WindowEvents();
        _renderer = new GpuRenderer(GraphicsDevice);
        _gameStart.GetAwaiter().GetResult();
        App.MoveToThisThread();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        App.SetFocus(_events.HasFocus);
        App.SetInBackground(_events.IsMinimized);
        if (_isAskedToQuit || App.IsQuitting)
        {
            Exit();
        }
        else if (App.IsInBackground)
        {
            _device.StopRumble();
            _events.Input.Clear();
            _pacer.Restart();
            Rest(MinimizedNap);
        }
        else if (!_hasShownPicture)
        {
            // The first frame ran while the window opened. Its picture is shown before any other frame runs, and so before
            // whatever the services have sent back meanwhile is handled.
            FitViewport();
            App.Draw(_picture);
        }
        else if (!RunDueFrames())
        {
            Rest(_pacer.UntilNextFrame);
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => _renderer.Draw(_picture, _viewport);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_hasShownPicture)
        {
            _hasShownPicture = true;
            FinishStarting();
        }
    }

    protected override void EndRun()
    {
        App.Quit();
        _device.StopRumble();
        _speaker.Dispose();
        _renderer.Dispose();
        _events.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static void StartGame(HostSetup setup, Vector2 size)
    {
        App.Start(setup);
        Screen.Resize(size);
        GameSetup.Install();
        Scenes.Load(GameSetup.FirstScene);
        App.Step(new FrameInput(Key.None, Pointer: new Vector2(-1)), new DrawList());
    }

    /// <summary>What the first picture need not wait for. The game's time starts with that picture, and catches up with this.</summary>
    private void FinishStarting()
    {
        _pacer.RestartNow();
        _device.WatchNetwork();
        _speaker.TryOpen();
        using SKBitmap icon = AppIcon.Draw(IconSize);
        Sdl.SetIcon(Window.Handle, icon);
    }

    /// <summary>True when there is a new picture to show.</summary>
    private bool RunDueFrames()
    {
        Viewport viewport = FitViewport();
        int due = _pacer.TakeDueFrames();
        _framesSincePicture += due;
        bool wantsPicture = due > 0 && (App.TargetFrameRate <= 0 || _framesSincePicture * App.TargetFrameRate >= Time.FramesPerSecond);
        for (; due > 0 && !App.IsQuitting; due--)
        {
            _device.Advance(Time.RealDelta);
            App.Step(_events.Input.Take(viewport), wantsPicture && due == 1 ? _picture : null);
        }

        _framesSincePicture = wantsPicture ? 0 : _framesSincePicture;
        return wantsPicture && !App.IsQuitting;
    }

    /// <summary>Lays the screen out again whenever the window's size has changed.</summary>
    private Viewport FitViewport()
    {
        var viewport = new Viewport(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        if (viewport != _viewport)
        {
            _viewport = viewport;
            Screen.Resize(viewport.Size);
        }

        return viewport;
    }

    private void Rest(TimeSpan time)
    {
        SuppressDraw();
        Thread.Sleep(time);
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        // Only the first is caught, so that a second one still ends a game that has hung.
        signal.Cancel = !_isAskedToQuit;
        _isAskedToQuit = true;
    }
}
