namespace Plinkora.Game.Online.Downloads;

public sealed partial class AssetDownloader
{
    /// <summary>One kept file. A copy that cannot be used is deleted, so that the next request fetches it anew.</summary>
    /// <param name="extractInto">Where an archive is extracted; none for a plain file.</param>
    sealed class LocalCopy(string path, AssetFolder? extractInto = null)
    {
        /// <summary>None when there is no copy.</summary>
        public Response? Read() =>
            File.Exists(path)
                ? Attempt(
                    path,
                    () =>
                    {
                        var data = File.ReadAllBytes(path);
                        extractInto?.Extract(data);
                        return new(Status.Success, "Persistent File", data, path);
                    }
                )
                : null;

        /// <summary>Stores a download, and passes it on unless that fails.</summary>
        public Response Keep(Response download)
        {
            if (download.Status != Status.Success)
                return download;
            return Attempt(
                download.tag,
                () =>
                {
                    extractInto?.Extract(download.RawData ?? []);
                    if (download.RawData is { } data)
                        AssetFolder.Write(path, data);
                    return download;
                }
            );
        }

        Response Attempt(string source, Func<Response> use)
        {
            try
            {
                return use();
            }
            catch (Exception error)
                when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
            {
                if (File.Exists(path))
                    Log.Guard(nameof(LocalCopy), () => File.Delete(path));
                return Response.Failure($"{(extractInto is null ? "File" : "Unzip")} error: {error.Message}", source);
            }
        }
    }
}
