/*
 * Runs the classic card: its number, its bingo count and the light on finished lines. InitPanel
 * sets the number and count from the panel's data. ShowBingoEffect lights the cells of each new
 * line, waits, updates the count and only then hands the task to the base. Each cell's
 * ClassGirdItem_IC holds the light, and whether that light is active records that the cell has
 * been lit.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Classic;

/// <summary>
/// The classic card. Each new line lights up cell by cell, and the foot of the card counts the bingos.
/// </summary>
public class BingoTovaliClassicPanelCtrl : BingoTovaliClassicPanelCtrl_Base
{
    private const float LightStepSeconds = 0.1f;
    private const float LightUpSeconds = 1;

    public override void InitPanel(BingoPanel? panelData)
    {
        base.InitPanel(panelData);
        if (panelData is null)
            return;
        UpdateBingoButtons(panelData.BingoInfos.Count);
        ShowPanelId(panelData.PanelId);
    }

    protected override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        // Asked for before the base runs, so that the cell's item is made as the kind that knows
        // its light.
        ItemOf(node);
        base.InitBingoGrideNode(node, nodeObj);
    }

    protected override void ShowBingoEffect(TaskQuence task)
    {
        var bingos = ResultOf(task).BingoInfos;
        if (bingos.Count == 0)
        {
            base.ShowBingoEffect(task);
            return;
        }

        bingos.ForEach(LightUp);
        // Five cells start within 0.4 seconds and the last one's clip takes 0.45, so a line is
        // done before this second is over.
        this.Delay(LightUpSeconds, () =>
        {
            UpdateBingoButtons(PanelData.BingoInfos.Count);
            base.ShowBingoEffect(task);
        });
    }

    protected virtual void ShowPanelId(int id) =>
        _panelIds.OprationChilds((_, child) => child.Get<Label>().Text = $"{id + 1}");

    protected virtual void UpdateBingoButtons(int bingoCount)
    {
        // A marker's index is its bingo count: 3 bingos show child 3 alone. A count beyond the
        // last marker shows child 0.
        var shown = bingoCount < _bingoButtons.ChildCount ? bingoCount : 0;
        _bingoButtons.OprationChilds((count, marker) => marker.Active = count == shown);
    }

    private ClassGirdItem_IC ItemOf(BingoGridNode cell) =>
        cell.NodeObj.GetItemCtrl(this, self => new ClassGirdItem_IC(self));

    private void LightUp(PanelBingoInfo bingo)
    {
        var line = this.Sequence();
        // Cells lit by earlier bingos are left out when the line is queued and cost no step.
        foreach (var item in BingoNodeToGridNodes(bingo.Nodes).Select(ItemOf).Where(item => !item.bingoEffct.Active))
            line.Call(() => Light(item)).Wait(LightStepSeconds);
    }

    // Two lines that cross light up side by side, and their shared cell only once.
    private static void Light(ClassGirdItem_IC item)
    {
        // Checked again here, because both crossing lines were queued while their shared cell was
        // still dark.
        if (item.bingoEffct.Active)
            return;
        item.self.OprationChilds((_, child) => child.Active = child == item.bingoEffct);
        item.bingoEffct.Get<ClipPlayer>().OrderPlay();
    }
}
