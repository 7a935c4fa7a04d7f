using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Aladdin: every row holds a lamp that daubs the rest of the row, and a blackout wins.
public partial class BingoTovliPanel
{
    private void Aladdin_HasBingo() => MustCall(AladdinCreateNodes());
    private void Aladdin_NoBingo() => AvoidOneOrTwo(AladdinCreateNodes().Shuffled());

    private List<BingoNode> AladdinCreateNodes() =>
        Cast(Roles.Special, CardGeometry.Lines.Select(row => this.Row(row).Where(BingoNode.NoCenter).PickOne()));
}

public partial class BingoTovaliSpecilEngine
{
    private void Aladdin_CheckBingo(NodeSelectResult daub)
    {
        if (daub.Node.HasRole && daub.SelectType != ZVPCD.Nst_CommonSpecil)
            Chain(daub, daub.Panel.Row(daub.Node.VertIndex).Undaubed());
        WinOnBlackout(daub);
    }
}
