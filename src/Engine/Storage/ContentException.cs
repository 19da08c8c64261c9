namespace Tombfoolery.Engine;

/// <summary>A mistake in a content file, with the place to look for it.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
