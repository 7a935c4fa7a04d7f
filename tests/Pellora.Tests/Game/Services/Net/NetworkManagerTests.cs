/*
 * Drives the NetworkManager singleton over real loopback sockets against a LoopbackGameServer that
 * can send broken data or hang up. A test runs inside Fresh.Run and starts a Listener before it
 * connects, so that the first state change is recorded too. Sockets work in real time while the
 * game advances by frames, so tests wait with Driver.UntilRealTime or step Driver.Frames before
 * they compare what was heard. Logged failures are part of the expected result:
 * Driver.TakeFailures hands them over, and some tests call it early to drop the lines that
 * connecting produced.
 */
using System.Text.RegularExpressions;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Tcp;
using Pellora.Game.Shell.Config;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

public class NetworkManagerTests
{
    /// <summary>
    /// A constant, because the handler attributes on the listeners below take it as an argument.
    /// </summary>
    private const int Chat = NetMessage.PlayerChatMessage;

    [Fact]
    public void EveryConnectIsAnsweredOnceHoweverItEnds() => Fresh.Run(() =>
    {
        var heard = Listener.Start();
        using var server = new LoopbackGameServer();
        List<string> outcomes = [];

        Connect("closed");
        // Closes with the connect just begun. The check below looks only at the name, so either
        // outcome passes, but there must be exactly one.
        NetworkManager.Close(autoConnect: false);
        Driver.Frames(2);
        Assert.StartsWith("closed", Assert.Single(outcomes));

        outcomes.Clear();
        Connect("first");
        // Asked for while the first connect is still pending; one connection then has to answer
        // both callbacks.
        Connect("second");
        Driver.UntilRealTime(() => outcomes.Count == 2);
        // No frame is stepped before the check, so a connect on a standing connection must call
        // back before SendConnect returns.
        Connect("late");
        Assert.Equal(["first True", "second True", "late True"], outcomes);

        // With the server gone its port refuses connections, so the last connect has to end in
        // False once the attempts allowed here are used up.
        server.Dispose();
        NetworkManager.I.reconnectMaxTimes = 2;
        Connect("refused");
        Driver.UntilRealTime(() => outcomes.Count == 4);
        Driver.Frames();
        Assert.Equal("refused False", outcomes[^1]);
        // State 9 tells whether the connection stands, and 8 reports that the server could not be
        // reached; the loss must be told before the error.
        Assert.Equal(["9 True", "9 False", "8 True"], heard.States.TakeLast(3));
        Assert.Equal(3, Driver.TakeFailures().Count);

        void Connect(string name) => NetworkManager.I.SendConnect(ok => outcomes.Add($"{name} {ok}"), true);
    });

    [Fact]
    public void ClosingAndReconnectingAtOnceLeavesTheNewConnectionAlone() => Fresh.Run(() =>
    {
        var heard = Listener.Start();
        using var server = new LoopbackGameServer();
        for (var round = 1; round <= 20; round++)
        {
            server.Connect();
            server.Send(Chat, "hello");
            // A round adds one True, and the Close of each earlier round one False: round 3 waits
            // for True, False, True, False, True, which is 2 * 3 - 1 = 5 states. A late False from
            // an old connection would upset the count or the last state.
            Driver.UntilRealTime(() => heard.Messages.Count == round && heard.States.Count == 2 * round - 1);
            Assert.True(NetworkManager.Connected);
            Assert.Equal("9 True", heard.States[^1]);
            NetworkManager.Close(autoConnect: false);
        }
    });

    [Fact]
    public void ARequestGetsItsOwnReplyOrAFailedEnvelope() => Fresh.Run(() =>
    {
        var heard = Listener.Start();
        using var server = new LoopbackGameServer();
        List<string> replies = [];
        Request();
        // Without a connection the request is answered inside the call, with no frame stepped.
        Assert.Equal("""{"SC":0,"EC":10000,"EM":"dont connect!"}""", replies.PopHead());

        server.Connect();
        Request();
        Request();
        var (first, second) = (server.Receive(), server.Receive());
        // Carries the first request's id but has Type 1, so it goes to the handlers as raw bytes
        // and does not count as the reply.
        server.Send(new MsgBase(Chat, Type: 1, first.MsgId, 0, [1]));
        // Answers the second request while the first still waits, so replies must be matched by id
        // and not by order. The text reaches the chat handler as well as the callback.
        server.Send(Chat, "answer", second.MsgId);
        Driver.UntilRealTime(() => replies.Count == 1);
        Assert.Equal([new byte[] { 1 }, "answer"], heard.Messages);

        // One more than the timeout of 600 given to each request, so the first request, still
        // unanswered, now gets the failed envelope.
        Driver.Host.Step(601);
        Driver.Frames();
        Assert.Equal(["answer", """{"SC":0,"EC":0,"EM":null}"""], replies);

        void Request() => NetworkManager.I.SendStringMessage(Chat, "ask", (_, text) => replies.Add(text), 600);
    });

