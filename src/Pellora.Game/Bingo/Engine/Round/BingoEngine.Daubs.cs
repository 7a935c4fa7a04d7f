using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Data;

namespace Pellora.Game.Bingo.Engine.Round;

// Judging a daub, and the steps that a right one runs through.
public partial class BingoEngine
{
    /// <param name="selectType">Who daubs: one of the <c>Nst_</c> sources.</param>
    public virtual NodeSelectResult DoSelectNode(BingoPanel panel, BingoNode node, int selectType) =>
        CheckNodeSelectRight(panel, node, selectType)
            ? DoSelectRightNode(panel, node, selectType)
            : DoSelectErrorNode(panel, node, selectType);

    protected virtual bool CheckNodeSelectRight(BingoPanel panel, BingoNode node, int selectType)
    {
        if (node.IsDaubed)
            return false;

        // Free cells, power-ups, the rocket and theme chains also land on a card that is not in play.
        if (!BingoPanel.CanOpration(panel))
            return selectType >= BCCDAF.Nst_Tools;

        return selectType != BCCDAF.Nst_Player || CallNumberManager.I.IsCalled(node.Number);
    }

    protected virtual NodeSelectResult DoSelectRightNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var result = new NodeSelectResult { Panel = panel, Node = node, SelectType = selectType, IsSelectRight = true };
        node.SelectState = NodeSelectState.SelectedRight;

        InitSelectNodeShapeItems(result);
        InitNodeSelectParmBingoInfo(result);
        InitNodeSelectParmBingoInfoFinish(result);
        DoNodeSelectRewards(result);
        NodeSelectOtherSpecilOpration(result);
        DoCheckPowerIsFullAndUse(result);
        return result;
    }

    protected virtual NodeSelectResult DoSelectErrorNode(BingoPanel panel, BingoNode node, int selectType) =>
        new() { Panel = panel, Node = node, SelectType = selectType };

    /// <summary>Marks the pattern grid and notes the patterns that the daub completed.</summary>
    protected virtual void InitSelectNodeShapeItems(NodeSelectResult result)
    {
        result.Node.ToShapeNode().IsSelect = true;
        result.ShapeItems.AddRange(result.Panel.GetNewShapeNodes(result.Node));
    }

    /// <summary>Turns a bingo tool on the cell, and each completed pattern, into a bingo of the result.</summary>
    protected virtual void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        if (result.Node.ItemType.IsEqueal(ItemType.BingoTool))
            result.BingoInfos.Add(new(BingoType.ToolsBingo, [result.Node]));

        foreach (var pattern in result.ShapeItems)
        {
            var nodes = result.Panel.ShapeNodesToBingoNodes(pattern.Nodes);
            result.BingoInfos.Add(new(BingoType.ShapeBingo, nodes) { ShapeId = pattern.Id });
        }
    }

    /// <summary>Records the result's bingos on its card.</summary>
    protected virtual void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result) =>
        result.Panel.BingoInfos.AddRange(result.BingoInfos);

    /// <summary>Collects the tool on the cell.</summary>
    protected virtual void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            PJSwapValue.UpdateNRR(result.Node.ItemType.Type, count => count + 1);
    }

    /// <summary>Flags the daub that leaves no card in play.</summary>
    protected virtual void NodeSelectOtherSpecilOpration(NodeSelectResult result)
    {
        if (GameState == BingoGameState.PlayIng && !PanelDatas.Exists(panel => panel.IsActive()))
            result.IsGameOver = true;
    }

    /// <summary>Charges the power meter, where there is one.</summary>
    protected virtual void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }
}
