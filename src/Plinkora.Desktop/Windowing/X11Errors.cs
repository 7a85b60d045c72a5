using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plinkora.Desktop.Windowing;

/// <summary>
/// Keeps an X error from ending the program while OpenGL is being set up. A display whose GL driver is broken answers
/// the first context with an error, and Xlib's own handler would exit before the window could fall back to raster.
/// </summary>
static unsafe partial class X11Errors
{
    const string Xlib = "libX11.so.6";

    /// <summary>Runs the setup with X errors ignored, on X11; elsewhere just runs it.</summary>
    public static T Ignoring<T>(Func<T> setup)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Xlib, out _))
            return setup();
        var previous = XSetErrorHandler(&Ignore);
        try
        {
            return setup();
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );
}