    [Fact]
    public void TenMessagesArriveAFrameAndAFailingHandlerStopsNoOther() => Fresh.Run(() =>
    {
        var heard = Listener.Start();
        var failing = new FailingListener();
        // Registered for the same code as the recording listener, so each message is offered to
        // both while this one throws.
        NetworkManager.AddEvent(failing);
        foreach (var number in Enumerable.Range(1, 12))
        {
            var payload = new MsgPackerBase().Pack(new MsgBase(Chat, data: $"{number}".ToUtf8()));
            // Queued directly without a socket, so all twelve are waiting before the first frame
            // and only the limit per frame decides how many are delivered.
            NetworkManager.AddMessage(NetWorkProtocal.NetMessage, payload);
        }

        Driver.Frames();
        Assert.Equal(10, heard.Messages.Count);
        // The handler threw for each of the ten messages, yet exactly one line may carry this
        // text.
        Assert.Single(Driver.TakeFailures(), line => line.Text.Contains($"Execute Message {Chat} Error"));

        NetworkManager.RemoveEvent(failing);
        // The two messages left over come in this frame, behind the first ten and in order.
        Driver.Frames();
        Assert.Equal(Enumerable.Range(1, 12).Select(number => $"{number}"), heard.Messages);
    });

    [Fact]
    public void BadDataInEitherDirectionIsLoggedAndTheStreamGoesOn() => Fresh.Run(() =>
    {
        var heard = Listener.Start();
        using var server = new LoopbackGameServer();
        server.Connect();

        // One byte over the largest payload: it is logged and nothing of it may reach the stream,
        // or the message after it would not be read correctly.
        NetworkManager.SendMessage(new byte[Framing.MaxPayload + 1]);
        NetworkManager.I.SendStringMessage(Chat, "after");
        Assert.Equal("after", server.Receive().Data.Utf8ToString());
        Driver.Frames();
        Assert.Single(Driver.TakeFailures());

        // Three bytes are fewer than the 16 of a message header. The frame itself is whole, so the
        // reader can go on with the next one.
        server.SendRaw(Framing.Wrap([1, 2, 3]));
        // Byte 3 is 0x80, the flag for a compressed body, but the four bytes that follow the
        // header do not unpack.
        server.SendRaw(Framing.Wrap("240000800000000000000000000004006A756E6B".HexToBytes()));
        server.Send(Chat, "sound");
        // The start of a frame whose remaining bytes never come, because the server hangs up next.
        server.SendRaw([200, 0, 1, 2]);
        server.HangUp();
        Driver.UntilRealTime(() => heard.States.Contains("9 False"));
        Driver.Frames();
        Assert.Equal(3, Driver.TakeFailures().Count);

        // The bytes of the unfinished frame must not be carried over, or they would be taken as
        // the start of this connection's first message.
        server.Connect();
        server.Send(Chat, "again");
        Driver.UntilRealTime(() => heard.Messages.Count == 2);
        Assert.Equal(["sound", "again"], heard.Messages);
    });

