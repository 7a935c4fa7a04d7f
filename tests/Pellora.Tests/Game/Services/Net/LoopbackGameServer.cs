using System.Net;
using System.Net.Sockets;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Tcp;
using Pellora.Game.Shell.Config;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>A game server that a test plays by hand. The game's settings point at it.</summary>
internal sealed class LoopbackGameServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly MsgPackerBase packer = new();
    private TcpClient peer = new();

    /// <param name="receiveBuffer">The bytes that the server's side holds unread, or the system's choice.</param>
    public LoopbackGameServer(int? receiveBuffer = null)
    {
        if (receiveBuffer is { } bytes)
            listener.Server.ReceiveBufferSize = bytes;
        listener.Start();
        (AppConst.ServerIp, AppConst.ServerPort) = ("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
    }

    /// <summary>Connects the game and takes its connection.</summary>
    public void Connect()
    {
        bool? connected = null;
        NetworkManager.I.SendConnect(ok => connected = ok, autoConnect: false);
        Accept();
        Driver.UntilRealTime(() => connected is not null);
        Assert.True(connected);
    }

    public void Accept()
    {
        Driver.UntilRealTime(listener.Pending);
        peer.Dispose();
        peer = listener.AcceptTcpClient();
    }

    public MsgBase Receive()
    {
        Driver.UntilRealTime(() => peer.Available > 0);
        var reader = new BinaryReader(peer.GetStream());
        return packer.UnPack(reader.ReadBytes(reader.ReadUInt16()));
    }

    /// <summary>The payload of the next frame, or null when none comes within a while.</summary>
    public byte[]? ReceiveFrame()
    {
        var stream = peer.GetStream();
        stream.ReadTimeout = 2000;
        try
        {
            var prefix = new byte[2];
            stream.ReadExactly(prefix);
            var payload = new byte[BitConverter.ToUInt16(prefix)];
            stream.ReadExactly(payload);
            return payload;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Send(MsgBase message) => SendRaw(Framing.Wrap(packer.Pack(message)));

    public void Send(int code, string text, int msgId = 0) => Send(new MsgBase(code, msgId, 0, text.ToUtf8()));

    public void SendRaw(byte[] bytes) => peer.GetStream().Write(bytes);

    public void HangUp() => peer.Dispose();

    public void Dispose()
    {
        NetworkManager.Close(autoConnect: false);
        peer.Dispose();
        listener.Dispose();
    }
}
