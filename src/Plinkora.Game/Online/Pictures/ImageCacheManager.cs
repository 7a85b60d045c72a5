/*
 * Deletes downloaded pictures in two passes, each run at most once in 24 hours by a stored date of
 * its own. The first removes files written more than a day ago; the second acts only when more
 * than 500 are left. A file error is logged and ends the call, so a failure in the first pass
 * skips the second.
 */
namespace Plinkora.Game.Online.Pictures;

/// <summary>Trims the folder of downloaded profile pictures once a day, by age and by count.</summary>
public sealed class ImageCacheManager
{
    const int MostPictures = 500;
    const int PicturesAfterTrim = 401;

    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    public static ImageCacheManager instance => Run.Current.Shared<ImageCacheManager>();

    public void checkAndUpdateImagesStorage()
    {
        try
        {
            OnceADay("LastImageExpiryCheck", checkImagesExpiry);
            OnceADay("LastImageStorageCheck", checkImagesStorageLimit);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Console($"Catched Exception:{error.Message}\n{error.StackTrace}");
        }
    }

    static void OnceADay(string key, Action pass)
    {
        if (Prefs.GetDate(key) is { } last && Clock.Now - last <= Day)
            return;
        // Stored before the pass runs, so a pass that fails is not tried again until a day has
        // gone by.
        Prefs.SetDate(key, Clock.Now);
        pass();
    }

    static void checkImagesExpiry() => Delete(Pictures().Where(file => IsOld(file.LastWriteTimeUtc)));

    static void checkImagesStorageLimit()
    {
        if (Pictures() is not { Length: > MostPictures } all)
            return;
        Delete(all.Where(file => IsOld(file.LastWriteTimeUtc) || IsOld(file.LastAccessTimeUtc)));
        // Counts anew after the deletion above. Of 620 pictures still left, the 401 used last stay
        // and 219 go.
        if (Pictures() is { Length: > MostPictures } fresh)
            Delete(fresh.OrderByDescending(file => file.LastAccessTimeUtc).Skip(PicturesAfterTrim));
    }

    /// <summary>
    /// Creates the folder if it is missing, so that listing it gives an empty array instead of
    /// failing.
    /// </summary>
    static FileInfo[] Pictures() => Directory.CreateDirectory(Run.Current.Folder.Images).GetFiles();

    static bool IsOld(DateTime utc) => Clock.UtcNow - utc > Day;

    static void Delete(IEnumerable<FileInfo> files)
    {
        foreach (var file in files)
            file.Delete();
    }
}
