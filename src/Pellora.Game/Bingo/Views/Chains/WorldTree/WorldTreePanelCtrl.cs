using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.WorldTree;

/// <summary>The great tree's card: every daub lifts the trunk, and every third grows a branch through a row.</summary>
public sealed class WorldTreePanelCtrl : WorldTreeCtrl_Base
{
    private const int FullGrowth = CardGeometry.Size * BingoTovliPanel.DaubsPerCharge;
    private const float GrowSeconds = 0.5f;
    private const float BranchSeconds = 0.5f;
    private const float ReleaseSeconds = 0.1f;
    private const float WinningDaubSeconds = 1;

    private int branchCount;

    // A power-up daubs several cells before the first is shown, so the card's own counter runs ahead of this one.
    private int _growth;

    public override bool RulerCanRamdomDad() => false;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _meter.Advance();
        _treeBody.Get<ClipPlayer>().MyStop();
        LeaveMark(CellOf(result));
        if (result.SelectType != ZVPCD.Nst_CommonSpecil)
            ShowMoveTree(result);
        Release(result, result.BingoInfos.Count > 0 ? WinningDaubSeconds : ReleaseSeconds);
    }

    /// <summary>The mark goes onto the background, so that the tree grows in front of it.</summary>
    private void LeaveMark(BingoGridNode cell)
    {
        _tiles[cell.vertPosIndex * CardGeometry.Size + cell.horiPosIndex].Hide();
        if (cell.selected is { } mark)
            Spawn(mark, _background, cell.NodeObj.Position);
        cell.HideFace();
    }

    private void ShowMoveTree(NodeSelectResult result)
    {
        _growth = result.BingoInfos.Count > 0 ? FullGrowth : Math.Min(_growth + 1, FullGrowth);
        var height = float.Lerp(GetStartPos().Y, GetEndPos().Y, (float)_growth / FullGrowth);
        var branches = _growth / BingoTovliPanel.DaubsPerCharge;
        PlaySpecilSound(SoundType.raise20);
        this.Sequence()
            .Append(_treeBodyIcon.MoveLocalYTo(height, GrowSeconds))
            .Call(() => GrowBranches(branches))
            .Wait(BranchSeconds)
            .Call(() => ShowChainedDaubs(result));
    }

    private void GrowBranches(int total)
    {
        for (; branchCount < total; branchCount++)
        {
            var branch = Spawn(_treeBranch, _collectPart, TrunkCell(CardGeometry.BottomRow - branchCount).Position);
            branch.MoveToBack();
            branch.Get<ClipPlayer>().OrderPlay();
        }
    }

    private Vec2 GetStartPos() => TrunkEdge(CardGeometry.BottomRow, Vec2.Down);

    private Vec2 GetEndPos() => TrunkEdge(CardGeometry.TopRow, Vec2.Up);

    /// <summary>The middle of an edge of the trunk's cell in a row, in the trunk's space.</summary>
    private Vec2 TrunkEdge(int row, Vec2 side) =>
        _treeBody.ToLocal(TrunkCell(row).Position) + side * (TrunkCell(row).Height / 2);

    private Node TrunkCell(int row) => BingoNodeToGridNode(PanelData.At(CardGeometry.Middle, row)).NodeObj;
}
