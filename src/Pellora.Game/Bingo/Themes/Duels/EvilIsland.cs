/*
 * Places a start cell and power cells, then plays the token's walk daub by daub. The token's state
 * lives on the card: power cells are listed there as they are daubed, and the token neither drains
 * nor moves until its start cell puts it down. From then on, a daub on an undecided card first
 * drains power, then tries for the top row, and otherwise may let the token stroll.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// EvilIsland: a token appears on its start cell and escapes over daubed cells to the top row, unless the power cells
// have drained it first.
public partial class BingoTovliPanel
{
    private void EvilIsland_HasBingo()
    {
        // At most two power cells leave the token at least 1 of its 3 power, so draining cannot
        // lose this card.
        var start = PlaceRunaway(mostPowerCells: PlayerMoveData.FullPower - 1);
        MustCall(start.RouteTo(this.Row(CardGeometry.TopRow).PickOne(), _ => true));
    }

    private void EvilIsland_NoBingo()
    {
        var start = PlaceRunaway(mostPowerCells: PlayerMoveData.FullPower);
        foreach (var column in CardGeometry.Lines)
            AvoidCall(this.Column(column).Take(2).Where(cell => cell != start).PickOne());
    }

    private BingoNode PlaceRunaway(int mostPowerCells)
    {
        var start = Cast(Roles.EvilIsland.Start, GetEvilNode());
        MustCall(start);
        Cast(Roles.EvilIsland.Power, RoleCandidates.Where(cell => cell != start).Pick(Draw.Between(1, mostPowerCells)));
        return start;
    }

    /// <summary>A random cell below the top row, other than the centre.</summary>
    private BingoNode GetEvilNode() => CardGeometry.Lines.Shuffled()
        .Zip(CardGeometry.Lines.Skip(1).Shuffled(), (column, row) => this.At(column, row))
        .First(BingoNode.NoCenter);
}

public partial class BingoTovaliSpecilEngine
{
    private void EvilIsland_CheckBingo(NodeSelectResult daub)
    {
        var (card, token) = (daub.Panel, daub.Panel.Token);
        token.MovePath = [];
        if (IsDecided(card))
            return;

        if (daub.Node.Role == Roles.EvilIsland.Power)
            token.PowerNodes.Add(daub.Node);
        else if (daub.Node.Role == Roles.EvilIsland.Start)
            token.Place(daub.Node);
        if (token.Player is not { } position)
            return;

        // Draining comes before the search, so a daub that takes the last power loses even if it
        // opens a way up.
        Drain(token);
        if (token.Power <= 0)
        {
            Lose(daub);
        }
        else if (RoutesFrom(position, card.Row(CardGeometry.TopRow)).MinBy(route => route.Count) is { } escape)
        {
            token.IsRightPath = true;
            daub.TokenMove = token.Walk(escape);
            Win(daub);
        }
        else if (token.CanRamdomMove)
        {
            // The routes are searched lazily, so the stroll goes to the first shuffled cell that
            // can be reached.
            var strolls = RoutesFrom(position, card.AllNodes.Where(cell => cell != position).Shuffled());
            daub.TokenMove = token.Walk(strolls.FirstOrDefault([]));
        }
    }

    /// <summary>Power cells that were daubed before the token appeared drain it as it does.</summary>
    private static void Drain(PlayerMoveData token)
    {
        // The list keeps cells that have already drained, and the mark stops them from costing
        // power again.
        foreach (var cell in token.PowerNodes.Where(cell => !cell.HasDrained))
        {
            token.Power--;
            cell.HasDrained = true;
        }
    }

    private static IEnumerable<List<BingoNode>> RoutesFrom(BingoNode start, IEnumerable<BingoNode> goals) =>
        goals.Select(goal => start.RouteTo(goal)).Where(route => route.Count > 0);
}
