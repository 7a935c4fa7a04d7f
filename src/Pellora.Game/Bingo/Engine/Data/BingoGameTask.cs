namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>Keys of a round's task queues: its start chain and the presentation of a daub.</summary>
public enum BingoGameTask
{
    GameMainTask = 0,
    SelectNodeTask = 1,
}
