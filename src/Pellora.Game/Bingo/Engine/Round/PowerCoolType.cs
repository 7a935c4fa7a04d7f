namespace Pellora.Game.Bingo.Engine.Round;

/// <summary>Which of the power meter's two cooling times applies.</summary>
public enum PowerCoolType
{
    Normal = 0,
    Rapid = 1,
}
