namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>Bits that sort symbols into groups, for a machine's own rules.</summary>
public enum GroupMask
{
    None = 0,
    Group1 = 1,
    Group2 = 2,
    Group3 = 4,
    Group4 = 8,
    Group5 = 16,
    Group6 = 32,
    Group7 = 64,
    Group8 = 128,
}
