using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Profile;

namespace Pellora.Game.Shell.Startup;

// The running period of each ranking: its number and the seconds left. No server supplies these, so requests wait.
public sealed partial class ZVGameManager
{
    private const string WaitingCallbacksKey = "gricb";
    private const string RequestedKey = "gri";

    private readonly Dictionary<RankType, CTuple<int, long>> rankInfos = [];

    public void GetRankRounderInfo(RankType type, Action<CTuple<int, long>> callback)
    {
        if (rankInfos.TryGetValue(type, out var period))
        {
            callback.SafeInvoke(period, Util.LogException);
            return;
        }

        var waiting = Node.GetData<List<Action<CTuple<int, long>>>>(this, WaitingCallbacksKey + type) ?? [];
        waiting.Add(callback);
        Node.AddData(this, WaitingCallbacksKey + type, waiting);
        Node.AddData(this, RequestedKey + type, true);
    }

    /// <summary>A scheduler loop that counts a second off every period and forgets those that have run out.</summary>
    public bool UpdateRankTime(float passTime, int callTimes)
    {
        foreach (var (type, period) in rankInfos)
        {
            if (--period.B < 0)
                rankInfos.Remove(type);
        }

        return true;
    }
}
