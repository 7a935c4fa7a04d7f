/*
 * Drives cards whose rules react to the calls themselves, with the test supplying each call at a
 * chosen moment. StartGame brings the game to the level map once per test, and Open then starts a
 * round with its caller silenced, so nothing is called between the test's own steps. Call and Daub
 * act on the view of the first card and let game time pass, after which the tests compare the
 * card's state, its daubs or its drawn nodes with the rule. The waits inside Call, Daub and Open
 * are part of the timing that the tests measure.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>The cards whose views take part in the game by following the calls.</summary>
public sealed class CallDrivenCardTests
{
    /// <summary>
    /// Looked up on each use, so that after another Open within the same test both View and Card
    /// mean the new round's first card.
    /// </summary>
    private static BingoPanelBaseCtrl View => Bot.Round!.PanelCtrls[0];

    private static BingoPanel Card => View.PanelData;

    [Fact]
    public void TheMoleAndTheGermsDaubOnTheirCalls() => Fresh.Run(() =>
    {
        StartGame();
        // The period is the number of calls up to the theme's own daub. Open returns with the
        // centre daubed, so for MoleAttack four calls must still leave one daub, and the fifth
        // must make it two.
        foreach (var (theme, period) in new[] { ("MoleAttack", 5), ("Virus", 4) })
        {
            Open(theme);
            Call(period - 1, thenWait: 1);
            Assert.Single(Card.AllNodes, cell => cell.IsDaubed);
            Call(1, thenWait: 1);
            Assert.Equal(2, Card.AllNodes.Count(cell => cell.IsDaubed));
        }
    });

    [Fact]
    public void TheThirdBiteLosesTheCardUnlessItIsWonMeanwhile() => Fresh.Run(() =>
    {
        StartGame();
        foreach (var (winsInTime, outcome) in new[] { (false, PanelSate.BingoError), (true, PanelSate.BingoRight) })
        {
            Open("VictoriaFalls");
            Daub(Card.AllNodes.Where(cell => cell.ReleasesBigFish));
            // Two calls and then one make the third bite, yet one second after it the card must
            // still be in play. That gap is where the winning daubs go in, and they take 0.1 s of
            // it; the outcome is read after one second more.
            Call(2, thenWait: 2);
            Call(1, thenWait: 1);
            Assert.Equal(PanelSate.Operation, Card.PanelSate);
            if (winsInTime)
                Daub(Card.AllNodes.Where(cell => cell.HasRole));
            Driver.Wait(1);
            Assert.Equal(outcome, Card.PanelSate);
        }
    });

    [Fact]
    public void AFreezeEndsOnTimeAndChangesNoOutcome() => Fresh.Run(() =>
    {
        // At is the number of seconds between the tenth call, which brings the freeze, and the
        // happening. The outcome is read about six seconds after that call whatever At is, since
        // the loop waits 6 - At afterwards. A win before or during the freeze must stand, and five
        // more calls at three seconds must leave the card frozen at six.
        StartGame();
        (float At, Action Happening, PanelSate Outcome)[] cases =
        [
            (1, () => Assert.Equal(PanelSate.CantOpration, Card.PanelSate), PanelSate.Operation),
            (0, () => Daub(Card.Row(0)), PanelSate.BingoRight),
            (1, () => Daub(Card.Row(0)), PanelSate.BingoRight),
            (3, () => Call(5, thenWait: 0), PanelSate.CantOpration),
            (5, () => Bot.Round!.DoGameOver(BCCDAF.GO_TimeOver), PanelSate.CantOpration),
        ];
        foreach (var (at, happening, outcome) in cases)
        {
            Open("SnowCollect");
            Call(10, thenWait: at);
            happening();
            Driver.Wait(6 - at);
            Assert.Equal(outcome, Card.PanelSate);
        }
    });

    [Fact]
    public void TheIceComesHalfASecondAfterTheCardHasFlashed() => Fresh.Run(() =>
    {
        StartGame();
        Open("SnowCollect");
        var flash = View.Node["FlashImage"].Get<Image>();
        // The waits add up from the tenth call: at 0.35 s the flash is partly faded, at 0.45 s it
        // is full again, at 0.85 s the card still plays, and at 0.95 s it is frozen with the flash
        // gone.
        Call(10, thenWait: 0.35f);
        Assert.True(flash.Color.A < 1, "the card flashes twice");
        Driver.Wait(0.1f);
        Assert.Equal(1, flash.Color.A, precision: 2);
        Driver.Wait(0.4f);
        Assert.Equal(PanelSate.Operation, Card.PanelSate);
        Driver.Wait(0.1f);
        Assert.Equal(PanelSate.CantOpration, Card.PanelSate);
        Assert.Equal(0, flash.Color.A);
    });

    [Fact]
    public void ARunOfFourIsOutlinedAndARunOfFiveIsKept() => Fresh.Run(() =>
    {
        StartGame();
        Open("FishJump");
        // Four cells that form a two by two block, so that their shared outline has eight distinct
        // points, while a lone cell's has four.
        List<BingoNode> square = [Card.At(0, 0), Card.At(1, 0), Card.At(0, 1), Card.At(1, 1)];
        int[] run = [.. square.Select(cell => cell.Number)];
        var miss = Enumerable.Range(1, 75).First(number => !Card.NumberToNodeMap.ContainsKey(number));

        // The calls add up from one check to the next: three hits draw nothing, the fourth
        // outlines the block, and a miss clears it. The run must then be called anew, and with a
        // fifth hit at (4, 4) both outlines outlast the closing miss.
        Assert.Empty(OutlinesAfter(run[..3]));
        Assert.Equal([8], OutlinesAfter(run[3]));
        Assert.Empty(OutlinesAfter(miss));
        Assert.Equal([4, 8], OutlinesAfter([.. run, Card.At(4, 4).Number, miss]).Order());

        // Points are counted without repeats, so a line that returns to its starting point does
        // not count that corner twice.
        static List<int> OutlinesAfter(params int[] calls)
        {
            Array.ForEach(calls, View.DoCallNumberThing);
            var lines = View.Node["TempContaner"].Children.Where(line => line.Active);
            return [.. lines.Select(line => line.Get<Polyline>().Points.Distinct().Count())];
        }
    });

    [Fact]
    public void ThePondLightsNoLanternForItsFirstTwoCalls() => Fresh.Run(() =>
    {
        StartGame();
        Open("FishJump");
        var lanterns = View.Node["WallFull/Mask/Lanterns"].Children;
        // Taken as a list before the first call, so that the three numbers stay the same whatever
        // the calls change on the card.
        var numbers = Card.AllNodes.Where(cell => !cell.IsDaubed).Select(cell => cell.Number).ToList();
        View.DoCallNumberThing(numbers[0]);
        View.DoCallNumberThing(numbers[1]);
        Assert.Equal(0, lanterns.Count(lantern => !lantern.Get<Image>().IsGrey));

        View.DoCallNumberThing(numbers[2]);
        Assert.Equal(3, lanterns.Count(lantern => !lantern.Get<Image>().IsGrey));
    });

    private static void StartGame()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1);
        Shortcuts.Stock();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
    }

    /// <summary>Opens a round whose caller is silent, so that the test makes every call.</summary>
    private static void Open(string theme)
    {
        // The order matters: the card must be dealt and its centre daubed before the start, and
        // the main task is cleared after DoGameStart, as clearing it earlier would not reach what
        // the start itself schedules. The state is then set to play by hand.
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        Driver.Until(() => Bot.Round!.PanelCtrls is [{ PanelData: not null }, ..] && Card.Centre.IsDaubed);
        Bot.Round!.Engine.DoGameStart();
        PCF.ClearnTask(BingoGameTask.GameMainTask);
        Driver.Wait(6);
        Bot.Round.Engine.UpdateGameState(BingoGameState.PlayIng);
    }

    private static void Call(int times, float thenWait)
    {
        // The number is the same each time, because the tests that use this depend on how many
        // calls are made and not on what is called.
        for (var call = 0; call < times; call++)
            View.DoCallNumberThing(1);
        Driver.Wait(thenWait);
    }

    private static void Daub(IEnumerable<BingoNode> cells)
    {
        // Goes through the view as a rocket's daubs do. The 0.1 s wait counts towards the timings
        // of the tests above.
        View.SelectNodes(View.BingoNodeToGridNodes(cells), BCCDAF.Nst_Rocket);
        Driver.Wait(0.1f);
    }
}
