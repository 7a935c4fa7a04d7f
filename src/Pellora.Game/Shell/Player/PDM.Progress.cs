using ExcelReadCode;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Shell.Player;

public static partial class PDM
{
    private static GameVipConfig? NextVipLevel => GetVipConfig(PlayerGD.r.VipLevel + 1);

    public static GameVipConfig? GetVipConfig(int level) =>
        TableDataMannager.Rows<GameVipConfig>().Find(row => row.Level == level);

    public static void AddVipPoint(int count, bool isBroadcast = true)
    {
        PlayerGD.w.NowVipPoint += count;
        while (NextVipLevel?.NeedPoint < PlayerGD.r.NowVipPoint)
        {
            PlayerGD.w.VipLevel++;
            if (isBroadcast)
                MessageManger.SendMessage(ProjectMessage.OnVipLevelChange, null);
        }
    }

    /// <summary>The share of the next VIP level's points that the player has; 1 at the top level.</summary>
    public static float GetVipProgress() =>
        NextVipLevel is { } next ? (float)PlayerGD.r.NowVipPoint / next.NeedPoint : 1;

    public static string GetVipProgressString() =>
        $"{PlayerGD.r.NowVipPoint}/{NextVipLevel?.NeedPoint ?? PlayerGD.r.NowVipPoint}";

    /// <summary>
    /// Adds XP, and tells whether the player rose a level. That takes the XP which the current level needs and the
    /// consent of <paramref name="other"/>; XP beyond the need is dropped.
    /// </summary>
    public static bool AddLevelXp(
        Func<int, int> levelUpNeedXp, int xp, Func<int, bool>? other = null, bool isBroadcaset = true)
    {
        var player = PlayerGD.w;
        var oldLevel = player.PlayerLevel;
        player.NowXpCount += xp;
        if (player.NowXpCount < levelUpNeedXp(oldLevel) || other?.Invoke(oldLevel) == false)
            return false;

        player.PlayerLevel++;
        player.NowXpCount = 0;
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create(oldLevel, player.PlayerLevel));
        return true;
    }

    public static float NowLevelUpProgress(Func<int, int> levelUpNeedXp, Func<float, float>? other = null) =>
        NowLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, levelUpNeedXp, other);

    public static float NowLevelUpProgress(
        int level, int xpCount, Func<int, int> levelUpNeedXp, Func<float, float>? other = null)
    {
        var progress = Math.Clamp((float)xpCount / levelUpNeedXp(level), 0, 1);
        return other?.Invoke(progress) ?? progress;
    }
}
