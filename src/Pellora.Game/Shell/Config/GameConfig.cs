namespace Pellora.Game.Shell.Config;

/// <summary>Tuning values that are compiled in rather than read from the tables.</summary>
public static class GameConfig
{
    /// <summary>Coins for rating the game.</summary>
    public const int RateGameReward = 3000;

    /// <summary>Gems for each invited friend.</summary>
    public const int InviteReward = 15;

    /// <summary>Gems for watching a rewarded video.</summary>
    public const int VideoAdReward = 2;

    /// <summary>VIP points for watching a rewarded video.</summary>
    public const int VipPointForAd = 1;

    /// <summary>Coins of the daily bonus, before the level and VIP extras.</summary>
    public const int DailyBounds = 500;

    /// <summary>The wait between two free bonuses.</summary>
    public static readonly TimeSpan FreeBounsTime = TimeSpan.FromHours(3);

    // Nothing reads the values below: changing them does not change the game.
    public const int MaxLayer = 51;
    public const int canBuyCardTimes = 4;
    public const int maxLevel = 276;
    public const int pageLevelCount = 12;
    public const int InstallReward = 1000;
    public const int VideoAdCoinReward = 500;
    public const int VipMaxLevel = 8;
    public const int VipBounsPerDay = 3000;
    public const int localHeadpicCount = 12;
    public const bool isEditMode = false;
    public const int FreeBoundsRewards = 500;
    public const int CallNumberCount = 30;
    public const int RounderTime = 80;
    public const int KenoMaxBetLevel = 10;
    public const int KenoBounsFreeTimes = 12;

    public static readonly TimeSpan BounsPoolTime = TimeSpan.FromHours(24);
    public static readonly float[] CallNumberIntervals = [7, 6, 5, 4, 3];
    public static readonly float[] BounsPoolShowRate = [1, 0.3f, 0.1f, 0.02f, 0];

    public static readonly int[] KenoBetNumbers =
    [
        1, 5, 25, 100, 500, 2_500, 10_000, 50_000, 100_000, 500_000,
        1_000_000, 2_500_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000,
    ];

    public static bool IsExportExcel { get; set; } = true;
}
