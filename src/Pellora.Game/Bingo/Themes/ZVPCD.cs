using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Bingo.Themes;

/// <summary>The level game's helpers: levels, rewards and XP, assets and sounds, and the themes' data.</summary>
public static partial class ZVPCD
{
    /// <summary>The type of the pending event that carries a gift of gems.</summary>
    public const string SendSystemGift_SE = "SendSystemGift";

    /// <summary>Gem points by the bet's position (rows) and by the gems won, from 1 (columns).</summary>
    public static readonly int[][] BetCountToGemPoint =
    [
        [0, 0, 0, 0, 0],
        [100, 300, 500, 1000, 1500],
        [150, 600, 900, 1500, 2000],
        [200, 1000, 1500, 2000, 2500],
        [300, 1800, 2500, 3000, 3500],
        [500, 3500, 4500, 5000, 10000],
    ];

    private static List<GameLevelConfig> Levels => TableDataMannager.Rows<GameLevelConfig>();

    public static bool IsClassic(GameLevelConfig? levelConfig) => levelConfig?.LevelType == ClassicBingo;

    public static GameLevelConfig? GetBigLevelConfig(int bigLevel) => Levels.Find(row => row.Level == bigLevel);

    /// <summary>The last level that a player of that level may open.</summary>
    public static int GetCanUnlockBigLevel(int playerLevel) =>
        (Levels.FindLast(row => row.UnlockLevel <= playerLevel) ?? Levels[0]).Level;

    public static void OpenGameMain()
    {
        UITypeDefine.GameMain.assetName = BingoOrvoEngine.LevelConfig.GMPP;
        UIManager.I.OpenUI(UITypeDefine.GameMain);
    }

    public static void CloseGameMain() => UIManager.I.Close(UITypeDefine.GameMain);

    public static int GetBoxLevel(int perCardBetCount) => BetIndex(perCardBetCount);

    /// <summary>The puzzle pieces that a round at that bet starts with.</summary>
    public static int GetPuzzleCount(int perCardBetCount) => BetIndex(perCardBetCount);

    /// <summary>The pieces of one stage of a level's puzzle.</summary>
    public static int GetPuzzleCount(GameLevelConfig? levelConfig, int puzzleLevel) => puzzleLevel switch
    {
        1 => levelConfig?.Puzzle1Count,
        2 => levelConfig?.Puzzle2Count,
        3 => levelConfig?.Puzzle3Count,
        _ => null,
    } ?? 0;

    public static int GetGemPoint(int betCount, int gemCount)
    {
        if (gemCount < 1)
            return 0;
        var points = BetCountToGemPoint[BetIndex(betCount)];
        return points[Math.Min(gemCount, points.Length) - 1];
    }

    /// <summary>Gives the player a currency or power-ups. Any other kind of item changes nothing.</summary>
    public static void ChangeItemData(ItemType type, int count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        switch (type)
        {
            case ItemType.GemPoint:
                PlayerGD.w.GemPointCount += count;
                break;
            case ItemType.Diamond:
                PDM.ChangeDiamon(count, dealyBroadcaset, isBroadcaset);
                break;
            case ItemType.Coin:
                PDM.ChangeCoin(count, dealyBroadcaset, isBroadcaset);
                break;
            case var _ when BingoPCF.IsGatherPower(type):
                foreach (var power in BingoPCF.CreateGatherItems(type, count))
                    PDM.ChangePower(power, isBroadcaset: false);
                break;
            case var _ when BingoPCF.IsPower(type):
                PDM.ChangePower(new ToolsItem(type, count), isBroadcaset: false);
                break;
        }
    }

    public static FlyObjType GetTipFlyType(ItemType type) => type switch
    {
        ItemType.Coin => FlyObjType.Coin,
        ItemType.Diamond => FlyObjType.Diamon,
        ItemType.Xp => FlyObjType.Xp,
        _ => BingoPCF.IsPower(type) ? FlyObjType.Power : FlyObjType.None,
    };

    /// <summary>Adds bingos to the player's rank points.</summary>
    public static void SubmitBingoCount(int count)
    {
        if (count > 0 && !string.IsNullOrEmpty(PlayerData.r.GameId))
            PlayerGOD.w.RankPointCache += count;
    }

    public static int GetVipDailyBouns() => PDM.GetVipConfig(PlayerGD.r.VipLevel)?.DailyBounsMore ?? 0;

    private static int BetIndex(int bet) => Array.IndexOf(BingoEngine.PerCardBetValues, bet);
}
