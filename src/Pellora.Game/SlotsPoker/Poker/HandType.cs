namespace Pellora.Game.SlotsPoker.Poker;

/// <summary>The codes of poker hands. Those of natural hands rise with their strength.</summary>
public static class HandType
{
    public const byte HighCard = 0;
    public const byte OnePair = 1;
    public const byte TwoPairs = 2;
    public const byte ThreeOfAKind = 3;
    public const byte Straight = 4;
    public const byte Flush = 5;
    public const byte FullHouse = 6;
    public const byte FourOfAKind = 7;
    public const byte StraightFlush = 8;
    public const byte RoyalFlush = 9;
    public const byte FiveOfAKind = 10;

    /// <summary>Added to the code of a hand that wild cards complete; five of a kind goes without.</summary>
    public const byte Wild = 20;
}