    [Fact]
    public void BombsGarbageAndAPeerThatHangsUpMidFrameCostNoFrameOver50Milliseconds() => Fresh.Run(() =>
    {
        using var server = ConnectedAtWarning(out var heard);
        var packer = new MsgPackerBase();
        // Sixty million zero bytes compress to a payload small enough for a frame, but unpack to
        // far more than the reader's limit of 1 << 20 bytes.
        var bomb = Framing.Wrap(packer.Pack(new MsgBase(Chat, data: new byte[60_000_000])));
        var largest = new string('x', MsgPackerBase.MaxBodyBytes);
        Driver.TakeFailures();

        for (var i = 0; i < 10; i++)
            server.SendRaw(bomb);
        server.SendRaw(Framing.Wrap([1, 2, 3]));
        // Skips the two-byte frame length and keeps the 16-byte header with the first two bytes of
        // the compressed body, then adds garbage. With the ten bombs and the three-byte frame this
        // makes twelve unreadable messages.
        server.SendRaw(Framing.Wrap([.. bomb[2..20], 1, 2, 3]));
        server.Send(Chat, largest);
        // A frame cut short by the hang-up, which is to be logged as an EndOfStreamException and
        // not counted among the unreadable ones.
        server.SendRaw([.. bomb[..1000]]);
        server.HangUp();

        var slowest = TimeSpan.Zero;
        Driver.UntilRealTime(() =>
        {
            // On Linux this measures the thread's own processor time, so a busy machine does not
            // fail the 50 millisecond limit.
            var frame = ThreadClock.Time(() => Driver.Frames());
            slowest = frame > slowest ? frame : slowest;
            return heard.States.Contains("9 False");
        });

        Assert.InRange(slowest.TotalMilliseconds, 0, 50);
        Assert.Equal([largest], heard.Messages);

        // However many arrive at once, the handlers get no more than the largest message's worth of text a frame.
        server.Connect();
        // Two halves fill the text allowed in one frame, so a third has to wait for the next
        // frame.
        var half = new string('y', MsgPackerBase.MaxBodyBytes / 2);
        for (var i = 0; i < 6; i++)
            server.Send(Chat, half);
        // Gives all six time to arrive before the first frame, so that the split comes from the
        // limit and not from the speed of the socket.
        Thread.Sleep(300);
        List<int> perFrame = [];
        Driver.UntilRealTime(() =>
        {
            var before = heard.Messages.Count;
            Driver.Frames();
            perFrame.Add(heard.Messages.Count - before);
            // The largest message from the first connection and the six halves make seven.
            return heard.Messages.Count == 7;
        });
        Assert.InRange(perFrame.Max(), 1, 2);
        var failures = Driver.TakeFailures();
        // Twelve frames could not be read: the first is told whole, the rest counted when the connection ends.
        Assert.Single(failures, line => line.Text.Contains($"inflates to more than {1 << 20} bytes"));
        Assert.Single(failures, line => line.Text.Contains("could not be read: 11 more times"));
        Assert.Single(failures, line => line.Text.Contains(nameof(EndOfStreamException)));
        Assert.All(failures, line => Assert.InRange(line.Text.Length, 0, 2000));
    });

    [Fact]
    public void FramesSentFromTwoThreadsAtOnceArriveWholeAndInTheirOrder() => Fresh.Run(() =>
    {
        using var server = new LoopbackGameServer();
        server.Connect();
        const int Each = 300;
        // With its prefix a text stays below 1024 bytes and so travels uncompressed; two sends
        // mixed into each other would spoil the text or the framing.
        var body = new string('x', 1000);
        var other = Task.Run(() => Send("beat"));
        Send("main");
        other.Wait();

        var texts = Enumerable.Range(0, 2 * Each).Select(_ => server.Receive().Data.Utf8ToString()).ToList();
        foreach (var sender in new[] { "beat", "main" })
        {
            // Each sender must keep its own order from 0 to 299; how the two senders interleave is
            // left open.
            var numbers = texts.Where(text => text.StartsWith(sender)).Select(text => text.Split(' ')[1]);
            Assert.Equal(Enumerable.Range(0, Each).Select(number => $"{number}"), numbers);
        }

        void Send(string sender)
        {
            for (var number = 0; number < Each; number++)
                NetworkManager.StaticSendStringMessage(Chat, $"{sender} {number} {body}");
        }
    });

    [Fact]
    public void APeerThatDoesNotReadIsSentNothingLateAndEachDroppedFrameIsCounted() => Fresh.Run(() =>
    {
        // A small receive buffer makes the connection fill up sooner.
        using var server = ConnectedAtWarning(out _, receiveBuffer: 1 << 16);
        Driver.TakeFailures();

        // More than the connection holds, then a heartbeat's worth.
        const int Sent = 101;
        // A hundred frames of 60,000 bytes come to 6 MB. The last has only 16 bytes and might
        // still fit where a large one does not.
        for (var number = 0; number < Sent; number++)
            NetworkManager.SendMessage(Numbered(number, number < Sent - 1 ? 60_000 : 16));
        List<int> arrived = [];
        while (server.ReceiveFrame() is { } frame)
        {
            // The number in the first two bytes tells which length was sent, so a frame cut short
            // or joined to another is noticed.
            Assert.Equal(BitConverter.ToUInt16(frame) < Sent - 1 ? 60_000 : 16, frame.Length);
            arrived.Add(BitConverter.ToUInt16(frame));
        }

        // At least one frame must get through and at least two must be dropped, since the check at
        // the end expects one line for the first drop and another that counts the rest.
        Assert.InRange(arrived.Count, 1, Sent - 2);
        Assert.Equal(arrived.Order(), arrived);

        // A new connection starts clean: nothing of the old one was kept to be sent on it.
        NetworkManager.Close(autoConnect: false);
        server.Connect();
        NetworkManager.SendMessage(Numbered(Sent, 16));
        Assert.Equal(Sent, BitConverter.ToUInt16(server.ReceiveFrame()));

        Driver.Frames(3);
        var told = Driver.TakeFailures().Select(line => line.Text).Where(text => text.Contains("was dropped")).ToList();
        var counted = told.Skip(1).Sum(text => int.Parse(Regex.Match(text, @" (\d+) more times").Groups[1].Value));
        // If 40 of the 101 frames arrived, the first line stands for one drop and the second must
        // count 60 more, which gives 61 = 101 - 40.
        Assert.Equal((2, Sent - arrived.Count), (told.Count, 1 + counted));

        static byte[] Numbered(int number, int length)
        {
            var payload = new byte[length];
            BitConverter.TryWriteBytes(payload, (ushort)number);
            return payload;
        }
    });

