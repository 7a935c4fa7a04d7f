using Pellora.Game.Core.Framework;

namespace Pellora.Game.Services.Net.Http;

/// <summary>
/// The game's HTTP transport, for the main thread. A request never blocks, never throws and never ends within the
/// call that made it; its failure is in the reply. Every request is bounded in time and in the size of its reply.
/// </summary>
public static class Web
{
    /// <summary>The largest reply that is read. Nothing the game asks for comes near it.</summary>
    public const int MaxReplyBytes = 16 << 20;

    private const string FileScheme = "file://";
    private const int ReadStep = 64 << 10;

    // Each request has a connection of its own that closes with it, so a server that stalls holds no socket for
    // longer than the request's time limit, and no idle connection waits in a pool for a request that never comes.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    /// <summary>How long a request may take from its start to the last byte of its reply.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    private static string TooLarge => $"The reply is larger than {MaxReplyBytes} bytes.";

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
            var file = new FileInfo(OperatingSystem.IsWindows() ? path.TrimStart('/') : path);
            return file.Exists && file.Length > MaxReplyBytes
                ? WebReply.Failed(TooLarge)
                : new WebReply(0, File.ReadAllBytes(file.FullName));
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
            var limit = TimeLimit;
            return await Task.Run(() => Exchange(method, url, content, limit)).ConfigureAwait(
                ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        }
    }

    private static async Task<WebReply> Exchange(HttpMethod method, string url, HttpContent? content, TimeSpan limit)
    {
        using var timer = new CancellationTokenSource(limit);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            request.Headers.ConnectionClose = true;
            using var response = await Client.Value.SendAsync(
                request, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}";
            return await ReadBody(response.Content, timer.Token) is { } body
                ? new WebReply(status, body, error)
                : WebReply.Failed(TooLarge);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebReply.Failed($"No whole reply came within {limit.TotalSeconds:0.#} s.");
        }
        catch (Exception failure)
        {
            return WebReply.Failed(failure.Message);
        }
    }

    /// <summary>The whole body, or null as soon as it proves larger than the limit.</summary>
    private static async Task<byte[]?> ReadBody(HttpContent content, CancellationToken cancelled)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;

        await using var stream = await content.ReadAsStreamAsync(cancelled);
        using var body = new MemoryStream();
        var step = new byte[ReadStep];
        while (await stream.ReadAsync(step, cancelled) is > 0 and var count)
        {
            if (body.Length + count > MaxReplyBytes)
                return null;
            body.Write(step, 0, count);
        }

        return body.ToArray();
    }
}
