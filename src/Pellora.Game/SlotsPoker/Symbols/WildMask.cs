namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>Bits that pair wilds with the symbols they may stand for: the two must share one.</summary>
public enum WildMask
{
    AllWilds = -1,
    None = 0,
    Wild1 = 1,
    Wild2 = 2,
    Wild3 = 4,
    Wild4 = 8,
    Wild5 = 16,
    Wild6 = 32,
    Wild7 = 64,
    Wild8 = 128,
}
