/*
 * Numbers the round's messages explicitly from 0 to 19, so moving a line changes no value; a
 * UsePowers message carries a UsePowerParm with the power-up and its cells.
 */
namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>The messages of a round on the local message bus.</summary>
public enum BingoGameEvent
{
    StartCallNumber = 0,
    CallNumber = 1,
    CallNumberFinish = 2,
    CallNumberSpeechChange = 3,
    CallNumberTimeUpate = 4,
    CallNumberTimeFinish = 5,
    AddCallNumber = 6,
    SelectNode = 7,
    SelectRightNode = 8,
    SelectNodeTaskFinish = 9,
    SelectErrorNode = 10,
    UsePowers = 11,
    PowerChargeUpdate = 12,
    PowerStateChange = 13,
    GetBingo = 14,
    BingoFail = 15,
    GameMainStateChange = 16,
    IsAutoSelectChange = 17,
    GameOver = 18,
    PageChange = 19,
}
