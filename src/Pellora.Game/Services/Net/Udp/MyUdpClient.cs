using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Services.Net.Udp;

/// <summary>A UDP socket that talks to one server. A thread collects datagrams for the main thread.</summary>
public sealed class MyUdpClient
{
    /// <summary>The most that one datagram can carry over IPv4.</summary>
    public const int MaxDatagram = ushort.MaxValue - 8 - 20;

    private const int PollMilliseconds = 100;

    private readonly ConcurrentQueue<byte[]> receveMessageQue = [];
    private UdpClient? udpClient;
    private IPEndPoint? server;
    private BackgroundLoop? readThread;

    /// <summary>Raised by <see cref="Pump"/> with a datagram's id and a reader that stands just after it.</summary>
    public event Action<int, ByteBuffer>? onReceveData;

    public void Init(string ip, int serverPort, int localPort)
    {
        Release();
        server = new IPEndPoint(IPAddress.Parse(ip), serverPort);
        var socket = udpClient = new UdpClient(localPort, server.AddressFamily);
        readThread = new BackgroundLoop(PollMilliseconds, () =>
        {
            FunHelper.Try(() => ReceiveOne(socket), LogManger.LogException);
            return true;
        });
    }

    public void SendMessage(ByteBuffer buffer)
    {
        if (buffer.ToBytes() is { Length: > 0 } datagram)
            FunHelper.Try(() => udpClient?.Send(datagram, server), LogManger.LogException);
    }

    /// <summary>Hands over the datagrams that have arrived; one that is malformed is logged and skipped.</summary>
    public void Pump()
    {
        while (receveMessageQue.TryDequeue(out var datagram))
        {
            var reader = new ByteBuffer(datagram);
            int id = reader.ReadShort();
            Util.LogWarning($"recve message message <<<<----- [id:{id}] [length:{datagram.Length}]");
            onReceveData.SafeInvoke(id, reader, Util.LogException);
        }
    }

    public void Release()
    {
        readThread?.Dispose();
        udpClient?.Dispose();
        (readThread, udpClient) = (null, null);
        receveMessageQue.Clear();
    }

    private void ReceiveOne(UdpClient socket)
    {
        if (!socket.Client.Poll(TimeSpan.Zero, SelectMode.SelectRead))
            return;

        IPEndPoint? sender = null;
        var datagram = socket.Receive(ref sender);
        if (datagram.Length >= sizeof(ushort) && sender.Equals(server))
            receveMessageQue.Enqueue(datagram);
    }
}
