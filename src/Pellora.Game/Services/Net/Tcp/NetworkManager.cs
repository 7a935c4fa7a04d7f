using System.Collections.Concurrent;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Net.Tcp;

/// <summary>
/// The game-server client. It connects and sends, and turns what the socket queues into calls on the main thread.
/// </summary>
public sealed partial class NetworkManager : SingleObject<NetworkManager>
{
    private const int deliverPerfarme = 10;

    // Handlers read each text whole, so a frame takes no more text than one message of the largest size.
    private const int DeliveredBytesPerFrame = MsgPackerBase.MaxBodyBytes;

    private static readonly ConcurrentQueue<NetworkArrival> messages = [];
    private static readonly MsgPackerBase msgPacker = new();
    private static readonly SocketClient socket = new();

    private readonly List<Action<bool>> onConnectFinishs = [];
    private int reconnectTime;
    private bool _isConnecting;

    public static bool Connected => socket.Connected;

    /// <summary>Whether a failed connect may be retried. A connection that was lost is never remade unasked.</summary>
    public static bool AutoConnectServer { get; private set; } = true;

    public int reconnectMaxTimes { get; set; }

    /// <summary>Queues one of the <see cref="NetWorkProtocal"/> events for the main thread.</summary>
    public static void AddMessage(int @event, byte[]? data) => Enqueue(Arrive(@event, data));

    /// <summary>The event with its payload unpacked, on the calling thread.</summary>
    internal static NetworkArrival Arrive(int @event, byte[]? data) => NetworkArrival.Of(@event, data, msgPacker);

    internal static void Enqueue(NetworkArrival arrival) => messages.Enqueue(arrival);

    public static void Close(bool autoConnect)
    {
        AutoConnectServer = autoConnect;
        socket.Close();
    }

    /// <summary>Connects, or joins the attempt under way; the callback hears the outcome once.</summary>
    public void SendConnect(Action<bool>? connectFinish, bool autoConnect)
    {
        AutoConnectServer = autoConnect;
        if (Connected)
        {
            Contained(() => connectFinish?.Invoke(true));
            return;
        }

        if (connectFinish is not null)
            onConnectFinishs.Add(connectFinish);
        if (!_isConnecting)
            StartAttempt();
    }

    protected override void OnUpdate()
    {
        var delivered = 0L;
        for (var nowDeliver = 0;
             nowDeliver < deliverPerfarme && delivered < DeliveredBytesPerFrame && messages.TryDequeue(out var entry);
             nowDeliver++)
        {
            delivered += entry.Message.DataLength;
            if (NetWorkProtocal.isNetProtocal(entry.Event))
                OnConnectionEvent(entry.Event);
            else
                OnArrival(entry);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HeartBet.I.StopHeartBet();
        socket.Close();
    }

    private void StartAttempt()
    {
        _isConnecting = true;
        socket.SendConnect(AppConst.ServerIp, AppConst.ServerPort);
    }

    private void OnConnectionEvent(int @event)
    {
        switch (@event)
        {
            case NetWorkProtocal.Connect:
                HeartBet.I.Start();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, true);
                FinishConnect(true);
                LogState("conect server sucess");
                break;
            case NetWorkProtocal.ConnectError when AutoConnectServer && reconnectTime < reconnectMaxTimes:
                reconnectTime++;
                StartAttempt();
                break;
            case NetWorkProtocal.ConnectError:
                MessageManger.SendMessage(ProjectMessage.OnConnectServerError, true);
                FinishConnect(false);
                LogState("conect server error");
                break;
            default:
                HeartBet.I.StopHeartBet();
                CloseTallies();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, false);
                LogState(@event == NetWorkProtocal.Disconnect ? "disconect server" : "receive exception");
                break;
        }
    }

    private void FinishConnect(bool ok)
    {
        reconnectTime = 0;
        onConnectFinishs.Operation((_, callback) => Contained(() => callback(ok)));
        onConnectFinishs.Clear();
        _isConnecting = false;
    }

    private static void LogState(string state) =>
        Util.LogWarning($"networkMessage ---->>> {state} ip:{AppConst.ServerIp} port:{AppConst.ServerPort}");

    private static void Contained(Action callback) => FunHelper.Try(callback, Util.LogException);
}
