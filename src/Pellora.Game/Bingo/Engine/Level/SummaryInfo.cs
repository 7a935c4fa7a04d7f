using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Engine.Level;

/// <summary>One step of a round's summary: what it gave, and the totals before and after it.</summary>
public class SummaryInfo : DataContanerBase
{
    public List<ToolsItem> Rewards { get; set; } = [];
    public List<ToolsItem> Before { get; set; } = [];
    public List<ToolsItem> After { get; set; } = [];

    public int GetRewardValue(ItemType type) => ToolsItem.GetCount(Rewards, type);

    public int GetBeforeValue(ItemType type) => ToolsItem.GetCount(Before, type);

    public int GetAfterValue(ItemType type) => ToolsItem.GetCount(After, type);
}
