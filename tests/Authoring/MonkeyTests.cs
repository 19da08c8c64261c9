using Tombfoolery.Authoring;

namespace Tombfoolery.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomInputBreaksNothing(int seed) => Assert.Empty(MonkeyRun.Play(seed, frames: 60_000, TextWriter.Null));
}
