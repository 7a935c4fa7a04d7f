/*
 * Plans the targets to call and, during play, turns each daubed target into a catch that counts
 * towards the win.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Cowboy: every target that is daubed lassoes one more cell, and the fifth catch wins.
public partial class BingoTovliPanel
{
    private void Cowboy_HasBingo() => CreateCollectHasBingo(ItemCounts.Cowboy);
    private void Cowboy_NoBingo() => CreateCollectNoBingo(ItemCounts.Cowboy);
}

public partial class BingoTovaliSpecilEngine
{
    private void Cowboy_CheckBingo(NodeSelectResult daub)
    {
        if (!daub.Node.HasRole)
            return;

        var card = daub.Panel;
        // Plain cells are caught first, so targets are spent only when nothing else is left; with
        // no undaubed cell there is no catch to count.
        var caught = card.RandomFindNode(BingoNode.NoSelect, cell => !cell.HasRole)
            ?? card.RandomFindNode(BingoNode.NoSelect);
        if (caught is not null)
        {
            card.Collected++;
            Chain(daub, [caught]);
        }
        WinIf(card.Collected >= ItemCounts.Cowboy, daub);
    }
}
