/*
 * Reuses the classic set-up, with a winning card's target set to one line.
 */
using Pellora.Game.Bingo.Engine.Cards;

namespace Pellora.Game.Bingo.Themes;

// SnowCollect is played on lines: the first line wins the card.
public partial class BingoTovliPanel
{
    private void SnowCollect_HasBingo()
    {
        TargetBingoCount = 1;
        ClassicBingo_HasBingo();
    }

    private void SnowCollect_NoBingo() => ClassicBingo_NoBingo();
}

public partial class BingoTovaliSpecilEngine
{
    private void SnowCollect_CheckBingo(NodeSelectResult daub)
    {
        // When a daub completes several lines, one is picked at random, because Win records
        // nothing on a decided card.
        if (daub.Panel.GetNewShapeNodes(daub.Node) is [_, ..] lines)
            Win(daub, daub.Panel.ShapeNodesToBingoNodes(lines.PickOne().Nodes));
    }
}
