/*
 * Exchanges small messages with one server through a MyUdpClient. Init must come first, since
 * sends before it are refused. Both SendMessage overloads share Send, which builds the datagram.
 * OnUpdate pumps the client, which raises OnReceive on the main thread, and that passes the text
 * to the handler registered for its id. Blocks can be sent, but received ones are ignored.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Services.Net.Udp;

/// <summary>Messages over UDP: a 16-bit id, a kind, and a counted text or block. Each id has one handler.</summary>
public sealed class UdpNetWorkManager : SingleObject<UdpNetWorkManager>
{
    private const byte TextKind = 1;
    private const byte BytesKind = 2;

    // The id, the kind and the length of the body.
    private const int HeaderBytes = sizeof(ushort) + sizeof(byte) + sizeof(ushort);

    private readonly Dictionary<int, Action<string>?> stringMesageEvent = [];
    private MyUdpClient? client;

    /// <summary>Whether sending is allowed.</summary>
    public bool networkEnable { get; set; } = true;

    public Action? onNetworkConnect { get; set; }

    public Action? onNetworkDisconnect { get; set; }

    public void Init(string ip, int serverPort, int localPort)
    {
        // Released first, so that the old socket gives up its local port before the new client
        // binds one, which may be the same.
        client?.Release();
        client = new MyUdpClient();
        client.onReceveData += OnReceive;
        client.Init(ip, serverPort, localPort);
    }

    /// <summary>
    /// Reads the device's state once; a later change is not noticed until this is called again.
    /// </summary>
    public void InitNetworkState() => networkEnable = App.Host.Device.IsOnline;

    /// <summary>Registers the handler unless the id already has one.</summary>
    public void AddStringEvent(int id, Action<string>? handler) => stringMesageEvent.TryAdd(id, handler);

    public void RemoveStringEvent(int id) => stringMesageEvent.Remove(id);

    public void SendMessage(int id, string text)
    {
        if (Send(id, TextKind, text.ToUtf8()))
            Util.LogWarning($" ----->>>>send data to server id:{id} length:{text.Length}  content:{text}");
    }

    public void SendMessage(int id, byte[] bytes)
    {
        if (Send(id, BytesKind, bytes))
            Util.LogWarning($"----->>>>send binary data to server id:{id} length:{bytes.Length}");
    }

    protected override void OnUpdate() => client?.Pump();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        client?.Release();
    }

    /// <summary>
    /// True means that the datagram was handed to the client, not that it arrived. The largest body
    /// is 65507 - 5 = 65502 bytes.
    /// </summary>
    private bool Send(int id, byte kind, byte[] body)
    {
        if (client is null || !networkEnable)
            return false;
        if (HeaderBytes + body.Length > MyUdpClient.MaxDatagram)
        {
            Util.LogError($"A UDP message of {body.Length} bytes does not fit a datagram and was not sent.");
            return false;
        }

        var buffer = new ByteBuffer();
        // The cast keeps the low 16 bits, so 65537 would go out as 1.
        buffer.WriteShort((ushort)id);
        buffer.WriteByte(kind);
        buffer.WriteBytes(body);
        client.SendMessage(buffer);
        return true;
    }

    private void OnReceive(int id, ByteBuffer reader)
    {
        if (reader.ReadByte() != TextKind)
            return;

        var text = reader.ReadString();
        Util.LogWarning($"recive string message <<<<<<------- id:{id}  content:{text}");
        // An id registered with a null handler is dropped when a text for it arrives, after which
        // AddStringEvent can fill it again.
        if (stringMesageEvent.GetValueOrDefault(id) is { } handler)
            handler(text);
        else
            stringMesageEvent.Remove(id);
    }
}
