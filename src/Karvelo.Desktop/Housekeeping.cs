using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>Decides when freed memory goes back to the system: never in play, and all of it between scenes.</summary>
internal static partial class Housekeeping
{
    private const string CLibrary = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int ArenaMax = -8;

    /// <summary>
    /// Every thread that paints would otherwise get a pool of its own, each holding tens of megabytes that the others
    /// cannot use.
    /// </summary>
    private const int MostPools = 4;
    private const int MiB = 1 << 20;

    private static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(CLibrary, out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>
    /// The software renderer frees megabytes each frame; handing them back each time triples its frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (HasGnuAllocator)
        {
            SetOption(TrimThreshold, 256 * MiB);
            SetOption(TopPad, 64 * MiB);
            SetOption(ArenaMax, MostPools);
        }
    }

    /// <summary>Takes some tens of milliseconds.</summary>
    public static void ReturnUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreedNativeMemory();
    }

    /// <summary>Hands back what native code has freed, and leaves the managed heap be; a few milliseconds.</summary>
    public static void ReturnFreedNativeMemory()
    {
        if (HasGnuAllocator)
        {
            Trim(0);
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spareBytes);
}
