/*
 * Measures how near the player is to the next level, and grants XP. What it takes to leave level n
 * stands in the row whose range covers n + 1, and NextLevel throws if there is none. AddXp hands
 * both needs to PDM.AddLevelXp as functions of the level, then clears the round count after a
 * rise.
 */
using ExcelReadCode;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Bingo.Themes;

// A level-up takes both enough XP and enough rounds since the last one.
public static partial class ZVPCD
{
    public static PlayerLevelConfig? GetPlayerLevelConfig(int level) =>
        TableDataMannager.Rows<PlayerLevelConfig>().Find(row => row.LevelMin <= level && level <= row.LevelMax);

    public static int LevelUpNeedXp(int nowLevel) => NextLevel(nowLevel).NeedXp;

    /// <summary>From 0 to 1, which it reaches only when both needs are met.</summary>
    public static float GetLevelUpProgress(int nowLevel, int xpCount, int playTimes)
    {
        var next = NextLevel(nowLevel);
        // The casts keep the fraction: 50 XP of 200 is a share of 0.25, where whole-number
        // division would give 0.
        double[] shares = [(double)xpCount / next.NeedXp, (double)playTimes / next.NeedRounder];
        return (float)Math.Clamp(MathHelper.DynamicProgress(shares, [1, 1]), 0, 1);
    }

    public static float NowLevelUpProgress() =>
        GetLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, PlayerGD.r.LevelUpPalyTimes);

    public static string GetLevelProgressString() => $"{PlayerGD.r.NowXpCount}/{LevelUpNeedXp(PlayerGD.r.PlayerLevel)}";

    /// <summary>Grants XP, and tells whether the player rose a level.</summary>
    public static bool AddXp(int count, bool isBroadcaset = true)
    {
        // Has to be read before the grant, since the message carries the old progress beside the
        // new.
        var before = NowLevelUpProgress();
        var isLevelUp = PDM.AddLevelXp(LevelUpNeedXp, count, HasPlayedEnough, isBroadcaset);
        if (isLevelUp)
            PlayerGD.w.LevelUpPalyTimes = 0;
        // Sent after the reset, so that the new progress no longer counts the rounds spent on the
        // level just gained.
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, CTuple.Create(before, NowLevelUpProgress()));
        return isLevelUp;
    }

    private static bool HasPlayedEnough(int level) => PlayerGD.r.LevelUpPalyTimes >= NextLevel(level).NeedRounder;

    private static PlayerLevelConfig NextLevel(int level) => GetPlayerLevelConfig(level + 1)
        ?? throw new InvalidOperationException($"{nameof(PlayerLevelConfig)} has no row for level {level + 1}.");
}
