/*
 * Checks that a round's end neither cuts off a card's result nor gets lost in a pause. The tests
 * decide cards by daubing through DuelTests, then end, finish or pause the round and watch for the
 * banner, the loss or the summary screen. They rely on a card's PanelSate being set at the daub,
 * well before its result is shown.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>The end of a round where it meets a win still being shown, or a pause.</summary>
public sealed class RoundEndTests
{
    /// <summary>
    /// Serves both as the length of the pause and as the time limit for the summary after it.
    /// </summary>
    private const float PauseSeconds = 10;

    [Theory]
    [InlineData(BCCDAF.GO_Player, 0)]
    [InlineData(BCCDAF.GO_Player, 1)]
    [InlineData(BCCDAF.GO_TimeOver, 0.5f)]
    public void AWinDecidedBeforeTheEndIsShownBeforeTheRoundCloses(int reason, float endAfter) => Fresh.Run(() =>
    {
        // With every other cell daubed, the monk walks the whole way up as soon as he is placed.
        var card = DuelTests.OpenCard("BingoAngkor");
        var monk = card.PanelData.AllNodes.First(cell => cell.Role == Roles.Angkor.Monk);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Where(cell => cell != monk));
        // Lets the other daubs settle, so that the monk's daub alone decides the card.
        Driver.Wait(4);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, monk);
        // Checked without a wait: the win is already decided here, though its banner is still to
        // come.
        Assert.True(card.PanelData.PanelSate == PanelSate.BingoRight);

        Driver.Wait(endAfter);
        Bot.Round!.DoGameOver(reason);
        var isShown = false;
        Driver.Until(() =>
        {
            // The card may be destroyed as the round closes, so IsAlive comes before its node is
            // read; the flag keeps a banner seen earlier.
            isShown |= card.IsAlive() && card.Node.Children.Any(Bot.IsBingoBanner);
            return Bot.IsShowing(UITypeDefine.SummaryUI);
        });
        Assert.True(isShown, "the round closes before the monk's win is shown");
    });

    [Theory]
    [InlineData("PacMan")]
    [InlineData("Colosseum")]
    public void ALossDecidedOnTheLastCardIsShownBeforeTheRoundIsOver(string theme) => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard(theme);
        var round = Bot.Round!;
        // Marks the second card as lost, which leaves the first as the last one undecided.
        round.Engine.PanelDatas[1].UpdatePanelState(PanelSate.BingoError);
        // Loss supplies two groups of cells: those that set the card up, and those whose daub then
        // loses it.
        var (prepare, decide) = DuelTests.Loss(card, theme);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, prepare);
        Driver.Wait(4);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, decide);
        Assert.Equal(PanelSate.BingoError, card.PanelData.PanelSate);

        var roundOver = BingoTovaliTipUICtrl.I!.Node["GameOverTip"];
        // Stops at whichever comes first, the loss on the card or the tip, so an active tip here
        // means that it came too early.
        Driver.Until(() => card.Node.Children.Any(child => child.Name == "BingoLose") || roundOver.Active, seconds: 10);
        Assert.False(roundOver.Active, "\"Round Over\" covers the card before its loss is shown");
        Driver.Until(() => Bot.IsShowing(UITypeDefine.SummaryUI));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoundWhoseLastCardIsDecidedInAPauseEndsWhenItContinues(bool isDecidedFirst) => Fresh.Run(() =>
    {
        var first = DuelTests.OpenCard("MoleAttack");
        var round = Bot.Round!;

        // The automatic daub of a call runs whether or not the menu is open. Decided first, in the frame of the
        // pause, the last card's bingo is still being shown when the menu opens.
        if (!isDecidedFirst)
            round.Stop();
        foreach (var card in round.PanelCtrls)
        {
            // Each card has a single cell with a role, and daubing it wins the card.
            var mole = card.PanelData.AllNodes.Single(cell => cell.HasRole);
            if (isDecidedFirst)
                DuelTests.Daub(card, BCCDAF.Nst_Auto, mole);
            else
                card.SelectNode(card.BingoNodeToGridNode(mole), BCCDAF.Nst_Auto);
        }
        if (isDecidedFirst)
            round.Stop();
        Driver.Wait(PauseSeconds);
        Assert.All(round.Engine.PanelDatas, card => Assert.Equal(PanelSate.BingoRight, card.PanelSate));
        // Both cards are won, yet the round must stay stopped for the whole pause and show the
        // first card's bingo just once.
        Assert.Equal(BingoGameState.Stop, round.Engine.GameState);
        Assert.Single(first.Node.Children, Bot.IsBingoBanner);

        // No further daub follows, so continuing must by itself lead to the summary.
        round.Continue();
        Driver.Until(() => Bot.IsShowing(UITypeDefine.SummaryUI), seconds: PauseSeconds);
    });
}
