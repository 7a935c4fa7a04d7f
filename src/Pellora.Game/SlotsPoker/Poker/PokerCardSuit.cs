namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>The suits by name. Card codes number their suits 1 to 4 instead and never convert to these.</summary>
public enum PokerCardSuit
{
    None = -1,
    Spades,
    Hearts,
    Clubs,
    Diamonds,
}
