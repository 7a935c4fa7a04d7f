/*
 * Checks the framework's shared services through the running game: how managers come into being,
 * how long attached and cached values live, and what reaches the log file. Every test runs in
 * Fresh.Run and moves game time with Driver.Wait, so lifetimes are counted in game seconds.
 * Failures provoked on purpose are collected with Driver.TakeFailures.
 */
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Shell.Config;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>Singletons, attached data, the timed cache and the log file.</summary>
public class ManagerTests
{
    [Fact]
    public void ManagersAreAdoptedOrShareOneNodeAndAreNeverMadeTwice() => Fresh.Run(() =>
    {
        // A manager component already on the stage is adopted on the first read of I, so no host
        // node appears for it. Managers that were not placed share one node.
        var placed = Stage.Add(new Node("Placed")).AddComponent<FrameManager>();
        Assert.Same(placed, FrameManager.I);
        Assert.Null(Stage.Find(ManagerHost.Name));
        Assert.Same(SchudleManger.I.Node, MessageManger.I.Node);
        placed.DestroyNow();
        Assert.False(FrameManager.I.IsAlive());
    });

    [Fact]
    public void AttachedValuesBelongToTheirHost() => Fresh.Run(() =>
    {
        var target = Stage.Add(new Node("Target"));
        var hosts = Enumerable.Range(0, 60).Select(_ => Stage.Add(new Node("Host"))).ToList();
        foreach (var (index, host) in hosts.Index())
            target.AddDataA(host, index);

        // A component stands for its node as host: the 0 stored under hosts[0] is found through
        // its Mask and becomes 1.
        Assert.Equal(1, target.UpdateDataA<int>(hosts[0].AddComponent<Mask>(), count => count + 1));
        Assert.False(target.HasDataB(hosts[0]));
        // hosts[1] holds an int, so asking for a string gives the default and logs one failure.
        Assert.Equal("default", target.GetDataA(hosts[1], "default"));
        Assert.Single(Driver.TakeFailures());
        hosts[2].DestroyNow();
        Assert.Equal([1, 1, -1, 3], hosts.Take(4).Select(host => target.GetDataA(host, -1)));
    });

    [Fact]
    public void CachedObjectsKeepTheirFirstLifetime() => Fresh.Run(() =>
    {
        var cache = CacheDataManager.I;
        cache.Cache("for ever", 1, 0);
        cache.Cache("brief", 2, 2);
        Driver.Wait(1.5f);
        // The reset restarts the clock but keeps the first lifetime of 2, not 100. Reset at 1.5,
        // the entry is still there at 3.0 and gone at 4.0.
        cache.Cache("brief", 3, 100, isResetTime: true);
        Driver.Wait(1.5f);
        Assert.Equal(3, cache.GetCacheObj("brief"));
        Driver.Wait(1);
        Assert.False(cache.ExitsKey("brief"));
        Assert.True(cache.ExitsKey("for ever"));
    });

    [Fact]
    public void AnOverlongLogIsEmptiedAndSevereLinesAreAppended() => Fresh.Run(() =>
    {
        Directory.CreateDirectory(ProjectDefine.LogPath);
        // One byte over 5 MiB, which is enough for Init to empty the file.
        File.WriteAllBytes(LogManger.I.logFilePath, new byte[5 * 1024 * 1024 + 1]);
        LogManger.I.Init(isLogToFile: true, MyLogLevel.Exception);
        Log.Warning("mild");
        LogManger.LogError("severe");
        Driver.Wait(2.1f);
        Driver.TakeFailures();
        string log = File.ReadAllText(LogManger.I.logFilePath);
        // The pattern is anchored at the start, so neither the old zero bytes nor the warning
        // "mild" can stand before the severe line.
        Assert.Matches(@"^[\d-]{8} [\d:]{8}:Error-->>>severe \r\n  StackTrace:-->", log);
    });
}
