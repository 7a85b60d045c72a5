using System.Text;

namespace Plinkora.Game.Online.Downloads;

public sealed partial class AssetDownloader
{
    public enum Status
    {
        NA,
        Success,
        Failed,
    }

    /// <summary>How a request ended.</summary>
    /// <param name="rawData">The local copy, or whatever body was received, also with a failure.</param>
    /// <param name="source">The request's address, or the local copy's path.</param>
    public sealed class Response(Status status, string message, byte[]? rawData, string source)
    {
        public Status Status => status;

        public string Message => message;

        public byte[]? RawData => rawData;

        public string tag => source;

        public string DataToString => field ??= Encoding.UTF8.GetString(rawData ?? []).TrimStart('\uFEFF');

        /// <summary>None when the data is no picture.</summary>
        public BitmapSprite? DataToTexture => field ??= rawData is null ? null : BitmapSprite.Decode(rawData);

        internal static Response Of(WebReply reply, string url) =>
            new(
                reply.Succeeded ? Status.Success : Status.Failed,
                reply.Succeeded ? "OK" : $"HTTP {reply.Status}: {reply.Error}",
                reply.Body.Length > 0 ? reply.Body : null,
                url
            );

        internal static Response Failure(string message, string source) => new(Status.Failed, message, null, source);
    }

    /// <summary>What we need of a storage object's metadata.</summary>
    sealed record StorageFileStructure(string? downloadTokens);
}
