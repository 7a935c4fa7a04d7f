/*
 * Deals two sides of three random cells, counts hits per side on the card, and ends the card when
 * a side has all three.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Colosseum: the man and the bear have three cells each, and the side whose cells are daubed first decides the card.
public partial class BingoTovliPanel
{
    private void Colosseum_HasBingo()
    {
        var (man, bear) = CreateFighterCells();
        MustCall(man);
        AvoidCall(bear);
    }

    /// <summary>
    /// Missing one or two of his three cells, the man stops at two hits at most.
    /// </summary>
    private void Colosseum_NoBingo() => AvoidOneOrTwo(CreateFighterCells().Man);

    private (List<BingoNode> Man, List<BingoNode> Bear) CreateFighterCells()
    {
        // Chunks of one shuffled list never overlap, so no cell serves both sides.
        var sides = RoleCandidates.Shuffled().Chunk(ItemCounts.Colosseum).ToList();
        return (Cast(Roles.Colosseum.Man, sides[0]), Cast(Roles.Colosseum.Bear, sides[1]));
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void Colosseum_CheckBingo(NodeSelectResult daub)
    {
        var card = daub.Panel;
        if (daub.Node.HasRole)
            card.ScoreHit(daub.Node.Role);

        if (card.HitsOf(Roles.Colosseum.Man) >= ItemCounts.Colosseum)
            Win(daub);
        else if (card.HitsOf(Roles.Colosseum.Bear) >= ItemCounts.Colosseum)
            Lose(daub);
    }
}
