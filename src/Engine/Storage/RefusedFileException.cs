namespace Tombfoolery.Engine;

/// <summary>A file left alone for what it is, a folder, pipe, device or one far too large, and not because the disk refused.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
