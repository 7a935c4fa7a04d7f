using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>
/// A web server that misbehaves on purpose. It reads each request's head, hands the connection to the test's
/// behaviour, and records how many bytes the game took and whether the game closed the connection.
/// </summary>
internal sealed class LoopbackRawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<NetworkStream, Task> behave;
    private int open;
    private int closedByGame;
    private long written;

    public LoopbackRawServer(Func<NetworkStream, Task> behave)
    {
        this.behave = behave;
        listener.Start();
        Task.Run(Listen);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>Connections that the game has not closed yet.</summary>
    public int Open => Volatile.Read(ref open);

    public int ClosedByGame => Volatile.Read(ref closedByGame);

    /// <summary>Bytes of replies that the game's socket accepted.</summary>
    public long Written => Interlocked.Read(ref written);

    /// <summary>
    /// Writes a reply head; a negative length leaves the length out, so that the body ends with the stream.
    /// </summary>
    public static Task Head(Stream stream, long length) => stream.WriteAsync(Encoding.ASCII.GetBytes(
        $"HTTP/1.1 200 OK\r\n{(length < 0 ? "" : $"Content-Length: {length}\r\n")}Connection: close\r\n\r\n")).AsTask();

    /// <summary>Sends a body of so many bytes, or until the game stops taking it.</summary>
    public async Task Flood(Stream stream, long bytes)
    {
        var block = new byte[1 << 20];
        for (long sent = 0; sent < bytes; sent += block.Length)
        {
            await stream.WriteAsync(block);
            Interlocked.Add(ref written, block.Length);
        }
    }

    /// <summary>Waits until the game closes the connection; nothing is sent meanwhile.</summary>
    public static async Task Silence(Stream stream)
    {
        var ignored = new byte[1024];
        while (await stream.ReadAsync(ignored) > 0)
        {
        }
    }

    public void Dispose() => listener.Dispose();

    private async Task Listen()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        Interlocked.Increment(ref open);
        using (client)
        {
            var stream = client.GetStream();
            try
            {
                await ReadHead(stream);
                await behave(stream);
                await Silence(stream);
            }
            catch (IOException)
            {
                // The game closed the connection while the behaviour wrote to it.
            }
        }

        Interlocked.Increment(ref closedByGame);
        Interlocked.Decrement(ref open);
    }

    private static async Task ReadHead(Stream stream)
    {
        var recent = new Queue<byte>();
        var one = new byte[1];
        while (!recent.SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one) > 0)
        {
            recent.Enqueue(one[0]);
            if (recent.Count > 4)
                recent.Dequeue();
        }
    }
}
