namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>Where a round stands. <see cref="Stop"/> is a pause.</summary>
public enum BingoGameState
{
    None = 0,
    Init = 1,
    PlayIng = 2,
    Stop = 3,
    GameOver = 4,
}
