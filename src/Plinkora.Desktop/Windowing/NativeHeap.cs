using System.Runtime.InteropServices;

namespace Plinkora.Desktop.Windowing;

/// <summary>
/// Tunes the C allocator that Skia and the GL driver share. Pictures of whole pages are painted on worker threads and
/// thrown away as the player scrolls. Once the first such block is freed, glibc by default serves the later ones from
/// the arenas of the threads, which hold on to what is freed, so the process keeps far more memory than it uses.
/// </summary>
static partial class NativeHeap
{
    // glibc's own name; another C library has none, and is left as it is.
    const string LibC = "libc.so.6";

    // Blocks this large come from the system and go back to it when freed. An icon's picture stays well below it.
    const int LargeBlockBytes = 256 * 1024;

    // mallopt's parameters.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    /// <summary>Does nothing where the C library is not glibc.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Fixing the threshold also stops glibc from raising it whenever a large block is freed.
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            // And what is freed at the top of an arena goes back as well.
            _ = mallopt(TrimThreshold, 2 * LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport(LibC)]
    private static partial int mallopt(int parameter, int value);
}
