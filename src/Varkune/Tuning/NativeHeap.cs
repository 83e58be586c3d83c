using System.Runtime.InteropServices;

namespace Varkune;

/// <summary>Keeps the C library's heap on Linux from holding on to the pixels of pictures long gone.</summary>
public static unsafe class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;
    const int LargeBlockBytes = 128 << 10;
    const int Arenas = 2;

    public static void Tune()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MmapThreshold, LargeBlockBytes);
        setOption(ArenaMax, Arenas);
    }
}
