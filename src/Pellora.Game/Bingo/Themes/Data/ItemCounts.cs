namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>How many items win a card, for each theme that collects a fixed number of them.</summary>
public static class ItemCounts
{
    public const int AmazonRiver = 6;
    public const int BigWaterFalls = 6;
    public const int Colosseum = 3;
    public const int Cowboy = 5;
    public const int Dimaon = 10;
    public const int DressUp = 10;
    public const int GoldApple = 5;
    public const int GreatBarrierReef = 6;
    public const int Liberty = 6;
    public const int OpenBox = 5;
    public const int PuraTanahLot = 6;
    public const int SlotsBingo = 5;
    public const int TheImperialPalace = 8;
    public const int VictoriaFalls = 10;
    public const int WildSwan = 11;
    public const int YSPark = 5;
}
