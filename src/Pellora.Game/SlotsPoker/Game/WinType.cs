namespace Pellora.Game.SlotsPoker.Game;

/// <summary>How grand a slot win is, for a machine that celebrates them differently.</summary>
public enum WinType
{
    None,
    Normal,
    Big,
    Huge,
    Epic,
}
