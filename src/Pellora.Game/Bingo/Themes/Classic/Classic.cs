/*
 * Builds cards around whole lines: a winning one has the cells of randomly drawn lines called, a
 * losing one withholds the key cells.
 */
using Pellora.Game.Core.Framework;

namespace Pellora.Game.Bingo.Themes;

// ClassicBingo is played on lines, up to four of them planned.
public partial class BingoTovliPanel
{
    private const int MostPlannedLines = 4;

    private void ClassicBingo_HasBingo()
    {
        // With a target of 6, Math.Min still plans 4.
        var lines = ShapeManager.BingoShapes.Shuffled().Take(Math.Min(TargetBingoCount, MostPlannedLines));
        MustCall(lines.SelectMany(line => ShapeNodesToBingoNodes(line.Nodes)));
        Util.Log($"has Bingo:{TargetBingoCount}");
    }

    private void ClassicBingo_NoBingo()
    {
        AvoidCall(KeyCells);
        Util.Log("no Bingo");
    }
}
