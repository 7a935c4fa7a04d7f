using System.Net;
using System.Net.Sockets;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Services.Net.Protocol;

namespace Pellora.Game.Services.Net.Tcp;

/// <summary>
/// The TCP connection to the game server. It works on pool threads and runs no game code there: every frame and
/// every change of state is queued on the <see cref="NetworkManager"/>. Safe from any thread.
/// </summary>
public sealed class SocketClient
{
    private const int MAX_READ = 8192;
    private const int TimeoutMilliseconds = 3000;

    // Events are queued under this lock, and only by the current connection, so that nothing of an old connection
    // can follow the events of a new one.
    private readonly Lock gate = new();
    private Connection? current;

    public bool Connected => current?.OutStream is not null;

    public static void AddNetWorkMessage(int id) => NetworkManager.AddMessage(id, null);

    /// <summary>Closes any earlier connection and starts a new one, without waiting for it.</summary>
    public void SendConnect(string host, int port)
    {
        var connection = new Connection();
        lock (gate)
        {
            Close();
            current = connection;
        }

        Task.Run(() => Run(connection, host, port));
    }

    /// <summary>Sends one frame without waiting. A failure is only logged.</summary>
    public void SendMessage(byte[] payload) => _ = WriteMessage(payload);

    public void SessionSend(byte[] payload) => SendMessage(payload);

    /// <summary>Sends one frame and waits until it is written, or the send times out.</summary>
#pragma warning disable RS0030 // waiting is this call's purpose, and the time-out bounds it
    public void SendMessageSync(byte[] payload) => WriteMessage(payload).Wait(TimeoutMilliseconds);
#pragma warning restore RS0030

    /// <summary>Ends the connection, which is reported as a read error, or fails the attempt under way.</summary>
    public void Close()
    {
        lock (gate)
        {
            if (current is { } connection)
                OnDisconnected(connection, DisType.Exception);
        }
    }

    /// <summary>Logs the read buffer, for diagnosis.</summary>
    public void PrintBytes() => LogManger.LogError(Convert.ToHexString(current?.ByteBuffer ?? []));

    private async Task Run(Connection connection, string host, int port)
    {
        try
        {
            using var client = await ConnectServer(host, port, connection.Closed.Token);
            var stream = client.GetStream();
            OnConnect(connection, stream);
            while (await stream.ReadAsync(connection.ByteBuffer, connection.Closed.Token) is > 0 and var count)
                OnRead(connection, count);
            OnDisconnected(connection, DisType.Disconnect, new EndOfStreamException("bytesRead < 1"));
        }
        catch (Exception failure)
        {
            OnDisconnected(connection, DisType.Exception, failure);
        }
    }

    private static async Task<TcpClient> ConnectServer(string host, int port, CancellationToken closed)
    {
        if (await Dns.GetHostAddressesAsync(host, closed) is not [var address, ..])
            throw new IOException("host invalid");

        var client = new TcpClient(address.AddressFamily)
        {
            SendTimeout = TimeoutMilliseconds,
            ReceiveTimeout = TimeoutMilliseconds,
            NoDelay = true,
        };
        try
        {
            await client.ConnectAsync(host, port, closed);
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private void OnConnect(Connection connection, NetworkStream stream)
    {
        lock (gate)
        {
            if (current != connection)
                return;

            connection.OutStream = stream;
            AddNetWorkMessage(NetWorkProtocal.Connect);
        }
    }

    private void OnRead(Connection connection, int count)
    {
        var arrivals = connection.Frames.OnReceive(connection.ByteBuffer.AsSpan(0, count))
            .ConvertAll(payload => NetworkManager.Arrive(NetWorkProtocal.NetMessage, payload));
        lock (gate)
        {
            if (current == connection)
                arrivals.ForEach(NetworkManager.Enqueue);
        }
    }

    private void OnDisconnected(Connection connection, DisType reason, Exception? failure = null)
    {
        lock (gate)
        {
            if (current != connection)
                return;

            current = null;
            connection.Closed.Cancel();
            connection.Dropped.Close();
            connection.Failed.Close();
            if (failure is not null)
                LogManger.LogException(failure);
            AddNetWorkMessage(reason switch
            {
                _ when connection.OutStream is null => NetWorkProtocal.ConnectError,
                DisType.Disconnect => NetWorkProtocal.Disconnect,
                _ => NetWorkProtocal.Exception,
            });
        }
    }

    private Task WriteMessage(byte[] payload)
    {
        if (payload.Length > Framing.MaxPayload)
        {
            LogManger.LogError($"A message of {payload.Length} bytes does not fit a frame and was not sent.");
            return Task.CompletedTask;
        }

        lock (gate)
        {
            if (current is not { OutStream: { } stream } connection)
            {
                LogManger.LogWarning("client.connected----->>false");
                return Task.CompletedTask;
            }

            // A frame is written whole or not at all, and never kept for later: a peer that stops reading would
            // otherwise hold every later frame, the heartbeat's among them, and a new connection would lose them.
            if (!connection.LastWrite.IsCompleted)
            {
                connection.Dropped.Note($"{payload.Length} bytes");
                return Task.CompletedTask;
            }

            return connection.LastWrite = Write(connection, stream, Framing.Wrap(payload));
        }
    }

    private static async Task Write(Connection connection, NetworkStream stream, byte[] frame)
    {
        try
        {
            // The socket takes what it has room for at once; only the rest is written once the peer reads.
            await stream.WriteAsync(frame, connection.Closed.Token).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            connection.Failed.Note(failure.ToString());
        }
    }

    /// <summary>The state of one attempt and of the connection that it makes.</summary>
    private sealed class Connection
    {
        public CancellationTokenSource Closed { get; } = new();

        public Framing Frames { get; } = new();

        public byte[] ByteBuffer { get; } = new byte[MAX_READ];

        /// <summary>The write of the frame sent last, which never fails.</summary>
        public Task LastWrite { get; set; } = Task.CompletedTask;

        public FailureTally Dropped { get; } = new(
            "A message to the game server was dropped, as the one before it is still being sent:",
            LogManger.LogWarning);

        public FailureTally Failed { get; } = new("A message to the game server failed:", LogManger.LogException);

        /// <summary>Null until the connection is made.</summary>
        public NetworkStream? OutStream { get; set; }
    }
}
