namespace Tombfoolery.Engine;

/// <summary>Writing files so that a crash or a full disk never leaves half of one.</summary>
public static class Files
{
    /// <summary>True for the exceptions that mean the disk refused, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file, syncs and renames. The file it replaces becomes <paramref name="backupPath"/>.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: App.Host.SyncsToDisk);
        }

        if (backupPath != null && File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }
}
