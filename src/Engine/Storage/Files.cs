using System.Text;

namespace Tombfoolery.Engine;

/// <summary>Reading and writing the player's files, so that a crash, a full disk or an odd thing in a file's place costs nothing.</summary>
public static class Files
{
    // A side path that is in the way gets a second and a third name; beyond those, the write fails.
    private const int TemporaryNames = 3;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly Lock Gate = new();
    private static readonly HashSet<string> NamedObstacles = [];

    /// <summary>True for the exceptions that mean the disk refused, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>True for what <see cref="ReadText"/> throws at bytes that are not UTF-8: damage, not a failure to read.</summary>
    public static bool IsNotText(Exception exception) => exception is DecoderFallbackException;

    /// <summary>
    /// A regular file's text. Bytes that are not UTF-8 raise a <see cref="DecoderFallbackException"/> instead of being replaced,
    /// and a folder, pipe or device, or a file larger than <paramref name="maxBytes"/>, a <see cref="RefusedFileException"/>.
    /// </summary>
    public static string ReadText(string path, int maxBytes)
    {
        using FileStream stream = OpenRegular(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes)
        {
            throw new RefusedFileException($"it is {Size(stream.Length)}, more than the {Size(maxBytes)} that it may hold");
        }

        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        ReadOnlySpan<byte> text = bytes;
        return StrictUtf8.GetString(text.StartsWith("\uFEFF"u8) ? text[3..] : text);
    }

    /// <summary>Opens a regular file or makes one; a folder, pipe or device there raises a <see cref="RefusedFileException"/>.</summary>
    public static FileStream OpenRegular(string path, FileMode mode, FileAccess access, FileShare share) =>
        FileKinds.WhatIsNotAFile(path) is { } found
            ? throw new RefusedFileException($"it is {found}, not a regular file")
            : new FileStream(path, mode, access, share, bufferSize: 0);

    /// <summary>What a link at <paramref name="path"/> leads to in the end, or the path itself, also where it cannot be told.</summary>
    public static string Target(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // Nothing there yet, or a loop of links: whatever then reads or writes the path says what is wrong.
            return path;
        }
    }

    /// <summary>
    /// Writes beside the file, syncs and renames. A link keeps leading to the file, which is replaced where it is. With a
    /// <paramref name="backupSuffix"/>, the file it replaces is kept under that suffix, unless something is in the way there.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backupSuffix = null)
    {
        string target = Target(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        string temporary = WriteAside(target, bytes);
        if (backupSuffix == null || !File.Exists(target))
        {
            File.Move(temporary, target, overwrite: true);
            return;
        }

        string backup = target + backupSuffix;
        try
        {
            File.Replace(temporary, target, backup);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // The backup is made before the rename, so the file is still whole, and a failure here is one of the backup's.
            File.Move(temporary, target, overwrite: true);
            NameOnce(backup, $"No previous copy of '{target}' is kept, since '{backup}' cannot be written: {exception.Message}");
        }
    }

    private static string WriteAside(string target, ReadOnlySpan<byte> bytes)
    {
        for (int number = 1; ; number++)
        {
            string temporary = number == 1 ? target + ".tmp" : $"{target}.tmp{number}";
            try
            {
                // What is there is a leftover of ours. Made anew, the file cannot be a link or a pipe that leads elsewhere.
                File.Delete(temporary);
                using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: App.Host.SyncsToDisk);
                }

                return temporary;
            }
            catch (Exception exception) when (IsFailure(exception) && number < TemporaryNames && Directory.Exists(temporary))
            {
                NameOnce(temporary, $"'{temporary}' is a folder in the way of saving '{target}', which is written beside it instead.");
            }
        }
    }

    private static void NameOnce(string obstacle, string message)
    {
        lock (Gate)
        {
            if (!NamedObstacles.Add(obstacle))
            {
                return;
            }
        }

        Log.Warning(message);
    }

    private static string Size(long bytes) => FormattableString.Invariant($"{bytes / (1024.0 * 1024):0.#} MiB");
}
