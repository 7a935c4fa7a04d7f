/*
 * Sends messages to the game server and routes those that come back. OnUpdate passes each queued
 * message to OnArrival, and OnMessage then offers it to two kinds of listener: Dispatch finds the
 * lasting handlers by message code, and Answer finds the one-time callback by message id. The
 * lists in messageEvents are read and changed under its lock; onceEvents has none, so requests
 * with a callback belong on the main thread, where replies are answered. Exceptions from handlers
 * and callbacks are caught and logged, so one failure does not stop the others.
 */
using System.Reflection;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Core.Lib.Objects;
using Pellora.Game.Core.Lib.Threading;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Net.Tcp;

public sealed partial class NetworkManager
{
    private const int NotConnectedError = 10000;
    private const int LoggedCharacters = 512;

    private static readonly Dictionary<int, List<MethodInfoAction>> messageEvents = [];
    /// <summary>
    /// Keyed by message id, not by code, so two requests with the same code can wait at once; a
    /// reply must carry its request's id.
    /// </summary>
    private static readonly Dictionary<int, Action<int, string>> onceEvents = [];

    // What the server sends can fail the same way thousands of times a second; each kind is told once, then counted.
    private static readonly FailureTally unreadable =
        new("A message from the game server could not be read:", Util.LogException);
    private static readonly FailureTally answerFailures = new("A reply's callback failed:", Util.LogException);
    private static readonly Dictionary<int, FailureTally> handlerFailures = [];

    /// <summary>Registers the handlers that <typeparamref name="T"/> itself declares.</summary>
    public static void AddEvent<T>(T? instance = null) where T : class =>
        ForEachHandler<T>((code, method) => messageEvents.GetOrAdd(code).Add(new MethodInfoAction(method, instance)));

    /// <summary>
    /// Takes away one registration per code, matched by method and by instance reference, so an
    /// instance added twice must be removed twice. Pass the same instance that AddEvent was given.
    /// </summary>
    public static void RemoveEvent<T>(T? instance = null) where T : class =>
        ForEachHandler<T>((code, method) =>
        {
            if (!messageEvents.TryGetValue(code, out var handlers))
                return;

            var index = handlers.FindIndex(
                handler => ReferenceEquals(handler.methInstance, instance) && handler.methInfo == method);
            if (index >= 0)
                handlers.RemoveAt(index);
            if (handlers.Count == 0)
                messageEvents.Remove(code);
        });

    public static void SendMessage(byte[] payload) => socket.SendMessage(payload);

    /// <summary>Sends a text from any thread; without a connection it is dropped.</summary>
    public static void StaticSendStringMessage(int code, string text, int msgId = MsgBase.NoId)
    {
        if (!Connected)
            return;

        // NoId asks for a fresh id; a request passes the id under which its callback already
        // waits.
        var id = msgId == MsgBase.NoId ? NextMessageId() : msgId;
        SendMessage(msgPacker.Pack(new MsgBase(code, id, TimeHelper.NowMillisecond(), text.ToUtf8())));
        if (code != NetMessage.HeartBet)
            LogManger.LogWarning($"network Send StringMessage Id:{code} Length:{text.Length} success ----->>> {text}");
    }

    public void SendStringMessage(int code, string text) => StaticSendStringMessage(code, text);

    /// <summary>
    /// Sends a request. The callback gets the reply's text, or a failed <see cref="MessageItem"/> when there is no
    /// connection or no reply within <paramref name="outTime"/> seconds.
    /// </summary>
    public void SendStringMessage(int code, string text, Action<int, string>? callback, float outTime)
    {
        if (!Connected)
        {
            var refusal = MessageItem.CreateError(NetMsgState.Fail, NotConnectedError, "dont connect!");
            Contained(() => callback?.Invoke(code, JsonHelper.ToJson(refusal)));
            return;
        }

        var id = NextMessageId();
        if (callback is not null)
        {
            // The reply and the timer both end in Answer, which removes the entry, so the callback
            // runs once, with whichever comes first. If the connection is lost after the check
            // above, the text is dropped and the timer still reports the failure.
            onceEvents[id] = callback;
            SchudleManger.I.Schudle(
                () => Answer(id, code, JsonHelper.ToJson(MessageItem.Create(NetMsgState.Fail))), outTime);
        }

        StaticSendStringMessage(code, text, id);
    }

