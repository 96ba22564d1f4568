using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MiB = 1 << 20;

    /// <summary>The software renderer frees megabytes each frame; handing them back to the system triples its time.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _))
        {
            SetOption(TrimThreshold, 256 * MiB);
            SetOption(TopPad, 64 * MiB);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
