using System.Runtime.InteropServices;

namespace Varkune;

/// <summary>Keeps the C library's heap on Linux from holding on to the pixels of pictures long gone.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;
    const int SpareBytes = 32 << 20;
    const int LargeBlockBytes = 256 << 10;
    const int Arenas = 2;

    public static void Tune()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(ArenaMax, Arenas);
        setOption(MmapThreshold, LargeBlockBytes);
        setOption(TrimThreshold, SpareBytes);
    }

    /// <summary>Hands free memory back. Doing so all the time would slow software drawing by half.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
