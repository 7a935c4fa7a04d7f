using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>Stateless helpers: what kind of power-up an item is, and which view shows a card.</summary>
public static partial class BingoPCF
{
    public static bool CardCountIsUnlock(int cardCount) =>
        AppConst.DebugMode || PlayerGD.r.UnLockCardCounts.Contains(cardCount);

    /// <summary>What a cell tool pays out in.</summary>
    public static ItemType ExchangeToolType(this ItemType type) => type switch
    {
        ItemType.CoinTool => ItemType.Coin,
        ItemType.XpTool => ItemType.Xp,
        ItemType.DiamondTool => ItemType.Diamond,
        ItemType.BingoTool => ItemType.Bingo,
        _ => type,
    };

    public static bool IsAutoSelectTools(this ItemType type) =>
        type is >= ItemType.AutoSelect1 and <= ItemType.AutoSelect4;

    /// <summary>How many cells of each card the power-up daubs.</summary>
    public static int GetAutoSelectCount(this ItemType type) =>
        type.IsAutoSelectTools() ? type - ItemType.AutoSelect1 + 1 : 0;

    public static bool IsPower(this ItemType type) => type.IsGatherPower() || BingoPCD.AllPowers.Contains(type);

    /// <summary>Whether the kind stands for a group of power-ups.</summary>
    public static bool IsGatherPower(this ItemType type) => type.GetPowerGather() is not null;

    public static ItemType[]? GetPowerGather(this ItemType type) => type switch
    {
        ItemType.BasicPower => BingoPCD.BasicPower,
        ItemType.RarePower => BingoPCD.RarePower,
        ItemType.EpicPower => BingoPCD.EpicPower,
        ItemType.OtherPower => BingoPCD.OtherPower,
        ItemType.Power => BingoPCD.AllPowers,
        _ => null,
    };

    /// <summary>Deals <paramref name="count"/> power-ups out evenly over a group's members, in random order.</summary>
    public static List<ToolsItem> CreateGatherItems(this ItemType type, int count)
    {
        var members = (type.GetPowerGather() ?? []).ToList().Confuse();
        int ShareOf(int place) => count / members.Count + (place < count % members.Count ? 1 : 0);

        return [.. members.Take(count).Select((member, place) => new ToolsItem(member, ShareOf(place)))];
    }
}
