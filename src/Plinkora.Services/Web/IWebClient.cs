using System.Text;

namespace Plinkora.Services.Web;

/// <summary>Plain downloads over http and https.</summary>
public interface IWebClient
{
    /// <summary>Always answers, at the latest when the time-out is over.</summary>
    void Get(string url, TimeSpan timeout, Action<WebReply> done);
}

/// <summary>The end of a web request. <paramref name="Status"/> is 0 when no server answered.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static WebReply From(Outcome<WebReply> outcome) =>
        outcome.Succeeded ? outcome.Value : new(0, [], outcome.Error.Message);
}
