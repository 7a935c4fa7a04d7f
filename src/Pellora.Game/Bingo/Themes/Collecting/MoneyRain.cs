using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// MoneyRain: a coin cell's role is its worth, and all the coins together make up the sum that wins.
public partial class BingoTovliPanel
{
    private void MoneyRain_HasBingo() => MoneyRainCreate(hasBingo: true);
    private void MoneyRain_NoBingo() => MoneyRainCreate(hasBingo: false);

    private void MoneyRainCreate(bool hasBingo)
    {
        this.MoneyGoal = Draw.Between(10, 19);
        var coins = RoleCandidates.Pick(Draw.Between(5, 9));
        foreach (var (coin, worth) in coins.Zip(Draw.Split(this.MoneyGoal, coins.Count)))
            coin.Role = worth;

        if (hasBingo)
            MustCall(coins);
        else
            CallAllButOneOrTwo(coins);
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void MoneyRain_CheckBingo(NodeSelectResult daub) =>
        Advance(daub, daub.Node.GetSpecilType(0), daub.Panel.MoneyGoal);
}
