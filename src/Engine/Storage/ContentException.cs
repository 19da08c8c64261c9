namespace Tombfoolery.Engine;

/// <summary>A mistake in a content file, with the place to look for it.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;

    public long Line { get; } = line;

    public string Problem { get; } = problem;
}
