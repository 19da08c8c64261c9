using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tombfoolery.Engine;

/// <summary>What stands at a path, following links: a pipe or a device under a file's name would block a read or never end it.</summary>
internal static partial class FileKinds
{
    private const string Library = "libc";
    private const int FromWorkingFolder = -100;
    private const uint TypeOnly = 1;
    private const int StatusBytes = 256;
    private const int TypeBits = 0xF000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int Folder = 0x4000;
    private const int BlockDevice = 0x6000;
    private const int Regular = 0x8000;

    /// <summary>Null for a regular file, for nothing at all, and where the system cannot be asked; otherwise what is there.</summary>
    public static string? WhatIsNotAFile(string path)
    {
        if (Directory.Exists(path))
        {
            return "a folder";
        }

        int type = TypeOf(path);
        return type switch
        {
            0 or Regular => null,
            Pipe => "a pipe",
            CharacterDevice or BlockDevice => "a device",
            _ => "a socket or another special file",
        };
    }

    // The type bits of the file's mode, or 0 where there is none or it cannot be told. Both layouts are fixed by their systems.
    private static int TypeOf(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        try
        {
            if (OperatingSystem.IsLinux())
            {
                return statx(FromWorkingFolder, path, 0, TypeOnly, ref status[0]) == 0
                    ? BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & TypeBits
                    : 0;
            }

            if (OperatingSystem.IsMacOS() && RuntimeInformation.OSArchitecture == Architecture.Arm64)
            {
                return stat(path, ref status[0]) == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(status[4..]) & TypeBits : 0;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // An old system library: the file is opened as it always was.
        }

        return 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, ref byte status);
}
