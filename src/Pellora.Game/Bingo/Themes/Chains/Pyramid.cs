using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Pyramid: a daubed tower daubs the rest of its column, and a blackout wins.
public partial class BingoTovliPanel
{
    private void Pyramid_HasBingo() => MustCall(CreateTowers());
    private void Pyramid_NoBingo() => AvoidOneOrTwo(CreateTowers());

    /// <summary>One tower in every row and every column, none on the centre, from left to right.</summary>
    private List<BingoNode> CreateTowers()
    {
        var rows = CardGeometry.Lines.Shuffled();
        while (rows[CardGeometry.Middle] == CardGeometry.Middle)
            rows = rows.Shuffled();
        return Cast(Roles.Special, rows.Select((row, column) => this.At(column, row)));
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void Pyramid_CheckBingo(NodeSelectResult daub)
    {
        // Without auto-daub the tower waits for the player's tap, and the view then asks for the column's daubs.
        if (daub.Node.HasRole && (IsAutoSelect || IsRuleEngine))
            ClaimAndChain(daub, daub.Panel.Column(daub.Node.HoriIndex), ZVPCD.Nst_Pyramid);
        WinOnBlackout(daub, ZVPCD.Nst_Pyramid);
    }

    /// <summary>Claims the cells before it daubs any, so that a chain within the chain leaves them alone.</summary>
    private void ClaimAndChain(NodeSelectResult daub, IEnumerable<BingoNode> cells, int source)
    {
        var claimed = cells.Where(cell => cell.ChainedBy is null).Undaubed();
        claimed.ForEach(cell => cell.ChainedBy = daub);
        Chain(daub, claimed, source);
    }
}
