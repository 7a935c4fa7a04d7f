/*
 * Follows the tutorial's arrow for four taps, then checks which numbers were daubed and that a
 * further minute leaves the round playing without its end button.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Screens.Round;

public class GuideRoundTests
{
    [Fact]
    public void TheTutorialsNumbersStandWhereItPointsAndNoCountdownFollowsThem() => Fresh.Run(() =>
    {
        OpenRound.StartGame(skipTutorial: false);
        var round = new OpenRound().Calling();
        for (var turn = 0; turn < 4; turn++)
        {
            Driver.Tap("3/Arrow/Button");
            Driver.Wait(1);
        }

        var card = round.Screen.Engine.PanelDatas[0];
        // NoCenter leaves out the centre cell, so the list holds just the four cells the arrow
        // pointed at.
        var daubed = card.AllNodes.Where(cell => cell.IsDaubed).Where(BingoNode.NoCenter);
        Assert.Equal([2, 7, 17, 22], daubed.Select(cell => cell.Number).Order());
        Assert.Distinct(card.AllNodes.Select(cell => cell.Number));

        Driver.Wait(60);
        Assert.Equal(BingoGameState.PlayIng, round.State);
        Assert.False(round.Hud["EndGameButton"].Active);
    });
}
