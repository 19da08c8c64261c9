namespace Tombfoolery.ContentBuild;

/// <summary>A mistake in a source file, with the place to correct it.</summary>
internal sealed class SourceException(SourceLocation location, string message) : Exception(message)
{
    public SourceLocation Location { get; } = location;
}
