using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Screens.Round;
using Pellora.Game.Screens.Rules;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Xunit.Abstractions;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>
/// Puts one level's card through what every card must stand, on the real round screen. The seed is
/// <c>PELLORA_CARD_SEED</c>, or else a fresh one for the whole run; a failure names it, so that it replays.
/// </summary>
internal static class CardTrial
{
    public const string SeedVariable = "PELLORA_CARD_SEED";

    // From game over to the summary: the wins still to be shown, the round-over tip and the hint of missed numbers.
    private const float ClosingSeconds = 60;
    private const float DemonstrationSeconds = 45;

    /// <summary>The seed of this run: the one that the environment names, or a fresh draw.</summary>
    public static int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var chosen) ? chosen : Random.Shared.Next();

    /// <summary>Runs the trial on this run's seed, and names the seed in any failure.</summary>
    public static void Run(string theme, ITestOutputHelper output)
    {
        output.WriteLine($"{theme} on seed {Seed}");
        try
        {
            Run(theme, Seed);
        }
        catch (Exception failure)
        {
            throw new Xunit.Sdk.XunitException(
                $"{theme} fails on seed {Seed}; {SeedVariable}={Seed} replays it.\n{failure}");
        }
    }

    public static void Run(string theme, int seed) => Fresh.Run(() =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 0, 1, 1);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        var level = Shortcuts.Level(theme);

        Shortcuts.Stock();
        PlayWhole(level, cards: 2, autoDaub: false);
        Shortcuts.Stock(ItemType.AutoSelect1, ItemType.AutoSelect2, ItemType.BingoTool, ItemType.DoubleXp);
        PlayWhole(level, cards: 6, autoDaub: true);
        Shortcuts.Stock(ItemType.AutoSelect2);
        PlayWhole(level, cards: 2, autoDaub: false);
        LeaveInMidAnimation(level);
        if (!ZVPCD.IsClassic(level))
            Demonstrate(level);
    }, seed);

    private static void PlayWhole(GameLevelConfig level, int cards, bool autoDaub)
    {
        Shortcuts.OpenRound(level, cards, autoDaub);
        var round = Bot.Round!;
        Bot.PlayRound(stopWhen: () => round.Engine.GameState == BingoGameState.GameOver);
        var covered = round.PanelCtrls.SelectMany(CoveredNumbers.In).ToList();
        Assert.True(covered is [], $"numbers still to be found are hidden: {string.Join("; ", covered)}");
        var (banners, unshown) = WatchUntilClosed(round);

        foreach (var card in round.PanelCtrls)
        {
            var where = $"card {card.PanelData.PanelId + 1} of {cards}";
            Assert.True(unshown[card] is [], $"{where} does not show the daubs on {string.Join(", ", unshown[card])}");
            if (ZVPCD.IsClassic(level))
                continue;
            var (shown, wins) = (banners[card].Count, card.PanelData.BingoInfos.Count > 0 ? 1 : 0);
            Assert.True(shown == wins, $"{where} shows {shown} bingo banner(s) for {wins} win(s)");
        }

        Driver.Until(() => Bot.IsShowing(UITypeDefine.SummaryUI));
        Bot.WatchSummary();
    }

    /// <summary>
    /// Follows the round's end until its screen closes: the bingo banners that each card showed, and the daubs that it
    /// did not show in its last frame.
    /// </summary>
    private static (Dictionary<BingoPanelBaseCtrl, HashSet<Node>>, Dictionary<BingoPanelBaseCtrl, List<int>>)
        WatchUntilClosed(BingoTovaliContentCtrl round)
    {
        var banners = round.PanelCtrls.ToDictionary(card => card, _ => new HashSet<Node>());
        var unshown = round.PanelCtrls.ToDictionary(card => card, _ => new List<int>());
        Driver.Until(() =>
        {
            if (!round.IsAlive())
                return true;
            foreach (var card in round.PanelCtrls)
            {
                banners[card].UnionWith(card.Node.Children.Where(Bot.IsBingoBanner));
                unshown[card] = [.. card.Grid.AllNodes.Where(cell => cell.NodeData.IsDaubed && !LooksDaubed(cell))
                    .Select(cell => cell.NodeData.Number)];
            }

            return false;
        }, ClosingSeconds, "the round screen to close");
        return (banners, unshown);
    }

    private static bool LooksDaubed(BingoGridNode cell) =>
        cell.numberText is not { Active: true } || cell.selected is { Active: true };

    private static void LeaveInMidAnimation(GameLevelConfig level)
    {
        Shortcuts.OpenRound(level, cards: 6, autoDaub: true);
        Bot.PlayRound(stopWhen: () =>
            Bot.Round!.Engine.PanelDatas.Exists(card => card.AllNodes.Count(cell => cell.IsDaubed) > 8));
        Driver.Wait(0.6f);

        // The menu that leaves a round is there only in play: a round that ended meanwhile goes on to its summary.
        if (Bot.Round?.Engine.GameState is null or BingoGameState.GameOver)
        {
            Driver.Until(() => Bot.IsShowing(UITypeDefine.SummaryUI));
            Bot.WatchSummary();
            Bot.GoHome();
        }
        else
            MessageManger.SendMessage(ProjectMessage.QuitGameIn);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Driver.Wait(6);
    }

    // A demonstration card may be lost, and then it stays; opening the popup again deals another.
    private static void Demonstrate(GameLevelConfig level)
    {
        var celebrated = false;
        for (var attempt = 0; attempt < 8 && !celebrated; attempt++)
        {
            Shortcuts.Open(UITypeDefine.BingoRuler, level);
            for (var second = 0; second < DemonstrationSeconds && !celebrated; second++)
            {
                Driver.Wait(1);
                celebrated = BingoTovaliRuleUICtrl.I!.TempContaner.Children.Any(Bot.IsBingoBanner);
            }
        }

        Assert.True(celebrated, "the demonstration never shows a win");
        Driver.Wait(8);
        UIManager.I.CloseAll();
        Driver.Wait(6);
    }
}
