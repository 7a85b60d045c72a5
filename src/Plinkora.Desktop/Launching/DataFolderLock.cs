/*
 * Opens a lock file in the data folder without sharing and returns its handle, which the caller
 * must keep for as long as it uses the folder. Failures to open it become a LaunchException worded
 * for the player.
 */
using Plinkora.Services;

namespace Plinkora.Desktop.Launching;

/// <summary>Keeps a second window off a data folder. The system lets go of the lock however the process ends.</summary>
static class DataFolderLock
{
    const int LockedOnLinux = 11;
    const int LockedOnMacOS = 35;
    const int LockedOnWindows = unchecked((int)0x80070020);

    public static IDisposable Acquire(DataFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.Root);
            // A file left over from an earlier run does not block, since only an open handle holds
            // the lock.
            return File.OpenHandle(folder.PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new LaunchException($"It is already running with the data folder {folder.Root}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder.Root} cannot be written to: {error.Message}", error);
        }
    }
}
