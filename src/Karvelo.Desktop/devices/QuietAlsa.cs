using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing a screenful of complaints on a machine without a sound card, where the
/// game says so itself in one line.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string Library = "libasound.so.2";

    /// <summary>The library stays loaded for the rest of the run, and with it the handler.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            var setErrorHandler = (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
            setErrorHandler(&Ignore);
        }
    }

    /// <summary>The library passes more arguments for its format, which are left where they are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
