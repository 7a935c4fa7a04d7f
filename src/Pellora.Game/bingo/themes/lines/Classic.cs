/*
 * A winning set-up passes the cells of shuffled shapes to MustCall, a losing one passes KeyCells
 * to AvoidCall; SnowCollect reuses both.
 */
namespace Pellora.Game.Bingo.Themes;

// ClassicBingo is played on lines. So is SnowCollect, where the first line wins the card.
public partial class BingoTovliPanel
{
    private const int MostPlannedLines = 4;

    private void ClassicBingo_HasBingo()
    {
        // A target of 6 still plans only 4 lines.
        var lines = ShapeManager.BingoShapes.Shuffled().Take(Math.Min(TargetBingoCount, MostPlannedLines));
        MustCall(lines.SelectMany(line => ShapeNodesToBingoNodes(line.Nodes)));
        Util.Log($"has Bingo:{TargetBingoCount}");
    }

    private void ClassicBingo_NoBingo()
    {
        AvoidCall(KeyCells);
        Util.Log("no Bingo");
    }

    private void SnowCollect_HasBingo()
    {
        // Set first, because the shared set-up reads it.
        TargetBingoCount = 1;
        ClassicBingo_HasBingo();
    }

    private void SnowCollect_NoBingo() => ClassicBingo_NoBingo();
}

public partial class BingoTovaliSpecilEngine
{
    private void SnowCollect_CheckBingo(NodeSelectResult daub)
    {
        // One daub may complete several lines; just one is passed to Win.
        if (daub.Panel.GetNewShapeNodes(daub.Node) is [_, ..] lines)
            Win(daub, daub.Panel.ShapeNodesToBingoNodes(lines.PickOne().Nodes));
    }
}
