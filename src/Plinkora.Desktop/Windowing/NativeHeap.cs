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

    /// <summary>
    /// Gives back to the system the pages that freed blocks left empty inside the arenas. The game frees many small
    /// blocks as screens close and textures go, and glibc would keep those pages for the next allocations. Takes well
    /// under a millisecond.
    /// </summary>
    /// <returns>False where the C library is not glibc, so that the caller need not ask again.</returns>
    public static bool ReturnFreedPages()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            _ = malloc_trim(0);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(LibC)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(LibC)]
    private static partial int malloc_trim(nuint pad);
}
