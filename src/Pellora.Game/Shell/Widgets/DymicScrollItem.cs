namespace Pellora.Game.Shell.Widgets;

/// <summary>One item object of a recycling list, and the data row that it shows.</summary>
public sealed class DymicScrollItem(Node obj, int dataIndex)
{
    public Node obj { get; } = obj;

    public int dataIndex { get; set; } = dataIndex;
}
