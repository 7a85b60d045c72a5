namespace Plinkora.Game.Online.Downloads;

public sealed partial class AssetDownloader
{
    /// <summary>Extracts an archive over the files that are there. A missing one is only logged.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or one of its entries leads out of the folder.</exception>
    public static void UnzipFile(string zipFilePath, string extractPath)
    {
        if (File.Exists(zipFilePath))
            new AssetFolder(extractPath).Extract(zipFilePath);
        else
            Log.Console($"Zip file does not exist at path: {zipFilePath}");
    }

    /// <summary>Creates the folder that a file lies in. A failure is only logged.</summary>
    public static void CheckAndCreateParentDirectories(string filePath)
    {
        try
        {
            new FileInfo(filePath).Directory?.Create();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Console($"Error creating directories: {error.Message}");
        }
    }

    static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException;

    /// <summary>One kept file. A copy that cannot be used is deleted, so that the next request fetches it anew.</summary>
    /// <param name="extractInto">Where an archive is extracted; none for a plain file.</param>
    sealed class LocalCopy(string path, string? extractInto = null)
    {
        /// <summary>None when there is no copy.</summary>
        public Response? Read() =>
            File.Exists(path)
                ? Attempt(
                    path,
                    () =>
                    {
                        Unpack();
                        return new(Status.Success, "Persistent File", File.ReadAllBytes(path), path);
                    }
                )
                : null;

        /// <summary>Stores a download, and passes it on unless that fails.</summary>
        public Response Keep(Response download)
        {
            if (download.Status != Status.Success || (download.RawData is null && extractInto is null))
                return download;
            return Attempt(
                download.tag,
                () =>
                {
                    CheckAndCreateParentDirectories(path);
                    AssetFolder.Write(path, download.RawData ?? []);
                    Unpack();
                    return download;
                }
            );
        }

        void Unpack()
        {
            if (extractInto is not null)
                UnzipFile(path, extractInto);
        }

        Response Attempt(string source, Func<Response> use)
        {
            try
            {
                return use();
            }
            catch (Exception error) when (IsFileError(error))
            {
                if (File.Exists(path))
                    Log.Guard(nameof(LocalCopy), () => File.Delete(path));
                return Response.Failure(
                    (extractInto is null ? "File error: " : "Unzip error: ") + error.Message,
                    source
                );
            }
        }
    }
}
