using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>An amount of one kind of item: a reward, a stock entry, or (with no count) the tool on a cell.</summary>
public sealed class ToolsItem
{
    public ToolsItem()
    {
    }

    public ToolsItem(ItemType type, int count)
    {
        Type = type;
        Count = count;
    }

    /// <summary>Reads the kind from its exact name or number; other text means <see cref="ItemType.None"/>.</summary>
    public ToolsItem(string? type, int count)
        : this(PCF.PraseEnum<ItemType>(type), count)
    {
    }

    public ItemType Type { get; set; }
    public int Count { get; set; }

    public static ToolsItem Get(ItemType type, int count = 0) => new(type, count);

    /// <summary>The count of the first item of that kind; later ones are not added.</summary>
    public static int GetCount(IEnumerable<ToolsItem>? items, ItemType type) =>
        items?.FirstOrDefault(item => item.Type == type)?.Count ?? 0;
}
