using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Bingo.Engine.Level;

// Turning the round's tally into rewards. Every step leaves a record for the summary screen to replay.
public partial class BingoOrvoEngine
{
    private const int CoinsPerToolAndBet = 50;
    private const int LevelUpGemsPerLevel = 2;
    private const int MinLevelUpCoins = 100;
    private const int MaxLevelUpCoins = 500;

    /// <summary>What a round pays out in.</summary>
    public static readonly ItemType[] SummaryItemTypes = [ItemType.Xp, ItemType.Coin, ItemType.Diamond, ItemType.Power];

    /// <summary>The order in which the tally is cashed in. The doublers come last, to cover the rest.</summary>
    public static readonly ItemType[] SummaryItemTypeQuence =
    [
        ItemType.CoinTool, ItemType.DiamondTool, ItemType.XpTool, ItemType.Bingo,
        ItemType.MarkNumber, ItemType.Puzzle, ItemType.DoubleXp, ItemType.DoubleAllWin,
    ];

    /// <summary>The record key of each kind of <see cref="SummaryItemTypeQuence"/>.</summary>
    public static readonly string[] SummaryItemTypeQuenceKey =
    [
        BingoPCD.SummaryCoinTool, BingoPCD.SummaryDiamonTool, BingoPCD.SummaryXpTool, BingoPCD.SummaryBingo,
        BingoPCD.SummaryMarkNumber, BingoPCD.SummaryPuzzle, BingoPCD.SummaryDoubleXp, BingoPCD.SummaryDoubleAll,
    ];

    public Dictionary<string, SummaryInfo> SummaryInfos { get; } = [];

    /// <summary>Pays the finished round out to the player. To be called once.</summary>
    public virtual void Summary()
    {
        RecoderSummaryBefore();
        SummaryBox();
        DoCommonSummary();
        RewardToPlayer();
        UpdateStatistics();
    }

    private static List<ToolsItem> GetPlayerItemInfos() =>
    [
        new(ItemType.Coin, int.CreateSaturating(PlayerGD.r.CoinCount)),
        new(ItemType.Diamond, int.CreateSaturating(PlayerGD.r.DiamonCount)),
        new(ItemType.Power, PlayerGD.r.GetPowerCount()),
        new(ItemType.Xp, PlayerGD.r.NowXpCount),
        new(ItemType.PlayerLevel, PlayerGD.r.PlayerLevel),
    ];

    // The summary screen announces each change itself, as its animation gets there.
    private static void PayQuietly(ToolsItem reward) => ZVPCD.ChangeItemData(reward.Type, reward.Count, 0, false);

    private List<ToolsItem> GetSummaryItemsValues() =>
        [.. SummaryItemTypes.Select(type => new ToolsItem(type, GetNRR(type)))];

    private void RecoderSummaryBefore() =>
        SummaryInfos[BingoPCD.SummaryBefore] = new() { Before = GetSummaryItemsValues() };

    /// <summary>Opens one box, however many were collected.</summary>
    private void SummaryBox()
    {
        if (GetNRR(ItemType.Box) == 0)
            return;

        var record = new SummaryInfo { Rewards = GetOpenBoxRewards(), Before = GetSummaryItemsValues() };
        foreach (var reward in record.Rewards.Where(reward => reward.Type != ItemType.Puzzle))
            AddToTally(reward.Type, reward.Count);
        if (record.GetRewardValue(ItemType.Puzzle) is > 0 and var pieces)
            record.AddData(BingoPCD.BoxGetPuzzle, AwardPuzzlePieces(pieces));

        record.After = GetSummaryItemsValues();
        SummaryInfos[BingoPCD.SummaryBox] = record;
    }

    private static List<ToolsItem> GetOpenBoxRewards()
    {
        var level = ZVPCD.GetBoxLevel(PerCardBet);
        var box = TableDataMannager.Rows<BoxConfig>().Find(row => row.Level == level);
        var prizes = Array.FindAll(box?.Rewards ?? [], prize => IsPuzzleOpen || prize.Type != nameof(ItemType.Puzzle));
        if (prizes.Length == 0)
            return [];

        var drawn = prizes.GetByWeight(prize => prize.Probability);
        var reward = new ToolsItem(drawn.Type, (int)drawn.Count);
        return reward.Type == ItemType.XpTool
            ? [new(ItemType.Xp, (int)MathF.Round(drawn.Count * LevelConfig.XpToolValue))]
            : [reward];
    }

