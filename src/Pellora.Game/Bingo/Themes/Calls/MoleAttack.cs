using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// MoleAttack: the view lets moles daub cells as the calls go by, and daubing the hammer wins.
public partial class BingoTovliPanel
{
    private void MoleAttack_HasBingo() => CreateCollectHasBingo(1);
    private void MoleAttack_NoBingo() => CreateCollectNoBingo(1);
}

public partial class BingoTovaliSpecilEngine
{
    private void MoleAttack_CheckBingo(NodeSelectResult daub) => WinIf(daub.Node.HasRole, daub);
}
