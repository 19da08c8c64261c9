namespace Tombfoolery.Engine;

/// <summary>The player's input, as the game may see it and as it really is.</summary>
public static class Input
{
    private static readonly List<Component> Captors = [];

    // Keys that went down during a capture stay hidden until they are let go, so that closing an overlay is not also a jump.
    private static Key _hidden;

    /// <summary>Raised every frame as soon as the input is known, before physics and the frame hooks.</summary>
    public static event Action? Updated;

    /// <summary>What game code reads: at rest while something has captured the input.</summary>
    public static InputState Game { get; } = new();

    /// <summary>What the interface and a captor read.</summary>
    public static InputState Raw { get; } = new();

    /// <summary>Hides all input from <see cref="Game"/> for as long as <paramref name="captor"/> keeps running.</summary>
    public static void Capture(Component captor) => Captors.Add(captor);

    internal static bool IsNewestCaptor(Component captor) => Captors is [.., var newest] && newest == captor;

    internal static void Update(in FrameInput input)
    {
        FrameInput now = App.HasFocus ? input : new FrameInput(Key.None, input.Pointer);
        Captors.RemoveAll(static captor => !captor.IsRunning);
        bool isCaptured = Captors.Count > 0;
        _hidden = isCaptured ? now.Held : _hidden & now.Held;
        Raw.Advance(now);
        Game.Advance(isCaptured ? new FrameInput(Key.None, now.Pointer) : now with { Held = now.Held & ~_hidden });
        foreach (Action listener in Delegate.EnumerateInvocationList(Updated))
        {
            Hooks.Call(listener);
        }
    }
}
