using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Themes;

// SlotsBingo: every daubed slot cell spins the machine for coins or gems, and the fifth spin is always the bingo.
public partial class BingoTovliPanel
{
    private void SlotsBingo_HasBingo() => CreateCollectHasBingo(ItemCounts.SlotsBingo, typeIsSame: false);

    private void SlotsBingo_NoBingo() =>
        CreateCollectHasBingo(Draw.Between(2, ItemCounts.SlotsBingo - 1), typeIsSame: false);
}

public partial class BingoTovaliSpecilEngine
{
    private const int ReelCount = 3;
    private const int JackpotRow = 0;

    /// <summary>Counts icon 0, which stands for a miss in the pay table and is on no reel.</summary>
    public static readonly int slotsBingoIconTypeCount = 9;

    public static readonly List<SlotPrize> slotsBingoBingoConfigs =
    [
        new(Icon: 1, ItemType.Bingo, Count: 1, Weight: 0f),
        new(Icon: 2, ItemType.Diamond, Count: 2, Weight: 0.02f),
        new(Icon: 3, ItemType.Coin, Count: 100, Weight: 0.02f),
        new(Icon: 4, ItemType.Coin, Count: 80, Weight: 0.03f),
        new(Icon: 5, ItemType.Coin, Count: 60, Weight: 0.05f),
        new(Icon: 6, ItemType.Coin, Count: 50, Weight: 0.08f),
        new(Icon: 7, ItemType.Coin, Count: 20, Weight: 0.1f),
        new(Icon: 8, ItemType.Coin, Count: 10, Weight: 0.2f),
        new(Icon: 0, ItemType.None, Count: 1, Weight: 0.5f),
    ];

    private void SlotsBingo_CheckBingo(NodeSelectResult daub)
    {
        if (!daub.Node.HasRole)
            return;

        var row = ++daub.Panel.Collected >= ItemCounts.SlotsBingo
            ? JackpotRow
            : slotsBingoBingoConfigs.GetIndexByWeight(prize => prize.Weight);
        var (_, kind, count, _) = slotsBingoBingoConfigs[row];
        daub.SlotSpin = new SlotSpin(kind, count, CreateSlotsBingoReult(row));
        if (kind is ItemType.Coin or ItemType.Diamond)
            UpdateNRR(kind, earned => earned + count);
        WinIf(kind == ItemType.Bingo, daub);
    }

    /// <summary>The icons for a row of the pay table: three of a kind, or anything else for a miss.</summary>
    private static int[] CreateSlotsBingoReult(int index)
    {
        var prize = slotsBingoBingoConfigs[index];
        int[] reels = [.. Enumerable.Repeat(prize.Icon, ReelCount)];
        while (prize.Kind == ItemType.None && reels.Distinct().Count() == 1)
            reels = [.. reels.Select(_ => RandomHelper.Random(1, slotsBingoIconTypeCount))];
        return reels;
    }

    /// <summary>The unfinished row that lacks the fewest daubs, and the cells it lacks.</summary>
    private static (int Row, List<BingoNode> Cells)? GetSlotBingoSelectHori(BingoTovliPanel panel) =>
        panel.AllNodes.Undaubed().GroupBy(cell => cell.VertIndex).MinBy(row => row.Count()) is { } nearest
            ? (nearest.Key, [.. nearest])
            : null;
}
