namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>The ranks by name: <see cref="One"/> is the ace counted low, <see cref="Ace"/> counted high.</summary>
public enum PokerCardValue
{
    None,
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    Ace,
}
