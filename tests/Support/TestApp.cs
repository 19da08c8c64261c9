using System.Runtime.CompilerServices;
using Zorvane.Firebase;

namespace Tombfoolery.Tests;

/// <summary>The game on the headless host, in a fresh app. An error or exception that the test did not expect fails it.</summary>
internal sealed class TestApp : HeadlessHost
{
    private readonly List<(string Message, LogType Type)> _log;
    private readonly List<string> _unexpected;

    private TestApp(HeadlessOptions? options, List<(string, LogType)> log, List<string> unexpected)
        : base(options)
    {
        (_log, _unexpected) = (log, unexpected);
        Speaker.Started += (clip, gain, pitch) => Sounds.Add((clip.Name, gain, pitch));
    }

    public List<(string Name, float Gain, float Pitch)> Sounds { get; } = [];

    /// <summary>Call it inside <see cref="FreshApp.Run(Action)"/>, with <c>using</c>.</summary>
    public static TestApp Start(HeadlessOptions? options = null)
    {
        List<(string, LogType)> log = [];
        List<string> unexpected = [];
        Log.MessageLogged += (message, stackTrace, type) =>
        {
            log.Add((message, type));
            if (type is LogType.Error or LogType.Exception)
            {
                unexpected.Add($"{message}\n{stackTrace}");
            }
        };
        return new TestApp(options, log, unexpected);
    }

    /// <summary>Also places analytics, remote values and attribution as the boot would, and gives them time to answer.</summary>
    public static TestApp StartWithServices(HeadlessOptions? options = null)
    {
        TestApp app = Start(options);
        AnalyticsSetup.PlaceInFirstScene();
        app.Step(10);
        return app;
    }

    public int CountLogged(string part) => _log.Count(entry => entry.Message.Contains(part, StringComparison.Ordinal));

    /// <summary>Asserts that something with this text was logged, and accepts it if it was an error.</summary>
    public void ExpectLogged(string part)
    {
        Assert.True(CountLogged(part) > 0, $"'{part}' was not logged. The log ends:\n{string.Join('\n', _log.TakeLast(15))}");
        _unexpected.RemoveAll(entry => entry.Contains(part, StringComparison.Ordinal));
    }

    public void RunUntil(Func<bool> condition, double maxSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(TryRunUntil(condition, maxSeconds), $"Still not true after {maxSeconds} s: {what}");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(_unexpected.Count == 0, "Unexpected errors were logged:\n" + string.Join('\n', _unexpected.Take(3)));
    }
}
