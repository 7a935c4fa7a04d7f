namespace ExcelReadCode;

/// <summary>The XP and the rounds it takes to reach each player level of a range from the one below.</summary>
public sealed class PlayerLevelConfig
{
    public int id;
    public int LevelMin;
    public int LevelMax;
    public int NeedXp;
    public int NeedRounder;
}