    /// <summary>
    /// The cast keeps the low 16 bits, so ids lie between 0 and 65535, and 65537 becomes 1.
    /// </summary>
    private static int NextMessageId() => (ushort)IdGenerater.GetCirculationId();

    private static void ForEachHandler<T>(Action<int, MethodInfo> edit)
    {
        lock (messageEvents)
        {
            ObjectHelper.OprationMethsAttribute<T, NetMsgHandlerAttribute>(
                (method, attribute) => attribute.Keys.Operation((_, code) => edit(code, method)));
        }
    }

    private static void OnArrival(NetworkArrival arrival)
    {
        if (AppConfigs.IsTestBadNet)
            SchudleManger.I.Schudle(Receive, AppConfigs.NetDealy);
        else
            Receive();

        void Receive()
        {
            // A failed unpacking leaves Message at its default value, so it is noted here and must
            // not reach OnMessage.
            if (arrival.Failure is { } failure)
                unreadable.Note(failure.ToString());
            else
                Contained(() => OnMessage(arrival.Message));
        }
    }

    // A message may be as long as a frame inflates to, which is far too much for a log line.
    private static string Excerpt(string text) => text.Length <= LoggedCharacters
        ? text
        : $"{text[..LoggedCharacters]}... ({text.Length} characters)";

    private static void OnMessage(MsgBase message)
    {
        // Comes before the heartbeat check, so that a heartbeat, which goes no further, still
        // resets the silence that HeartBet measures.
        HeartBet.I.UpdateSeverTime(message.Time);
        if (message.Code == NetWorkProtocal.HeartBet)
            return;

        var summary = $"Id:{message.Code}  Length:{message.DataLength}";
        if (message.Type != MsgBase.TextType)
        {
            Util.LogWarning($"network  recive ByteMessage {summary}");
            // Bytes go to the lasting handlers only; one-time callbacks take text.
            Dispatch(message.Code, message.Data);
            return;
        }

        var text = message.Data.Utf8ToString();
        Util.LogWarning($"network  recive StringMessage {summary}<<<<<------ {Excerpt(text)}");
        Dispatch(message.Code, text);
        Answer(message.MsgId, message.Code, text);
    }

    /// <summary>
    /// Runs the handlers of a code from the last registered to the first. It works on a copy taken
    /// under the lock, so a handler may add or remove handlers meanwhile; one removed during the
    /// loop still gets this message.
    /// </summary>
    private static void Dispatch(int code, object? data)
    {
        MethodInfoAction[] handlers;
        lock (messageEvents)
            handlers = [.. messageEvents.GetValueOrDefault(code) ?? []];

        foreach (var handler in Enumerable.Reverse(handlers))
        {
            FunHelper.Try(
                () => handler.Invoke(code, data),
                failure => HandlerFailures(code).Note($"{failure}"));
        }
    }

    /// <summary>
    /// Does nothing when no callback waits under the id, as when the timer has fired before a late
    /// reply.
    /// </summary>
    private static void Answer(int msgId, int code, string text)
    {
        if (onceEvents.Remove(msgId, out var callback))
            FunHelper.Try(() => callback(code, text), failure => answerFailures.Note($"{failure}"));
    }

    /// <summary>
    /// Each code has its own tally, made at its first failure, so that one failing code does not
    /// hide another's errors.
    /// </summary>
    private static FailureTally HandlerFailures(int code) => handlerFailures.TryGetValue(code, out var tally)
        ? tally
        : handlerFailures[code] = new($"Networkmanager Execute Message {code} Error ----->>>", Util.LogException);

    /// <summary>Counts the failures of a connection that has ended, so that the next one's are told whole.</summary>
    private static void CloseTallies()
    {
        unreadable.Close();
        answerFailures.Close();
        foreach (var tally in handlerFailures.Values)
            tally.Close();
    }
}
