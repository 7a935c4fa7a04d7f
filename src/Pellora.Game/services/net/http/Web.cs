namespace Pellora.Game.Services.Net;

/// <summary>
/// The game's HTTP transport, for the main thread. A request never blocks, never throws and never ends within the
/// call that made it; its failure is in the reply.
/// </summary>
public static class Web
{
    private const string FileScheme = "file://";

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Fetches a web address, or a local file named by <see cref="Util.GetFilePathToWWWPath"/>.</summary>
    public static Task<WebReply> Get(string url) =>
        url.StartsWith(FileScheme, StringComparison.Ordinal) ? ReadFile(url) : Send(HttpMethod.Get, url, null);

    /// <summary>Posts the content and disposes of it.</summary>
    public static Task<WebReply> Post(string url, HttpContent content) => Send(HttpMethod.Post, url, content);

    private static async Task<WebReply> ReadFile(string url)
    {
        await Task.Yield();
        var path = url[FileScheme.Length..];
        try
        {
            return new WebReply(0, File.ReadAllBytes(OperatingSystem.IsWindows() ? path.TrimStart('/') : path));
        }
        catch (Exception failure)
        {
            return WebReply.Failed(failure.Message);
        }
    }

    private static async Task<WebReply> Send(HttpMethod method, string url, HttpContent? content)
    {
        using (content)
        {
            // On the pool, because even starting a request can wait for the system's proxy settings.
            var exchange = App.Host.Device.IsOnline
                ? Task.Run(() => Exchange(method, url, content))
                : Task.FromResult(WebReply.Failed("The network is not reachable."));
            return await exchange.ConfigureAwait(
                ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        }
    }

    private static async Task<WebReply> Exchange(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await Client.Value.SendAsync(request);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}";
            return new WebReply(status, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception failure)
        {
            return WebReply.Failed(failure.Message);
        }
    }
}
