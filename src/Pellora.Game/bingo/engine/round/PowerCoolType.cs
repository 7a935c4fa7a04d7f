namespace Pellora.Game.Bingo.Engine;

/// <summary>Which of the power meter's two cooling times applies.</summary>
public enum PowerCoolType
{
    Normal = 0,
    Rapid = 1,
}
