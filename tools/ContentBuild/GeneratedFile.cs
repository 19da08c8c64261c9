namespace Tombfoolery.ContentBuild;

/// <summary>Decides whether a generated file needs making, and replaces it without ever leaving half of one.</summary>
internal static class GeneratedFile
{
    public static bool IsUpToDate(string path, params IEnumerable<string> sources)
    {
        // The tool counts as a source, since a change to it can change what it makes.
        return File.Exists(path) && sources
            .Append(typeof(GeneratedFile).Assembly.Location)
            .All(source => File.GetLastWriteTimeUtc(source) < File.GetLastWriteTimeUtc(path));
    }

    /// <summary>Has <paramref name="write"/> fill a file beside <paramref name="path"/>, then renames it into place.</summary>
    public static void Replace(string path, Action<string> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Two builds may run at once, so each has a name of its own.
        string aside = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            write(aside);
            File.Move(aside, path, overwrite: true);
        }
        finally
        {
            File.Delete(aside);
        }
    }
}
