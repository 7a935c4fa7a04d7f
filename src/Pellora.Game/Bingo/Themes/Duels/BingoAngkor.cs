using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// BingoAngkor: a monk walks along daubed cells to each row's ladder and climbs it, and wins in the top row.
public partial class BingoTovliPanel
{
    private void BingoAngkor_HasBingo()
    {
        var ladders = CreateLadder();
        var column = CreateAngkorMonk().HoriIndex;
        foreach (var ladder in Enumerable.Reverse(ladders))
        {
            MustCall(this.Stretch(ladder.VertIndex, column, ladder.HoriIndex));
            column = ladder.HoriIndex;
        }
        MustCall(this.At(column, CardGeometry.TopRow));
    }

    private void BingoAngkor_NoBingo()
    {
        AvoidOneOrTwo(CreateLadder());
        MustCall(CreateAngkorMonk());
    }

    /// <summary>One ladder in every row below the top one, highest first.</summary>
    private List<BingoNode> CreateLadder() =>
        Cast(Roles.Angkor.Ladder, CardGeometry.Lines.Skip(1).Select(row => this.Row(row).PickOne()));

    private BingoNode CreateAngkorMonk() =>
        Cast(Roles.Angkor.Monk, this.Row(CardGeometry.BottomRow).Where(cell => !cell.HasRole).PickOne());
}

public partial class BingoTovaliSpecilEngine
{
    private void BingoAngkor_CheckBingo(NodeSelectResult daub)
    {
        var monk = daub.Panel.Token;
        if (daub.Node.Role == Roles.Angkor.Monk)
            monk.Place(daub.Node);

        monk.MoveStartNode = monk.Player;
        daub.TokenMove = monk.Walk(IsDecided(daub.Panel) ? [] : GetMonkeMovePath(daub.Panel, monk));
        WinIf(monk.Player?.VertIndex == CardGeometry.TopRow, daub);
    }

    /// <summary>The monk sets out along a row only when the whole way to its ladder is daubed.</summary>
    private static List<BingoNode> GetMonkeMovePath(BingoPanel panel, PlayerMoveData moveInfo)
    {
        List<BingoNode> path = [];
        var monk = moveInfo.Player;
        while (monk is not null && panel.Row(monk.VertIndex).Find(IsLadder) is { } ladder)
        {
            var walk = panel.Stretch(monk.VertIndex, monk.HoriIndex, ladder.HoriIndex);
            if (!walk.AllDaubed())
                break;
            path.AddRange(walk.Skip(1));

            monk = panel.At(ladder.HoriIndex, ladder.VertIndex - 1);
            if (!monk.IsDaubed)
                break;
            path.Add(monk);
        }
        return path;

        static bool IsLadder(BingoNode cell) => cell.Role == Roles.Angkor.Ladder;
    }
}
