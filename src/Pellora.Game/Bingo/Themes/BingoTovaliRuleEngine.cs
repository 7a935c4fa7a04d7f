using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Themes;

/// <summary>
/// The engine behind the demonstration of the rules popup: every card is planned to win, and there is no schedule,
/// no power meter and no puzzle.
/// </summary>
public sealed class BingoTovaliRuleEngine : BingoTovaliSpecilEngine
{
    public BingoTovaliRuleEngine()
    {
        PrepareNumbering();
        IsRuleEngine = true;
        LastEngine = this;
    }

    public BingoTovaliRuleEngine(int engineId) : base(engineId)
    {
    }

    public override List<BingoNode> DoStartCreateFreeItems() => PlaceFreeItems(puzzlePieces: 0);

    protected override int GetPanelTargetBingoCount(int panelId) => 1;

    // Nothing is called here, so the player's tap on an open cell is as right as the demonstration's own daub.
    protected override bool CheckNodeSelectRight(BingoPanel panel, BingoNode node, int selectType) =>
        base.CheckNodeSelectRight(panel, node, selectType == BCCDAF.Nst_Player ? BCCDAF.Nst_Auto : selectType);

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
        // There is no meter to charge.
    }
}
