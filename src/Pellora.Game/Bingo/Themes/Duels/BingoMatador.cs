/*
 * Stands the man in the bottom row and the door and the bull at opposite ends of the top row,
 * keeps the three in the card's Bullring, and on later daubs searches from there for a deciding
 * route.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// BingoMatador: a daubed route from the man to the door wins, and one to the bull loses.
public partial class BingoTovliPanel
{
    private void BingoMatador_HasBingo()
    {
        var (man, door, bull) = BingoMatadorCreateSpecil();
        AvoidCall(bull.Neighbours());
        // The route leaves out its first cell, so the man is added here.
        MustCall([man, .. man.RouteTo(door, _ => true)]);
    }

    /// <summary>
    /// The door can only be entered from a cell beside it.
    /// </summary>
    private void BingoMatador_NoBingo() => AvoidCall(BingoMatadorCreateSpecil().Door.Neighbours());

    private Bullring BingoMatadorCreateSpecil()
    {
        var topRow = this.Row(CardGeometry.TopRow);
        return this.Bullring = new Bullring(
            Cast(Roles.Matador.Man, this.Row(CardGeometry.BottomRow).PickOne()),
            Cast(Roles.Matador.Door, topRow[^1]),
            Cast(Roles.Matador.Bull, topRow[0]));
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void BingoMatador_CheckBingo(NodeSelectResult daub)
    {
        if (IsDecided(daub.Panel) || daub.Panel.Bullring is not var (man, door, bull) || !man.IsDaubed)
            return;

        // The door is tried first, so a daub that opens both routes wins.
        if (man.RouteTo(door) is [_, ..] escape)
        {
            daub.MatadorRun = new MatadorRun(man, door, escape);
            Win(daub);
        }
        else if (man.RouteTo(bull) is [_, ..] blunder)
        {
            daub.MatadorRun = new MatadorRun(man, bull, blunder);
            daub.IsGameFail = true;
            Lose(daub);
        }
    }
}
