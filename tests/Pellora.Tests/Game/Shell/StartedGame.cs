using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Startup;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell;

/// <summary>Starts the game, and notes the messages that it sends about the player.</summary>
internal sealed class StartedGame
{
    private readonly List<string> heard = [];

    public StartedGame(StartSettings? settings = null)
    {
        PelloraGame.Start(settings ?? new StartSettings());
        Driver.Frames();
        MessageManger.I.AddEvent(this);
    }

    /// <summary>The messages since the last call, each as its id and its pair of values.</summary>
    public List<string> TakeMessages()
    {
        Driver.Frames(2);
        List<string> taken = [.. heard];
        heard.Clear();
        return taken;
    }

    [LocalMsgHander(
        ProjectMessage.CoinCountChange,
        ProjectMessage.DiamonCountChange,
        ProjectMessage.PowerDataChange,
        ProjectMessage.OnVipLevelChange,
        ProjectMessage.PlayerLevelUp,
        ProjectMessage.LevelMapTaskFinish)]
    private void Hear(int id, object? message) => heard.Add(message switch
    {
        CTuple<long, long> pair => $"{id}: {pair.A} > {pair.B}",
        CTuple<int, int> pair => $"{id}: {pair.A} > {pair.B}",
        _ => $"{id}",
    });
}
