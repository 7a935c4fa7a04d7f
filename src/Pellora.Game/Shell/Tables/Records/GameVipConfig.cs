namespace ExcelReadCode;

/// <summary>One VIP level and its perks.</summary>
public sealed class GameVipConfig
{
    public int id;
    public int Level;
    public string Name = "";

    /// <summary>The level is reached with more points than this.</summary>
    public int NeedPoint;

    /// <summary>The extra share of every pack bought, as a fraction.</summary>
    public float BuyChipsMore;

    /// <summary>Extra coins of the daily bonus.</summary>
    public int DailyBounsMore;
}
