using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plinkora.Desktop;

/// <summary>
/// Keeps the sound library of Linux quiet while SDL looks for a device. Without one it writes a page of its own errors
/// to standard error, where the game says in one line that it runs silent.
/// </summary>
static unsafe partial class AlsaErrors
{
    const string Alsa = "libasound.so.2";

    /// <summary>Runs the probe with the library's error lines dropped, where it is present; elsewhere just runs it.</summary>
    public static T Quiet<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Alsa, out _))
            return probe();
        _ = snd_lib_error_set_handler(&Ignore);
        try
        {
            return probe();
        }
        finally
        {
            // No handler at all puts back the library's own, which prints.
            _ = snd_lib_error_set_handler(null);
        }
    }

    // The library calls it with a format and its arguments after these, which it has no use for.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler
    );
}
