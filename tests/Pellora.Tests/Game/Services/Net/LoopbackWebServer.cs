/*
 * Listens on a loopback port that the system picks and serves one request per connection: Listen
 * accepts, Read parses the request, Answer chooses the reply, and Serve records the call and
 * writes the response. The constructor overwrites the game's static server addresses and sets the
 * device online, so create the server before the game code that is to reach it runs. A null reply
 * holds its connection open until Dispose completes the stopped task.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Shell.Config;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>A request as it arrived. The body has one character per byte, so binary forms stay readable.</summary>
internal sealed record WebCall(string Method, string Path, string ContentType, string Body);

/// <summary>A web server that records what it is sent. It puts the game online and points it here.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<WebCall> calls = [];
    private readonly TaskCompletionSource stopped = new();

    public LoopbackWebServer()
    {
        listener.Start();
        AppConst.WebServerIp = AppConst.ResServerIp = "127.0.0.1";
        // Port 0 was asked for, so the real port can be read only after Start.
        AppConst.WebServerPort = AppConst.ResServerPort = ((IPEndPoint)listener.LocalEndpoint).Port;
        Driver.Host.Device = Driver.Host.Device with { IsOnline = true };
        Task.Run(Listen);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>Decides the reply to a request; null leaves it hanging.</summary>
    public Func<WebCall, WebReply?> Answer { get; set; } = _ => Reply("");

    public IReadOnlyList<WebCall> Calls => [.. calls];

    public static WebReply Reply(string text, int status = 200) => new(status, text.ToUtf8());

    public void Dispose()
    {
        listener.Dispose();
        stopped.TrySetResult();
    }

    private async Task Listen()
    {
        // Serve is not awaited, so a request left hanging does not keep the next connection from
        // being accepted.
        while (!stopped.Task.IsCompleted)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        // Latin-1 turns each byte into exactly one character, so the Content-Length in bytes is
        // also the number of characters to read.
        var call = await Read(new StreamReader(stream, Encoding.Latin1));
        var reply = Answer(call);
        // Recorded before the reply is written, so a test that has seen the reply finds its call
        // in Calls.
        calls.Enqueue(call);
        if (reply is null)
        {
            await stopped.Task;
            return;
        }

        var head = $"HTTP/1.1 {reply.Status} Test\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. head.ToUtf8(), .. reply.Body]);
    }

    private static async Task<WebCall> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into one part and a finished stream gives null;
        // neither matches the two-part pattern, so both end the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[headers.GetInt("Content-Length")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new WebCall(start[0], start[1], headers.GetValueOrDefault("Content-Type", ""), new string(body));
    }
}
