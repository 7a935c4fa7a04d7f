/*
 * Checks that a round planned to win or lose ends that way once its calls are played. A
 * ThemedRound deals a card for a theme and a plan, PlayThrough runs its calls, and Share repeats a
 * trial to turn chance into a fraction that can be compared with a limit. Two themes get extra
 * play that the engine's own run leaves out, and their trials imitate it here. Classic cards and
 * the demonstration are checked separately.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Tables;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Shell;

namespace Pellora.Tests.Game.Bingo.Themes;

public class PlannedOutcomeTests
{
    /// <summary>
    /// With 400 trials one card weighs 0.25%, so a tolerance of 0.01 lets four cards go against the
    /// plan.
    /// </summary>
    private const int Rounds = 400;

    // The set-ups that plan by chance, with the share of cards that may go against the plan. All others never do.
    private static readonly Dictionary<(string Theme, bool IsPlannedToWin), double> Tolerated = new()
    {
        [("FireCannon", true)] = 0.25,
        [("VictoriaFalls", true)] = 0.06,
        [("PokerBingo", true)] = 0.03,
        [("WorldTree", true)] = 0.02,
        [("Hotel", true)] = 0.01,
        [("EiffelTower", true)] = 0.01,
        [("GoldenGateBridge", true)] = 0.01,
        [("TheFirefly", false)] = 0.02,
    };

    [Fact]
    public void TheCallsBringAboutThePlannedOutcome() => Fresh.Run(() =>
    {
        // A set-up missing from the table gets a tolerance of 0, so a single stray card is a
        // fault. The faults are gathered into one list, so a failure names them together.
        var faults =
            from theme in StartAndListThemes()
            from isPlannedToWin in new[] { true, false }
            let share = Share(() => PlayThrough(theme, isPlannedToWin).IsWon != isPlannedToWin)
            where share > Tolerated.GetValueOrDefault((theme, isPlannedToWin))
            select $"{theme}, planned to {(isPlannedToWin ? "win" : "lose")}: {share:P1} went the other way";
        Assert.Empty(faults.ToList());
    });

    [Fact]
    public void NoSetUpCountsOnTheFreeCentreToBlockOrToCarryAPart() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        Func<BingoPanel, bool> centreIsNoFish = card => !card.Centre.HasRole;
        Func<BingoPanel, bool> centreIsNoBlock = card => !card.Centre.ToShapeNode().IsAvoidCallNode;
        (string Theme, bool IsPlannedToWin, Func<BingoPanel, bool> IsSound)[] plans =
        [
            ("VictoriaFalls", true, centreIsNoFish),
            ("VictoriaFalls", false, centreIsNoFish),
            ("FlyToBlueSky", false, centreIsNoBlock),
            ("Fireworks", false, centreIsNoBlock),
            ("Hotel", false, card => card.Centre.Neighbours().TrueForAll(cell => cell.Role != Roles.Hotel.Door)),
        ];
        // Only the deal is examined and no calls are played. A share of exactly 1 means that all
        // 400 deals were sound.
        foreach (var (theme, isPlannedToWin, isSound) in plans)
            Assert.True(Share(() => isSound(new ThemedRound(theme, isPlannedToWin).Card)) == 1, theme);
    });

    [Fact]
    public void TheVirusAndTheBigFishSpoilSomePlannedWins() => Fresh.Run(() =>
    {
        Assert.InRange(Share(VirusReachesTheCure), 0.4, 0.7);
        Assert.InRange(Share(BigFishWinsTheChase), 0.1, 0.4);
    });

    [Fact]
    public void ADecidedCardKeepsItsOutcomeHoweverMuchMoreIsDaubed() => Fresh.Run(() =>
    {
        foreach (var theme in StartAndListThemes())
        {
            for (var i = 0; i < 20; i++)
            {
                var round = new ThemedRound(theme, isPlannedToWin: i % 2 == 0);
                // The shuffled order ignores the plan, so a card may be decided either way.
                // ConvertAll daubs the whole card and notes its state after each daub, including
                // those that follow the decision.
                var states = round.Card.AllNodes.OrderBy(_ => RandomHelper.randomValue).ToList().ConvertAll(cell =>
                    round.DoSelectNode(round.Card, cell, BCCDAF.Nst_Tools).Panel.PanelSate);
                // Repeats of one decided state are fine; a card that was both won and lost would
                // give two.
                Assert.True(states.Distinct().Count(state => state != PanelSate.Operation) <= 1, theme);
                Assert.True(round.Card.BingoInfos.Count == (round.IsWon ? 1 : 0), theme);
            }
        }
    });

    [Fact]
    public void AClassicCardGetsItsPlannedLinesAndNoneWithoutAPlan() => Fresh.Run(() =>
    {
        Assert.Equal(1, Share(() => CalledLines(isPlannedToWin: true) > 0));
        Assert.Equal(1, Share(() => CalledLines(isPlannedToWin: false) == 0));

        static int CalledLines(bool isPlannedToWin) =>
            PlayThrough(ZVPCD.ClassicBingo, isPlannedToWin).Card.ShapeManager.GetShapeItems(finish: true).Count;
    });

    [Fact]
    public void TheDemonstrationWinsOnItsOwnEngine() => Fresh.Run(() =>
    {
        BingoOrvoEngine.LevelConfig = new GameLevelConfig { LevelType = "Pyramid" };
        var engine = new BingoTovaliRuleEngine();
        engine.Init(1);
        var items = engine.DoStartCreateFreeItems().Select(cell => cell.ItemType.Type);
        Assert.Equal([ItemType.XpTool, ItemType.CoinTool], items);

        engine.DoTest();
        Assert.Same(engine, BingoEngine.LastEngine);
        Assert.False(engine.IsAutoSelect);
        Assert.Equal(PanelSate.BingoRight, engine.PanelDatas[0].PanelSate);
    });

    private static List<string> StartAndListThemes()
    {
        _ = new StartedGame();
        var levels = TableDataMannager.Rows<GameLevelConfig>();
        // Classic levels are left out because they are judged by finished lines in a test of their
        // own.
        return [.. levels.Where(row => !ZVPCD.IsClassic(row)).Select(row => row.LevelType)];
    }

    private static double Share(Func<bool> trial) => Enumerable.Range(0, Rounds).Average(_ => trial() ? 1 : 0);

    private static ThemedRound PlayThrough(string theme, bool isPlannedToWin)
    {
        var round = new ThemedRound(theme, isPlannedToWin);
        round.DoTest();
        return round;
    }

    /// <summary>Plays the calls with the spread that the view adds after every fourth.</summary>
    private static bool VirusReachesTheCure()
    {
        var round = new ThemedRound("Virus", isPlannedToWin: true);
        var cure = round.Card.AllNodes.Single(cell => cell.HasRole);
        // Integer division gives the full waves before the cure is called. With four calls to a
        // wave and the cure called seventh, (6 + 1) / 4 is 1, and the next line looks at the first
        // two waves.
        var wavesBeforeCure = (round.GetWillCallNumbers().IndexOf(cure.Number) + 1) / BingoTovliPanel.CallsPerVirusWave;
        return round.Card.VirusWaves.Take(wavesBeforeCure + 1).Any(wave => wave.Any(step => step.Target == cure));
    }

    /// <summary>Plays the calls with the chase that the view adds after each.</summary>
    private static bool BigFishWinsTheChase()
    {
        var round = new ThemedRound("VictoriaFalls", isPlannedToWin: true);
        Assert.False(round.Card.Centre.HasRole);
        // Null means that the big fish is not out yet. Adding to null leaves null and comparing it
        // gives false, so until its release the fish neither moves nor bites.
        var (bigFish, lives) = ((int?)null, 3);
        // The condition is tested again before each call, so the chase stops as soon as the lives
        // are gone or the card is won.
        foreach (var number in round.GetWillCallNumbers().TakeWhile(_ => lives > 0 && !round.IsWon))
        {
            if (round.Card.NumberToNodeMap.TryGetValue(number, out var cell))
                round.DoSelectNode(round.Card, cell, BCCDAF.Nst_Auto);
            // The fish moves on every call, even one that is not on the card. With 3 collected and
            // the fish at 1, 1 + 1 reaches 3 - 1, so a life goes and the fish stays where it is.
            if (bigFish + 1 >= round.Card.Collected - 1)
                lives--;
            else
                bigFish++;
            // The release comes after the move, so a fish let out by this call first moves on the
            // next one.
            if (cell is { ReleasesBigFish: true })
                bigFish = 0;
        }
        return !round.IsWon;
    }
}
