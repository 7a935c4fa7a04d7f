using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Shell.Quests;

namespace Pellora.Game.Bingo.Engine.Level;

// Charging the power meter and using its power-up.
public partial class BingoOrvoEngine
{
    private const float AutoUseDelay = 1;
    private const float CoolingDelay = 1;

    // After this many picks that would upset a card's plan, a daubing power-up takes whatever comes next.
    private const int TestedPickCount = 3;

    /// <summary>Uses a full meter's power-up on every card in play: daubs cells, or lays its tool on one.</summary>
    public virtual void UsePowerItem()
    {
        if (GameState != BingoGameState.PlayIng || PowersManager is not { NowState: PowerState.PowerUp } meter)
            return;

        var power = new ToolsItem(meter.NowUseType.Type, 1);
        var perCard = Math.Max(power.Type.GetAutoSelectCount(), 1);
        var nodes = GetUsePowerNode(power.Type, perCard);
        if (nodes.Count < perCard)
            return;

        if (!meter.UsePower(power))
        {
            meter.StartCool();
            return;
        }

        GameTaskMananger.I.UpdateByTaskType(QuestType.PowerUpUse, 1, true);
        MessageManger.SendMessage(BingoGameEvent.UsePowers, ApplyPower(power, nodes));
        SchudleManger.I.Schudle(meter.StartCool, CoolingDelay);
    }

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
        var charges = result.SelectType is BCCDAF.Nst_Player or BCCDAF.Nst_Auto;
        if (charges && PowersManager?.DoCharge() == true && IsAutoSelect)
            SchudleManger.I.Schudle(UsePowerItem, AutoUseDelay);
    }

    protected virtual void OnPowerStateChange(PowerState oldState, PowerState newState) =>
        MessageManger.SendMessage(BingoGameEvent.PowerStateChange, CTuple.Create(oldState, newState));

    protected virtual void OnChargeUpdate(int old, int nowCharge) =>
        MessageManger.SendMessage(BingoGameEvent.PowerChargeUpdate, CTuple.Create(old, nowCharge));

    private UsePowerParm ApplyPower(ToolsItem power, List<BingoNode> nodes)
    {
        var use = new UsePowerParm { Item = power, Nodes = nodes };
        if (power.Type.IsAutoSelectTools())
        {
            var daubs = nodes.ConvertAll(node => CTuple.Create(node, DoSelectNode(node.Panel, node, BCCDAF.Nst_Tools)));
            use.AddData(BingoPCD.UsePowerResults, daubs);
        }
        else
        {
            nodes.ForEach(node => node.ChangeItemType(new ToolsItem(power.Type, 1)));
        }
        return use;
    }

    private List<BingoNode> GetUsePowerNode(ItemType type, int count)
    {
        List<BingoNode> picked = [];
        foreach (var panel in FindPanels(BingoPanel.CanOpration))
        {
            for (var i = 0; i < count; i++)
            {
                var node = type.IsAutoSelectTools()
                    ? GetPanelAutoSelectToolUseNode(panel, picked)
                    : panel.RandomFindNode(BingoNode.NoSelectAndUse);
                if (node is not null)
                    picked.Add(node);
            }
        }
        return picked;
    }

    private static BingoNode? GetPanelAutoSelectToolUseNode(BingoPanel panel, List<BingoNode> picked)
    {
        BingoNode? Pick() =>
            panel.RandomFindNode(BingoNode.NoSelect, node => !picked.Contains(node))
            ?? panel.RandomFindNode(BingoNode.NoSelect);

        for (var attempt = 0; attempt < TestedPickCount; attempt++)
        {
            if (Pick() is { } node && KeepsToPlan(node))
                return node;
        }
        return Pick();
    }

    /// <summary>Whether daubing the cell gives away neither a bingo nor a cell that is meant to stay open.</summary>
    private static bool KeepsToPlan(BingoNode node)
    {
        var place = node.ToShapeNode();
        if (node.ItemType.IsEqueal(ItemType.BingoTool) || place.IsAvoidCallNode)
            return false;

        return !IsClassicLevel || node.Panel.ShapeManager.NodeToShapeItems[place].All(line => line.MissingCount > 1);
    }
}
