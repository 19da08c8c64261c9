using Tombfoolery.Authoring;
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomInputBreaksNothing(int seed) => Assert.Empty(MonkeyRun.Play(seed, frames: 60_000, TextWriter.Null));

    // A press that was on its way as the stage opened can leave it before its solution has begun.
    [Fact]
    public void ASolutionStopsWhenItsStageScreenGoes() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        app.Enter(1);
        var attempt = new Attempt(app, StageForm.Running.Solution);
        attempt.FramePlayed += () => Manager.Load("Home");
        attempt.Play(20);
        app.AwaitScreen("Home");
        Assert.False(attempt.HasWon || attempt.HasDied);
    });
}
