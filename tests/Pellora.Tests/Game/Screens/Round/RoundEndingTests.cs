/*
 * Plays rounds past their last ball and checks how they finish: by countdown, by a forced game
 * over, after a bought or withdrawn offer, or by quitting. Each test starts the game first and
 * then builds an OpenRound, whose methods call the balls and press the HUD. InEndPhase calls what
 * is left and waits 3.7 seconds, which is long enough for the end button to appear, while tests of
 * the gap before it use CallUntil and their own waits. Buy expects its offer to be open already.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Services.Store;
using Pellora.Game.Services.Store.Channels;
using Pellora.Game.Services.Store.Local;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Screens.Round;

public class RoundEndingTests
{
    private const string Countdown = "EndGameButton/EndGameTime";

    [Fact]
    public void TheCountdownRunsOutIntoTheSummary() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        PlayerGOD.w.CountDownInIndex = 0;
        var round = new OpenRound().Calling().CallUntil(ballsLeft: 0);
        // The waits add up from the last ball: at 3.5 s the full ten seconds still show, at 4.5 s
        // one has gone, and at 13.5 s the label reads 00:00 while the round still plays. Only the
        // next second ends it.
        foreach (var (wait, shown) in new[] { (3.5f, "00:10"), (1, "00:09"), (9, "00:00") })
        {
            Driver.Wait(wait);
            Assert.Equal((shown, BingoGameState.PlayIng), (round.Text(Countdown), round.State));
        }

        Driver.Wait(1);
        Assert.Equal(BingoGameState.GameOver, round.State);
        Driver.Until(() => UIManager.I.GetUI(UITypeDefine.SummaryUI) is not null, seconds: 7);
        Assert.False(round.Screen.IsAlive());
    });

    [Fact]
    public void ACountdownChangedAfterTheLastBallKeepsTheLengthItStartedWith() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        PlayerGOD.w.CountDownInIndex = 0;
        var round = new OpenRound().Calling().CallUntil(ballsLeft: 0);
        Driver.Wait(4.5f);
        Assert.Equal("00:09", round.Text(Countdown));

        // Index 0 gave ten seconds. A countdown that read the setting again would jump here
        // instead of going from 00:09 to 00:08. The round then ends 14.5 s after the last ball,
        // just as in the test above.
        PlayerGOD.w.CountDownInIndex = 3;
        Driver.Wait(1);
        Assert.Equal("00:08", round.Text(Countdown));
        PlayerGOD.w.CountDownInIndex = 0;
        Driver.Wait(9);
        Assert.Equal(BingoGameState.GameOver, round.State);
    });

    [Fact]
    public void APauseJustAfterTheLastBallHoldsTheCountdown() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling().CallUntil(ballsLeft: 0);
        round.Press("Menu");
        // Forty seconds is longer than the whole countdown of thirty, so one that ran on behind
        // the menu would have ended the round.
        Driver.Wait(40);
        Assert.Equal(("00:30", BingoGameState.Stop), (round.Text(Countdown), round.State));

        Driver.Tap("GameSetUI/Content/Close");
        // Waiting for 00:28 shows that the countdown really runs again, and from its full length,
        // without making up for the paused time.
        Driver.Until(() => round.Text(Countdown) == "00:28", seconds: 3);
    });

    [Fact]
    public void GameOverJustAfterTheLastBallBringsNoCountdownAndNoOffers() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling().CallUntil(ballsLeft: 0);
        // One second is inside the gap between the last ball and the end phase. The 4.5 s after
        // the game over go well past the moment the countdown would have started, so an untouched
        // 00:30 means that it was cancelled.
        Driver.Wait(1);
        round.Screen.DoGameOver(BCCDAF.GO_NoPanel);
        Driver.Wait(4.5f);

        Assert.Equal("00:30", round.Text(Countdown));
        Assert.All(["AddBall", "RocketButton", "EndGameButton"], part => Assert.False(round.Hud[part].Active));
    });

    [Theory]
    [InlineData(BCCDAF.GO_Player)]
    [InlineData(BCCDAF.GO_NoPanel)]
    public void TheEndButtonLeavesWhenTheRoundEndsInTheEndPhase(int reason) => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().InEndPhase();
        Assert.True(round.Hud["EndGameButton"].Active);

        round.Screen.DoGameOver(reason);
        Driver.Wait(1);
        Assert.All(["AddBall", "RocketButton", "EndGameButton"], part => Assert.False(round.Hud[part].Active));
    });

    [Fact]
    public void TheMissedBallHintTurnsToThePageOfTheMissedCells() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound(cards: 4).InEndPhase();
        var missed = round.Due(3).Take(2).ToList();
        // Marks every other due cell on the four cards as daubed by writing its state directly,
        // which leaves two misses, both on card 3. The hint's wording and the page it turns to
        // depend on exactly that.
        foreach (var cell in Enumerable.Range(0, 4).SelectMany(round.Due).Except(missed))
            cell.NodeData.SelectState = NodeSelectState.SelectedRight;

        round.Press("EndGameButton");
        Driver.Wait(3.5f);

        Assert.Equal("Missed Two Balls", Driver.Find("TipConent/ContentText").Get<Label>().Text);
        Assert.All(missed, cell => Assert.NotNull(cell.NodeObj.Find("MissIcon")));
        // A card on a page that is not showing can't be reached by the pointer, so this proves the
        // page was turned.
        Assert.True(Driver.CanReach(round.Screen.PanelCtrls[3].Node));
    });

    [Fact]
    public void ExtraBallsAreBoughtOnceHoweverOftenThePlayerPresses() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().InEndPhase();
        round.Press("AddBall");
        // The open offer holds the countdown, so the label must read the same five seconds later
        // and move again once the offer is declined.
        var shown = round.Text(Countdown);
        Driver.Wait(5);
        Assert.Equal(shown, round.Text(Countdown));

        Driver.Tap("BuyAddBall/Content/NoBuy");
        // Buy is tapped while the declined offer is closing, and must not bring up a payment
        // confirmation.
        Driver.Tap(Driver.Find("BuyAddBall/Content/Buy"));
        Driver.Wait(2);
        Assert.Null(Stage.Find(PurchaseSheet.ConfirmPath));
        Assert.NotEqual(shown, round.Text(Countdown));

        round.Press("AddBall");
        Buy("BuyAddBall");
        Driver.Wait(2.5f);
        // WillCallNumbers keeps the balls already called, so the three bought ones raise its count
        // for good. One of them has been called by now, which leaves 2.
        Assert.Equal(BingoOrvoEngine.CallCount + 3, CallNumberManager.I.WillCallNumbers.Count);
        Assert.Equal("2", round.Text("NumberLeft/NumberLeftCount"));
        Assert.True(round.Hud["Power"].Active);

        // The extra balls lead to a second end phase, in which they are not offered again.
        round.InEndPhase();
        Assert.Equal((true, false), (round.Hud["EndGameButton"].Active, round.Hud["AddBall"].Active));
    });

    [Fact]
    public void ABoughtRocketWinsEveryCardAndNothingCutsItShort() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound(cards: 3).InEndPhase();
        round.Press("RocketButton");
        Buy("BuyRocket");
        Driver.Until(() => round.Screen.IsRocketFired);

        // With the rocket on its way, neither button may open an offer or end the round early.
        Driver.Tap(round.Hud["AddBall"]);
        Driver.Tap(round.Hud["EndGameButton"]);
        Assert.Null(Stage.Find("BuyAddBall"));
        Assert.Equal(BingoGameState.PlayIng, round.State);

        Driver.Until(() => round.Screen.IsGameOver, seconds: 4.1f);
        Assert.All(round.Screen.Engine.PanelDatas, card => Assert.NotEmpty(card.BingoInfos));
    });

    [Theory]
    [InlineData("AddBall", "BuyAddBall")]
    [InlineData("RocketButton", "BuyRocket")]
    public void AnOfferThatTheEndOfTheRoundWithdrawsCanNoLongerBeBought(string button, string offer) => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().InEndPhase();
        // StartGame sets this flag. Clearing it makes it a sign of payment, since a recorded
        // purchase turns it on again.
        PlayerGD.w.IsBuyRemoveAd = false;
        round.Press(button);
        Driver.Tap($"{offer}/Content/Buy");
        Assert.NotNull(Stage.Find(PurchaseSheet.ConfirmPath));

        round.Screen.DoGameOver(BCCDAF.GO_NoPanel);
        // The confirmation is still there right after the game over, so this tap arrives while it
        // is being withdrawn and must buy nothing.
        Driver.Tap(Driver.Find(PurchaseSheet.ConfirmPath));
        Driver.Wait(1);
        Assert.Null(Stage.Find(nameof(PurchaseSheet)));
        Assert.False(PlayerGD.r.IsBuyRemoveAd);
    });

    [Fact]
    public void APaymentConfirmedAsTheRoundEndsIsStillRecorded() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().InEndPhase();
        PlayerGD.w.IsBuyRemoveAd = false;
        round.Press("RocketButton");
        Driver.Tap("BuyRocket/Content/Buy");

        // The store's answer is on its way when the round ends, and a second one follows it.
        Driver.Tap(PurchaseSheet.ConfirmPath);
        round.Screen.DoGameOver(BCCDAF.GO_NoPanel);
        var productId = IAPDefine.Rocket.GetChannelId(GoogleInAppPurchManager.ChannleKey);
        // Sends a paid answer for the rocket in addition to the one the tap set off. The purchase
        // must be recorded although its offer is gone, and the repeated answer must cause no
        // failure.
        PluginHost.Reply(IBillingPlugin.ReplyTag, IBillingPlugin.Paid, productId);
        Driver.Wait(1);

        Assert.True(PlayerGD.r.IsBuyRemoveAd);
        Assert.Empty(Driver.TakeFailures());
    });

    [Fact]
    public void QuittingAtAnyMomentLeadsToTheMapAndLeavesNothingRunning() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        // CallUntil can't put balls back, so each wait must leave at least the listed number. The
        // last case quits after every ball has been called.
        foreach (var (seconds, ballsLeft) in new[] { (0.2f, 29), (2, 29), (6, 0) })
        {
            var round = new OpenRound();
            Driver.Wait(seconds);
            round.CallUntil(ballsLeft);

            MessageManger.SendMessage(ProjectMessage.QuitGameIn);
            Driver.Wait(0.2f);
            Assert.False(round.Screen.IsAlive());
            Assert.NotNull(UIManager.I.GetUI(UITypeDefine.LevelMapUI));

            OpenRound.CloseScreens();
            // Outlasts the thirty-second countdown: a caller left running would lower the ball
            // count, and a countdown left running would open the summary.
            Driver.Wait(40);
            Assert.Equal(ballsLeft, CallNumberManager.I.SurplusCount);
            Assert.Null(UIManager.I.GetUI(UITypeDefine.SummaryUI));
        }
    });

    /// <summary>Pays for an open offer, and presses its button once more while it closes.</summary>
    private static void Buy(string offer)
    {
        var buy = Driver.Find($"{offer}/Content/Buy");
        Driver.Tap(buy);
        Driver.Tap(PurchaseSheet.ConfirmPath);
        // Holds the button's node so that its state can be read during closing. The last tap is
        // made once the button is unusable, and must not open a second confirmation.
        Driver.Until(() => Stage.Find(PurchaseSheet.ConfirmPath) is null && !buy.Get<Button>().IsUsable);
        Driver.Tap(buy);
        Assert.Null(Stage.Find(PurchaseSheet.ConfirmPath));
    }
}