    [Fact]
    public void AServerSendingRandomBytesIsToldInAFewLinesThatCountEveryFailure() => Fresh.Run(() =>
    {
        using var server = ConnectedAtWarning(out var heard);
        Driver.TakeFailures();

        var noise = new byte[4 << 20];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(39).NextBytes(noise);
        var packer = new MsgPackerBase();
        // The expected number comes from running the game's own framing and unpacking over the
        // same bytes without a socket, so the test needs no fixed count.
        var unreadable = new Framing().OnReceive(noise).Count(payload => !Unpacks(payload));
        server.SendRaw(noise);
        server.HangUp();
        Driver.UntilRealTime(() =>
        {
            Driver.Frames();
            return heard.States.Contains("9 False");
        });

        // Each message that can be read is still logged as it arrives; only the failures are counted.
        var told = Driver.TakeFailures().Select(line => line.Text).Where(text => !text.StartsWith("network ")).ToList();
        Assert.InRange(told.Count, 1, 4);
        var counted = told.Where(text => text.Contains("could not be read:")).ToList();
        Assert.Equal(2, counted.Count);
        // The first failure is told by itself and the second line counts the others, hence the
        // added one.
        Assert.Equal(unreadable, 1 + int.Parse(Regex.Match(counted[1], @" (\d+) more times").Groups[1].Value));

        bool Unpacks(byte[] payload)
        {
            try
            {
                packer.UnPack(payload);
                return true;
            }
            catch (Exception)
            {
                return false;
            }
        }
    });

    [Fact]
    public void EachConnectionOpensWithTwoHeartbeatsAndMessagesSetTheServerClock() => Fresh.Run(() =>
    {
        // Must be set before the connect, because the heartbeats are the first two messages that
        // the server receives.
        AppConfigs.OpenHeartBet = true;
        using var server = new LoopbackGameServer();
        // Two different times, so that the second round cannot pass on the clock value left by the
        // first.
        foreach (var time in new[] { 1000, 2000 })
        {
            server.Connect();
            Assert.All([server.Receive(), server.Receive()], beat => Assert.Equal(NetMessage.HeartBet, beat.Code));
            server.Send(new MsgBase(NetWorkProtocal.HeartBet, time: time));
            Driver.UntilRealTime(() => ServerTime.LongTime == time);
            NetworkManager.Close(autoConnect: false);
        }
    });

    /// <summary>A server that the game is connected to, with its traffic traced as the game logs at Warning.</summary>
    private static LoopbackGameServer ConnectedAtWarning(out Listener heard, int? receiveBuffer = null)
    {
        heard = Listener.Start();
        AppConfigs.logLevel = MyLogLevel.Warning;
        var server = new LoopbackGameServer(receiveBuffer);
        server.Connect();
        return server;
    }

    /// <summary>
    /// Records what the game's two message managers deliver: chat data from the network and
    /// connection states from local messages. Its private handlers are called through their
    /// attributes.
    /// </summary>
    private sealed class Listener
    {
        public List<object> Messages { get; } = [];

        public List<string> States { get; } = [];

        public static Listener Start()
        {
            var listener = new Listener();
            _ = NetworkManager.I;
            LogManger.I.Init(isLogToFile: false, MyLogLevel.Exception);
            NetworkManager.AddEvent(listener);
            MessageManger.I.AddEvent(listener);
            return listener;
        }

        [NetMsgHandler(Chat)]
        private void OnChat(int code, object data) => Messages.Add(data);

        [LocalMsgHander(ProjectMessage.OnNetConnectStateChange, ProjectMessage.OnConnectServerError)]
        private void OnState(int id, bool value) => States.Add($"{id} {value}");
    }

    private sealed class FailingListener
    {
        [NetMsgHandler(Chat)]
        private void OnChat(int code, string text) => throw new InvalidOperationException(text);
    }
}
