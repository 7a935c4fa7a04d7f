/*
 * Follows messages from SendMessage through the queue to methods marked with LocalMsgHander.
 * Sending only queues a message; handlers run when a frame is stepped, at most ten messages a
 * frame. Listeners are plain objects whose marked methods are found through the type they were
 * registered with. The last test also measures that waiting managers allocate no memory.
 */
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>Who gets a message, and when.</summary>
public class MessageMangerTests
{
    [Fact]
    public void TenMessagesArriveEachFrameAtTheHandlersOfTheTypeGiven() => Fresh.Run(() =>
    {
        List<int> heard = [];
        // Queues the numbers 0 to 14 before any listener exists. They still arrive, because
        // handlers are looked up on delivery: ten in the first frame, five in the second.
        Parallel.Invoke(() => FunHelper.Do(number => MessageManger.SendMessage(1, number), 15));
        MessageManger.SendMessage(DayOfWeek.Monday, 99);
        var listener = new DayListener(heard.Add);
        // Registered as Listener, the object offers only that type's handler, so the Monday
        // message in the same queue is not heard.
        MessageManger.I.AddEvent<Listener>(listener);
        Driver.Frames();
        Assert.Equal(Enumerable.Range(0, 10), heard);
        Driver.Frames();
        Assert.Equal(Enumerable.Range(0, 15), heard);

        heard.Clear();
        // Here the type is inferred as DayListener, which brings in OnDay. Adding the object twice
        // registers it twice, so one message gives 99 two times.
        MessageManger.I.AddEvent(listener);
        MessageManger.I.AddEvent(listener);
        MessageManger.SendMessage(DayOfWeek.Monday, 99);
        Driver.Frames();
        Assert.Equal([99, 99], heard);
    });

    [Fact]
    public void HandlersThatFailOrRemoveOthersDoNotUpsetTheRest() => Fresh.Run(() =>
    {
        AppConfigs.logLevel = MyLogLevel.Warning;
        List<string> calls = [];
        var removed = new Listener(_ => calls.Add("removed"));
        Listener[] listeners =
        [
            new(_ => calls.Add("oldest")),
            removed,
            new(_ => throw new InvalidOperationException()),
            new(_ =>
            {
                calls.Add("remover");
                MessageManger.I.RemoveEvent(removed);
            }),
        ];
        // Handlers run from the newest to the oldest: the remover first, then the one that throws,
        // then "removed", which is skipped because it was taken out during this same delivery, and
        // last the oldest.
        Array.ForEach(listeners, MessageManger.I.AddEvent);
        MessageManger.SendMessage(1, 0);
        Driver.Frames();
        Assert.Equal(["remover", "oldest"], calls);
        // The exception is logged once and does not stop the handlers after it.
        Assert.Single(Driver.TakeFailures());
    });

    [Fact]
    public void IdleManagersAllocateNothing() => Fresh.Run(() =>
    {
        // Every manager gets something to watch that does not fall due during the test, so its
        // per-frame code really runs.
        MessageManger.I.AddEvent(new Listener(_ => { }));
        SchudleManger.I.PerFrame((_, _) => true);
        SchudleManger.I.Schudle(() => { }, 1000);
        PlayerInputManager.I.CheckNoInput(1000, (_, _) => { });
        CacheDataManager.I.Cache("key", "value", 1000);
        LogManger.I.Init(isLogToFile: false, MyLogLevel.Exception);
        // Warm-up frames, so that one-time allocations are over before the count is taken.
        Driver.Frames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            App.Step(HeadlessHost.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private class Listener(Action<int> heard)
    {
        [LocalMsgHander(1)]
        protected void OnNumber(int id, int payload) => heard(payload);
    }

    private sealed class DayListener(Action<int> heard) : Listener(heard)
    {
        /// <summary>
        /// Passes the payload on to OnNumber, so both kinds of message end up in the same list.
        /// </summary>
        [LocalMsgHander(DayOfWeek.Monday)]
        private void OnDay(DayOfWeek id, int payload) => OnNumber(0, payload);
    }
}
