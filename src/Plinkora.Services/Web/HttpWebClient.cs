namespace Plinkora.Services.Web;

/// <summary>Web requests through the framework's HTTP client.</summary>
sealed class HttpWebClient(ServiceChannel channel) : IWebClient
{
    const int MaxBodyBytes = 64 << 20;

    public void Get(string url, TimeSpan timeout, Action<WebReply> done) =>
        channel.Fetch(() => Download(url, timeout), timeout, outcome => done(WebReply.From(outcome)));

    /// <summary>Blocks until the whole body is there. Requests are rare, so none keeps its connection.</summary>
    public static WebReply Download(string url, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBodyBytes };
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = client.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        var error = response.IsSuccessStatusCode ? null : response.ReasonPhrase ?? response.StatusCode.ToString();
        return new((int)response.StatusCode, body.ToArray(), error);
    }
}
