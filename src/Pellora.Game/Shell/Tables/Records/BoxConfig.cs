namespace ExcelReadCode;

/// <summary>What the reward box of one bet may hold.</summary>
public sealed class BoxConfig
{
    public int Level;
    public ProToolItem[] Rewards = [];
}
