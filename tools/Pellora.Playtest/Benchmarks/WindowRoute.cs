using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Screens.LevelMap;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The controls that the window benchmark taps, found by playing its way once without a window: from the start's
/// advert to the map, into six-card rounds on the first themed levels in turn, through what pops up after them, and
/// from their summaries home.
/// </summary>
public sealed record WindowRoute(
    Landmark Advert,
    Landmark? Consent,
    Landmark NextPage,
    Landmark Page,
    Landmark RulesClose,
    Landmark SixCards,
    Landmark PlayNow,
    Landmark RoundMenu,
    Landmark SummaryContinue,
    Landmark Home,
    IReadOnlyList<Landmark> Popups)
{
    /// <summary>The first themed level; the rounds go on from it, a level each.</summary>
    public const int FirstLevel = 2;

    private const int Cards = 6;
    private const int RoundsWalked = 2;
    private const int ShortestCountdownIndex = 0;

    /// <summary>
    /// Plays the route on a seasoned account that daubs by itself and shows six small cards, and leaves that account
    /// in the data folder for the window to start with, on the map's page of the first themed level.
    /// </summary>
    public static WindowRoute Prepare(int seed, string dataFolder)
    {
        WindowRoute? route = null;
        new Sitting(seed, dataFolder).Play(() => route = Walk(), Shortcuts.NoTutorial);
        return route!;
    }

    private static WindowRoute Walk()
    {
        Shortcuts.Season();
        PlayerGOD.w.IsShowAutoSelect = PlayerGOD.w.IsAutoSelect = true;
        PlayerGOD.w.IsSmallCardModel = true;
        PlayerGOD.w.CountDownInIndex = ShortestCountdownIndex;

        var advert = TapWhenInReach("the advert's Continue", "AdPlacard/Continue");
        Driver.Until(() => Reachable("Accept") is not null || Bot.IsShowing(UITypeDefine.LevelMapUI), 15, "the map");
        var consent = Reachable("Accept") is not null ? TapWhenInReach("the consent's Accept", "Accept") : null;
        Bot.SettleOn(UITypeDefine.LevelMapUI);

        var pager = Stage.FindComponent<PageView>()!;
        var nextPage = Look("the map's next page", pager.NextArrow.Node);
        Driver.Until(() => pager.CurrentPage == FirstLevel - 1, 5, "the page of the first themed level");
        var page = Look("the level's page", pager.Content[FirstLevel - 1]);
        List<Landmark> popups = [];
        Landmark? rulesClose = null, sixCards = null, playNow = null, roundMenu = null, summaryContinue = null;
        Landmark? home = null;

        // The window goes on from level to level, so the route does so too, and meets what that brings.
        for (var round = 0; round < RoundsWalked; round++)
        {
            if (round > 0)
            {
                Driver.Click(nextPage.Point);
                Driver.Wait(1.5f);
            }

            Driver.Click(page.Point);
            Driver.Until(() => ShownRulesClose() is not null, 15, "the level's rules");
            rulesClose = Look("the rules' Close", ShownRulesClose()!);
            Driver.Click(rulesClose.Point);
            Driver.Until(() => Reachable("BetSelectUI/Content/PlayNow") is not null, 15, "the bet screen");
            var counts = BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!;
            var cardList = Driver.Find("BetSelectUI/Content/CardList");
            sixCards = Look("six cards", cardList[Array.IndexOf(counts, Cards)]);
            Driver.Click(sixCards.Point);
            playNow = TapWhenInReach("Play", "BetSelectUI/Content/PlayNow");
            Driver.Until(() => Bot.Round is not null, 5, "the round to open");
            roundMenu = Look("the round's menu", Bot.Round!.Node.GetComponentsInChildren<Button>()
                .First(button => button.Node.Name == "Menu").Node);

            Bot.PlayRound();
            Dismiss(popups, () => Reachable("SummaryUI/Content/ContiuneButton") is not null, "the summary's end");
            summaryContinue = Look("the summary's Continue", Driver.Find("SummaryUI/Content/ContiuneButton"));
            home = Look("Home", Driver.Find("Home"));
            Driver.Click(home.Point);
            Dismiss(popups, () => Reachable("NextPage") is not null && UIManager.I.NowUI == UITypeDefine.LevelMapUI,
                "the map");
        }

        return new WindowRoute(advert, consent, nextPage, page, rulesClose!, sixCards!, playNow!, roundMenu!,
            summaryContinue!, home!, popups);
    }

    /// <summary>
    /// Answers what pops up, as the bot does, until the goal is reached, and notes where each was answered.
    /// </summary>
    private static void Dismiss(List<Landmark> popups, Func<bool> reached, string goal)
    {
        Driver.Until(() =>
        {
            Driver.Wait(1);
            if (reached())
                return true;
            var wayOn = Bot.ReachableControls()
                .Where(control => Bot.WaysOn.Contains(control.Node.Name))
                .MinBy(control => Array.IndexOf(Bot.WaysOn, control.Node.Name));
            if (wayOn is not null)
            {
                var popup = Look($"\"{wayOn.Node.Name}\" on a popup", wayOn.Node);
                if (!popups.Contains(popup))
                    popups.Add(popup);
                Driver.Click(popup.Point);
            }

            return false;
        }, 120, goal);
    }

    private static Node? Reachable(string path) => Stage.Find(path) is { } node && Driver.CanReach(node) ? node : null;

    private static Node? ShownRulesClose() =>
        Bot.ReachableControls().Find(control => control.Node.Name == "Close" && IsInRules(control.Node))?.Node;

    private static bool IsInRules(Node node) =>
        UIManager.I.GetUI(UITypeDefine.BingoRuler).IfAlive() is { } rules && node.IsInside(rules);

    private static Landmark TapWhenInReach(string name, string path)
    {
        Driver.Until(() => Reachable(path) is not null, 15, $"{name} to be in reach");
        var landmark = Look(name, Driver.Find(path));
        Driver.Click(landmark.Point);
        return landmark;
    }

    /// <summary>The node as it looks after a moment's rest, once its tweens have settled.</summary>
    private static Landmark Look(string name, Node node)
    {
        Driver.Wait(1);
        using var picture = SKBitmap.Decode(Renderer.Capture());
        return Landmark.Of(name, node, picture);
    }
}
