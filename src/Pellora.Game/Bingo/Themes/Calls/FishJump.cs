using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Themes;

// FishJump: five calls in a row that all stand on the card make a group, and daubing five cells of a group wins. The
// set-up places every called number itself, so that no group arises by chance.
public partial class BingoTovliPanel
{
    public const int FishGroupSize = 5;

    /// <summary>The chances of a run of 0, 1, 2, 3 and 4 calls on the card.</summary>
    private static readonly float[] ShortRunChances = [0.7f, 0.05f, 0.05f, 0.1f, 0.1f];

    private void FishJump_HasBingo() => FishJumpInitData(hasBingo: true);
    private void FishJump_NoBingo() => FishJumpInitData(hasBingo: false);

    private void FishJump_InitFinish()
    {
        List<BingoNode> run = [];
        foreach (var number in Calls)
        {
            if (NumberToNodeMap.TryGetValue(number, out var cell))
            {
                run.Add(cell);
                continue;
            }
            if (run.Count >= FishGroupSize)
                this.FishGroups.Add(run);
            run = [];
        }
    }

    private void FishJumpInitData(bool hasBingo)
    {
        var calls = Calls;
        var wanted = Draw.Between(8, 15);
        var positions = hasBingo ? BuildWinningRuns(calls.Count, wanted) : BuildsContinuous(calls.Count, wanted);
        foreach (var number in positions.Select(position => calls[position]))
        {
            if (PlaceCall(number, cell => !cell.ToShapeNode().IsClassKeyNode) is null)
                PlaceCall(number, _ => true);
        }
        AvoidCall(UnnumberedCells);
    }

    /// <summary>A whole group late in the round, listed first so that it finds room, then short runs.</summary>
    private static List<int> BuildWinningRuns(int callCount, int wanted)
    {
        var start = callCount - Draw.Between(7, 11);
        return [.. Enumerable.Range(start, FishGroupSize), .. BuildsContinuous(start, wanted - FishGroupSize)];
    }

    /// <summary>Call positions below <paramref name="max"/>, in runs that are too short and never touch.</summary>
    private static List<int> BuildsContinuous(int max, int selectCount)
    {
        List<int> positions = [];
        var start = 0;
        while (start < max && positions.Count < selectCount)
        {
            var length = ShortRunChances.GetIndexByWeight(chance => chance);
            positions.AddRange(Enumerable.Range(start, Math.Min(length, max - start)));
            start += length == 0 ? 1 : length + 2;
        }
        return [.. positions.Take(selectCount)];
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void FishJump_CheckBingo(NodeSelectResult daub) => WinIf(
        daub.Panel.FishGroups.Any(group => group.Count(cell => cell.IsDaubed) >= BingoTovliPanel.FishGroupSize), daub);
}
