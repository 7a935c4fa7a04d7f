namespace ExcelReadCode;

/// <summary>One level of the map.</summary>
public sealed class GameLevelConfig
{
    public int Level;

    /// <summary>The name of the round screen's template.</summary>
    public string GMPP = "";

    /// <summary>The name of the card view's template.</summary>
    public string PanelPath = "";

    /// <summary>"ClassicBingo", or the key by which the theme's rule is found.</summary>
    public string LevelType = "";

    public string Name = "";
    public int Puzzle1Count;
    public int Puzzle2Count;
    public int Puzzle3Count;

    /// <summary>Gems for completing the first stage of the puzzle.</summary>
    public int Puzzle1Reward;

    /// <summary>The player level at which the level opens.</summary>
    public int UnlockLevel;

    /// <summary>XP for each XP item.</summary>
    public int XpToolValue;

    /// <summary>XP for each daubed number.</summary>
    public int MarkNumberXp;
}
