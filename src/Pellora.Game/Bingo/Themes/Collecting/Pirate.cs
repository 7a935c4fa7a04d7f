/*
 * Lays out five to nine dig spots and wins on the daub of the treasure; a winning card calls them
 * all, a losing one only avoids the treasure.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Pirate: one of the dig spots hides the treasure, and daubing that one wins.
public partial class BingoTovliPanel
{
    private void Pirate_HasBingo() => MustCall(BuryTreasure().Spots);
    private void Pirate_NoBingo() => AvoidCall(BuryTreasure().Treasure);

    private (List<BingoNode> Spots, BingoNode Treasure) BuryTreasure()
    {
        var spots = CreateCollectTargetNodes(Draw.Between(5, 9), specilType: Roles.Pirate.Dig);
        // The treasure is one of the spots, so calling them all includes it.
        return (spots, Cast(Roles.Pirate.Treasure, spots.PickOne()));
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void Pirate_CheckBingo(NodeSelectResult daub) => WinIf(daub.Node.Role == Roles.Pirate.Treasure, daub);
}
