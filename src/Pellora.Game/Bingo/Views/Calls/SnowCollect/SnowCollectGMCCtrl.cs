using Pellora.Game.Screens.Round;

namespace Pellora.Game.Bingo.Views.Calls.SnowCollect;

/// <summary>The snowy level's round screen. Its cards end frozen, so it ends soon and points out no misses.</summary>
public sealed class SnowCollectGMCCtrl : BingoTovaliContentCtrl
{
    private const int CountdownSeconds = 5;

    protected override void OnCallNumberFinish(int id, object? msg) => StartCountdown(CountdownSeconds);

    protected override void CheckShowTipMissBall(int gameOverType)
    {
    }
}
