namespace ExcelReadCode;

/// <summary>The rule text of one level type.</summary>
public sealed class GameRuleConfig
{
    public int Id;
    public string GameType = "";
    public string Title = "";
    public string Descript = "";
}
