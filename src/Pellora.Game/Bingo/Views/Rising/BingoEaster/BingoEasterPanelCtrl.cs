/*
 * Turns the climbers' rows in PanelData into movement on the card. Each daub compares every
 * climber's row with the cell stored on his stone man, and those that differ get a new target and
 * rise to it together. The men's column, current cell and target hang on their nodes as attached
 * data, filled in by OnStart, Rise and GetNeedMoveStoneMans in turn. Arrivals on the top row raise
 * the tally.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Rising.BingoEaster;

/// <summary>
/// The stone men's card: a daub in the bottom row raises its column's man onto the card, and he climbs as far as the
/// daubs above him reach. Two men on the top row win.
/// </summary>
public sealed class BingoEasterPanelCtrl : BingoEasterCtrl_Base
{
    private const string IdKey = "id";
    private const string PosKey = "pos";
    private const string TargetKey = "tpos";
    private const float RowSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float SmokeSeconds = 1;
    private const float SmokeHeight = 30;

    private readonly List<Node> stoneMans = [];
    private int _menOnTop;

    protected override void OnStart()
    {
        base.OnStart();
        _stoneMain.OprationChilds((index, man) =>
        {
            // The child's index doubles as his column, so the men must stand in column order in
            // the template.
            man.AddData(this, IdKey, index);
            stoneMans.Add(man);
        });
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var movers = GetNeedMoveStoneMans(PanelData.StoneMen, this);
        Uncover(CellOf(result));
        foreach (var man in movers)
            Rise(man);

        // However far a man climbs, the daub goes on after the same beat.
        Release(result, movers.Count == 0 ? 0 : HoldSeconds);
    }

    private List<Node> GetNeedMoveStoneMans(List<ColumnClimber> pairs, BingoPanelBaseCtrl card)
    {
        List<Node> movers = [];
        foreach (var pair in pairs)
        {
            // The default of -1 matches no column, as the indexes start at 0. The lookup counts on
            // a man being there for each climber's column.
            var man = stoneMans.Find(man => man.GetData(this, IdKey, -1) == pair.Column)!;
            // A man still in the grass has no stored cell, so the left side is null, equals no
            // row, and he is taken as a mover.
            if (man.GetData<BingoGridNode>(this, PosKey)?.NodeData.VertIndex == pair.Row)
                continue;
            movers.Add(man);
            man.AddData(this, TargetKey, card.BingoNodeToGridNode(card.PanelData.GetNode(pair.Column, pair.Row)!));
        }

        return movers;
    }

    private void Rise(Node man)
    {
        var from = man.GetData<BingoGridNode>(this, PosKey);
        var to = man.GetData<BingoGridNode>(this, TargetKey)!;
        // Stored before the climb ends, so a daub made meanwhile compares against where he is
        // heading and does not send him there again.
        man.AddData(this, PosKey, to);
        // Row indexes shrink towards the top, so from row 4 to row 1 gives 3 rows and 1.5 s. The
        // first rise out of the grass counts as one row, 0.5 s, however high he goes.
        var rows = from is null ? 1 : from.NodeData.VertIndex - to.NodeData.VertIndex;
        var seconds = RowSeconds * rows;
        // The puff comes from the grass of his column, even when he is already on the card.
        ShowSomke(_grass[to.NodeData.HoriIndex].ToWorld((0, SmokeHeight)));
        man.MoveTo(to.NodeObj.Position, seconds).Then(() => Arrive(to));
        // He stands at 1.5 in the grass, so the first rise shrinks him to the size of a cell;
        // later ones leave him at 1.
        man.ScaleTo(1, seconds);
        PlaySpecilSound(SoundType.easter_raise);
    }

    private void Arrive(BingoGridNode cell)
    {
        if (cell.NodeData.VertIndex == CardGeometry.TopRow)
            _tally.ShowTally(++_menOnTop, BingoTovliPanel.ColumnPair);
    }

    private void ShowSomke(Vec2 position) => Flash(_smoke, Node, position, SmokeSeconds);
}
