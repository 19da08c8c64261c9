namespace Tombfoolery.ContentBuild;

/// <summary>A line of a source file, counted from one.</summary>
internal readonly record struct SourceLocation(string File, long Line);