    private void DoCommonSummary()
    {
        foreach (var (type, key) in SummaryItemTypeQuence.Zip(SummaryItemTypeQuenceKey))
        {
            var count = GetNRR(type);
            if (count == 0)
                continue;

            var record = new SummaryInfo { Before = GetSummaryItemsValues() };
            CommonSummaryDoThing(record, type, count);
            record.After = GetSummaryItemsValues();
            SummaryInfos[key] = record;
        }
    }

    private void CommonSummaryDoThing(SummaryInfo record, ItemType type, int count)
    {
        if (type == ItemType.Puzzle)
            record.AddData(BingoPCD.SummaryPuzzleInfo, AwardPuzzlePieces(count));

        record.Rewards = type switch
        {
            ItemType.CoinTool => [new(ItemType.Coin, count * PerCardBet * CoinsPerToolAndBet)],
            ItemType.DiamondTool => [new(ItemType.Diamond, count * Math.Max(PerCardBet / 2, 1))],
            ItemType.XpTool => [new(ItemType.Xp, count * LevelConfig.XpToolValue)],
            ItemType.Bingo => [new(ItemType.Diamond, count * PerCardBet)],
            ItemType.MarkNumber => [new(ItemType.Xp, count * LevelConfig.MarkNumberXp)],
            ItemType.DoubleXp => [new(ItemType.Xp, GetNRR(ItemType.Xp))],
            ItemType.DoubleAllWin => GetSummaryItemsValues().FindAll(item => item.Count > 0),
            _ => [],
        };
        record.Rewards.ForEach(reward => AddToTally(reward.Type, reward.Count));
    }

    private void RewardToPlayer()
    {
        var payout = new SummaryInfo { Before = GetPlayerItemInfos(), Rewards = GetSummaryItemsValues() };
        payout.Rewards.ForEach(PayQuietly);
        payout.After = GetPlayerItemInfos();

        var levelUp = new SummaryInfo { Before = GetPlayerItemInfos() };
        payout.AddData(BingoPCD.SummaryXpProBefore, ZVPCD.NowLevelUpProgress());
        PlayerGD.w.LevelUpPalyTimes++;
        if (ZVPCD.AddXp(GetNRR(ItemType.Xp), false))
        {
            GiveLevelUpGifts(levelUp, PlayerGD.r.PlayerLevel);
            payout.AddData(BingoPCD.PlayerLevelUpInfo, levelUp);
        }

        payout.AddData(BingoPCD.SummaryXpProAfter, ZVPCD.NowLevelUpProgress());
        SummaryInfos[BingoPCD.SummaryRewardToPlayer] = payout;
    }

    private static void GiveLevelUpGifts(SummaryInfo record, int newLevel)
    {
        PDM.AddVipPoint(newLevel, false);
        record.Rewards =
        [
            new(ItemType.Diamond, LevelUpGemsPerLevel * newLevel),
            new(ItemType.Coin, RandomHelper.Random(MinLevelUpCoins, MaxLevelUpCoins)),
        ];
        record.Rewards.ForEach(PayQuietly);
        record.After = GetPlayerItemInfos();
    }

    private void UpdateStatistics()
    {
        PlayerGD.w.TotalBingoCount += GetNRR(ItemType.Bingo);
        PlayerGD.w.TotalCardPlay += PanelCount;

        var quests = GameTaskMananger.I;
        quests.UpdateByTaskType(QuestType.PlayAnyRound, 1, true);
        quests.UpdateByTaskType(QuestType.DaubTiles, GetNRR(ItemType.MarkNumber), true);
        foreach (var bingos in PanelDatas.Select(panel => panel.BingoInfos.Count))
        {
            QuestType? quest = bingos switch
            {
                1 => QuestType.SingleBingo,
                2 => QuestType.DoubleBingo,
                >= 4 => QuestType.MegaBingo,
                _ => null,
            };
            if (quest is { } type)
                quests.UpdateByTaskType(type, 1, true);
        }
    }
}
