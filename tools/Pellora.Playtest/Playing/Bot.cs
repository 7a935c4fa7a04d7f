using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Screens.LevelMap;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Plays the game through the pointer, reading the screen as an attentive player would. This part finds its way about.
/// </summary>
public static partial class Bot
{
    private const float GlanceSeconds = 0.25f;
    private const float SettledSeconds = 1.5f;
    private const float PatienceSeconds = 120;

    /// <summary>The buttons that make a popup go away without buying anything, the most agreeable first.</summary>
    public static readonly string[] WaysOn =
    [
        "Accept", "OkButton", "Ok", "OK", "Later", "Continue", "Close", "CloseButton", "Back", "Cancel", "NoBuy", "No",
    ];

    public static bool IsShowing(GameAsset screen) =>
        UIManager.I.GetUI(screen).IfAlive() is { ActiveInHierarchy: true };

    /// <summary>The controls that a click would reach right now.</summary>
    public static List<Selectable> ReachableControls() =>
        Stage.FindComponents<Selectable>().FindAll(control => control.IsUsable && IsOnTop(control.Node));

    /// <summary>
    /// Waits for a screen, and answers whatever pops up over it, until it has been undisturbed for a moment.
    /// </summary>
    public static void SettleOn(GameAsset screen)
    {
        var disturbedAt = Clock.Time;
        DismissPopupsUntil(() =>
        {
            if (!IsShowing(screen) || UIManager.I.NowUI != screen || WayOn() is not null)
                disturbedAt = Clock.Time;
            return Clock.Time - disturbedAt >= SettledSeconds;
        }, screen.assetName);
    }

    /// <summary>From the map: turns to a level's page and opens its bet screen.</summary>
    public static void ChooseLevel(int level)
    {
        var pager = Stage.FindComponent<PageView>() ?? throw new PlaytestException("The map is not shown.");
        DismissPopupsUntil(() =>
        {
            if (pager.CurrentPage != level - 1)
                Driver.Tap((pager.CurrentPage < level - 1 ? pager.NextArrow : pager.PreviousArrow).Node);
            return pager.CurrentPage == level - 1;
        }, $"the page of level {level}");
        Driver.Wait(SettledSeconds);
        var page = pager.Content[level - 1];
        DismissPopupsUntil(() => Driver.CanReach(page), $"level {level} to be in reach");
        Driver.Tap(page);
        SettleOn(UITypeDefine.BetSelectUI);
    }

    /// <summary>From the bet screen: chooses the cards and the bet, and presses Play.</summary>
    public static void StartRound(int cards, int bet)
    {
        const string BetPart = "BetSelectUI/Content/BetPart/PerCardBet/";
        var counts = BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!;
        Driver.Tap(Driver.Find("BetSelectUI/Content/CardList")[Array.IndexOf(counts, cards)]);
        var shownBet = Driver.Find(BetPart + "CardBetInfos/CardBet/PerBetCard").Get<Label>();
        foreach (var _ in BingoEngine.PerCardBetValues.TakeWhile(_ => shownBet.Text != $"{bet}"))
            Driver.Tap(BetPart + (int.Parse(shownBet.Text) < bet ? "BetAdd" : "BetReduce"));
        Driver.Tap("BetSelectUI/Content/PlayNow");
        Driver.Until(() => Round is not null, 5, "the round to open");
    }

    /// <summary>Watches the summary to its end, collecting what it offers.</summary>
    public static void WatchSummary() => DismissPopupsUntil(
        () => Stage.Find("SummaryUI/Content/ContiuneButton") is { } next && IsOnTop(next), "the summary's end");

    /// <summary>From the summary on to the bet screen of the same level.</summary>
    public static void PlayAgain()
    {
        Driver.Tap("SummaryUI/Content/ContiuneButton");
        SettleOn(UITypeDefine.BetSelectUI);
    }

    /// <summary>From the summary or the bet screen back to the map.</summary>
    public static void GoHome()
    {
        Driver.Tap("Home");
        SettleOn(UITypeDefine.LevelMapUI);
    }

    private static bool IsOnTop(Node node) => InputRouter.TopHitAt(Driver.CentreOf(node))?.IsInside(node) ?? false;

    private static Selectable? WayOn() =>
        Stage.FindComponents<Button>()
            .Where(button => WaysOn.Contains(button.Node.Name))
            .Where(button => button.IsUsable && IsOnTop(button.Node))
            .MinBy(button => Array.IndexOf(WaysOn, button.Node.Name));

    private static void DismissPopupsUntil(Func<bool> condition, string goal)
    {
        for (var deadline = Clock.Time + PatienceSeconds; !condition(); Driver.Wait(GlanceSeconds))
        {
            if (Clock.Time > deadline || App.HasEnded)
                throw new PlaytestException($"The bot did not reach {goal}; it is on {UIManager.I.NowUI?.assetName}.");
            if (WayOn() is { } button)
                Driver.Tap(button.Node);
        }
    }
}
