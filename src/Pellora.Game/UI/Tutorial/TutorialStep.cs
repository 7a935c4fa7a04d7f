namespace Pellora.Game.UI.Tutorial;

/// <summary>The tutorial's steps in the order a new player meets them. The numbers are in the save file.</summary>
public static class TutorialStep
{
    public const int Invitation = 7;
    public const int FirstLevel = 1;
    public const int Rules = 4;
    public const int Bet = 2;

    /// <summary>The scripted round. Its four daubs are reported as this number and the three after it.</summary>
    public const int Daubing = 3;

    public const int RoundEnd = 8;
    public const int PowerShop = 10;
    public const int WayHome = 13;
    public const int SecondVisit = 12;

    /// <summary>What the level map is told when the invitation is turned down.</summary>
    public const int Declined = -1;

    public const int LastDaub = 6;
}
