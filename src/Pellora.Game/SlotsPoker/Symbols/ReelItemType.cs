namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>The kind of a slot symbol. The name alone makes no symbol wild.</summary>
public enum ReelItemType
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,

    Wild = 100,
    Wild1,
    Wild2,
    Wild3,
    Wild4,

    Scatter = 110,
    Scatter1,
    Scatter2,
    Scatter3,
    Scatter4,

    Jackpot = 120,
    Jackpot1,
    Jackpot2,
    Jackpot3,
    Jackpot4,

    MiniGame = 130,
    MiniGame1,
    MiniGame2,
    MiniGame3,
    MiniGame4,

    Other = 200,
}
