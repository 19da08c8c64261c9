using System.Runtime.InteropServices;

namespace Tombfoolery.Desktop;

/// <summary>
/// The C library's heap on Linux. Left alone, it raises the size from which a block is mapped by itself each time such a block is
/// freed, so that the textures of one screen, once freed, stay in the heap behind smaller blocks and are never handed back. With
/// the size fixed, every large block goes back to the system as soon as it is freed.
/// </summary>
internal static class SystemHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThreshold = 128 << 10;

    public static unsafe void HandBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MmapThresholdOption, MmapThreshold);
        }
    }
}
