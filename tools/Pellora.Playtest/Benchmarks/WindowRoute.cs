using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Screens.LevelMap;
using Pellora.Game.Screens.Summary;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The controls that the window benchmark taps, found by playing its way once without a window for as long as the
/// window will be played: from the start's advert to the map, into six-card rounds on the themed levels in turn,
/// through what pops up after them and on the map as levels and rewards accrue, and from their summaries home. The
/// summary is known as a popup is, by its Continue and its board of rewards, which no round shows.
/// </summary>
public sealed record WindowRoute(
    Landmark Advert,
    Landmark NextPage,
    Landmark Page,
    Landmark SixCards,
    Landmark PlayNow,
    Landmark RoundMenu,
    Popup Summary,
    Landmark Home,
    IReadOnlyList<Popup> Popups)
{
    /// <summary>The first themed level; the rounds go on from it, a level each.</summary>
    public const int FirstLevel = 2;

    private const int Cards = 6;
    private const int LeastRounds = 2;
    private const int ShortestCountdownIndex = 0;

    /// <summary>
    /// What a picture of the window shows, told by whether each landmark does: the first of the awaited landmarks, or
    /// else a popup that the route learned. A popup comes first, as what it covers may show through it, dimmed; but
    /// one whose control is awaited, as the start's advert has the Continue of the adverts after rounds, is what was
    /// awaited.
    /// </summary>
    public (Landmark? Awaited, Popup? Popup) See(Func<Landmark, bool> shows, IEnumerable<Landmark> awaited)
    {
        var popup = Popups.FirstOrDefault(popup => popup.IsShown(shows));
        var shown = awaited.FirstOrDefault(landmark => popup is null
            ? Shows(shows, landmark)
            : landmark.Point == popup.Control.Point && shows(landmark));
        return shown is null ? (null, popup) : (shown, null);
    }

    /// <summary>
    /// Whether the landmark shows; the summary's Continue, where a round's cards can be as green, only with the
    /// summary's board.
    /// </summary>
    public bool Shows(Func<Landmark, bool> shows, Landmark landmark) =>
        landmark == Summary.Control ? Summary.IsShown(shows) : shows(landmark);

    /// <summary>
    /// Plays the route on a seasoned account that daubs by itself and shows six small cards, from now on the calendar
    /// and for so long, and leaves that account in the data folder as it was before the first round, for the window
    /// to start with and to meet what the route met, in the same order.
    /// </summary>
    public static WindowRoute Prepare(int seed, string dataFolder, TimeSpan length)
    {
        WindowRoute? route = null;
        Dictionary<string, byte[]>? account = null;
        new Sitting(seed, dataFolder).Play(
            () => route = Walk(length, () => account = ReadAccount(dataFolder)), Shortcuts.NoTutorial, DateTime.UtcNow);
        WriteAccount(dataFolder, account!);
        return route!;
    }

    private static Dictionary<string, byte[]> ReadAccount(string folder)
    {
        PDM.Save();
        if (!SaveWriter.WaitUntilWritten(TimeSpan.FromMinutes(1)))
            throw new PlaytestException("The seasoned account did not reach the disk.");
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != DataFolderLock.FileName)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);
    }

    private static void WriteAccount(string folder, Dictionary<string, byte[]> account)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToList())
        {
            if (Path.GetFileName(file) != DataFolderLock.FileName)
                File.Delete(file);
        }

        foreach (var (name, bytes) in account)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>Finds the route on the game that runs, started on the map, playing it for so long.</summary>
    /// <param name="keepAccount">Keeps the account as it is at the start, before the first round.</param>
    public static WindowRoute Walk(TimeSpan length, Action keepAccount)
    {
        Shortcuts.Season();
        // The numbers are called at the pace that a player's game starts with, not the quickest, as a round costs
        // by its calls.
        PlayerGOD.w.NumberCallSpeedIndex = new PlayerGOD().NumberCallSpeedIndex;
        PlayerGOD.w.IsShowAutoSelect = PlayerGOD.w.IsAutoSelect = true;
        PlayerGOD.w.IsSmallCardModel = true;
        PlayerGOD.w.CountDownInIndex = ShortestCountdownIndex;
        keepAccount();

        List<Popup> popups = [];
        var advert = TapWhenInReach("the advert's Continue", "AdPlacard/Continue");
        Driver.Until(() => Reachable("Accept") is not null || Bot.IsShowing(UITypeDefine.LevelMapUI), 15, "the map");
        Driver.Wait(1);
        if (Reachable("Accept") is { } accept)
            Close(popups, accept);
        Bot.SettleOn(UITypeDefine.LevelMapUI);

        var pager = Stage.FindComponent<PageView>()!;
        var nextPage = Look("the map's next page", pager.NextArrow.Node);
        Driver.Until(() => pager.CurrentPage == FirstLevel - 1, 5, "the page of the first themed level");
        var page = Look("the level's page", pager.Content[FirstLevel - 1]);
        Landmark? sixCards = null, playNow = null, roundMenu = null, home = null;
        Popup? summary = null;

        // The window goes on from level to level, so the route does so too, and meets what that brings; it taps where
        // the first round showed each control, as the window does.
        for (var round = 0; round < LeastRounds || Clock.ExactTime < length.TotalSeconds; round++)
        {
            if (round > 0)
            {
                Driver.Click(nextPage.Point);
                Driver.Wait(1.5f);
            }

            Driver.Click(page.Point);
            Driver.Until(() => ShownRulesClose() is not null, 15, "the level's rules");
            Close(popups, ShownRulesClose()!);
            Driver.Until(() => Reachable("BetSelectUI/Content/PlayNow") is not null, 15, "the bet screen");
            var counts = BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!;
            var cardList = Driver.Find("BetSelectUI/Content/CardList");
            sixCards ??= Look("six cards", cardList[Array.IndexOf(counts, Cards)]);
            Driver.Click(sixCards.Point);
            Driver.Until(() => Reachable("BetSelectUI/Content/PlayNow") is not null, 15, "Play to be in reach");
            playNow ??= Look("Play", Driver.Find("BetSelectUI/Content/PlayNow"));
            Driver.Click(playNow.Point);
            Driver.Until(() => Bot.Round is not null, 5, "the round to open");
            roundMenu ??= Look("the round's menu", Bot.Round!.Node.GetComponentsInChildren<Button>()
                .First(button => button.Node.Name == "Menu").Node);

            Bot.PlayRound();
            Dismiss(popups, () => Reachable("SummaryUI/Content/ContiuneButton") is not null, "the summary's end");
            summary ??= LookAtSummary();
            home ??= Look("Home", Driver.Find("Home"));
            Driver.Click(home.Point);
            Dismiss(popups, () => Reachable("NextPage") is not null && UIManager.I.NowUI == UITypeDefine.LevelMapUI,
                "the map");
        }

        // Last, so that no landmark is learned while the box fades.
        LearnPuzzlePrize(popups);
        return new WindowRoute(advert, nextPage, page, sixCards!, playNow!, roundMenu!, summary!, home!, popups);
    }

    /// <summary>
    /// Shows the box of a filled puzzle's prize, as the summary does, and learns it: a round in the window fills the
    /// puzzle when its pieces fall so, which need not be when the route's did.
    /// </summary>
    private static void LearnPuzzlePrize(List<Popup> popups)
    {
        const string Ok = "TipManagerUI/RewadTip/Content/Ok";
        var prize = new ToolsItem(ItemType.Diamond, Shortcuts.Levels[FirstLevel - 1].Puzzle1Reward);
        TipUIManagerCtrl.I.ShowRewardTip(SummaryUICtrl.puzzleRewardsTip, [prize], null,
            SummaryUICtrl.puzzleRewardsTitle);
        Driver.Until(() => Reachable(Ok) is not null, 5, "the box of the puzzle's prize");
        Close(popups, Reachable(Ok)!);
        Driver.Until(() => Reachable(Ok) is null, 5, "the box of the puzzle's prize to close");
    }

    /// <summary>
    /// Answers what pops up, as the bot does, until the goal is reached, and notes where each was answered.
    /// </summary>
    private static void Dismiss(List<Popup> popups, Func<bool> reached, string goal)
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
                Close(popups, wayOn.Node);
            return false;
        }, 120, goal);
    }

    /// <summary>Closes a popup with one of its controls, and learns it unless it is one already learned.</summary>
    private static void Close(List<Popup> popups, Node control)
    {
        var popup = LookAtPopup(control);
        if (!popups.Exists(known => known.IsShown(popup.Matches)))
            popups.Add(popup.Popup);
        Driver.Click(popup.Popup.Control.Point);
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

    /// <summary>
    /// The popup that holds the control as it looks after a moment's rest, and a way to tell whether the picture it
    /// was learned from shows another.
    /// </summary>
    private static (Popup Popup, Func<Landmark, bool> Matches) LookAtPopup(Node control)
    {
        Driver.Wait(1);
        var picture = SKBitmap.Decode(Renderer.Capture());
        var screen = control;
        while (screen.Parent is { } parent && parent != UIManager.UIRoot)
            screen = parent;
        var landmark = Landmark.Of($"\"{control.Name}\" on {screen.Name}", control, picture);
        return (Popup.Of(screen.Name, landmark, PanelOf(screen, control), picture),
            known => known.Matches(Landmark.MeanAround(known.Point, picture)));
    }

    /// <summary>
    /// Where a popup's own pictures and texts are: all of them but a backdrop that covers most of the canvas, within
    /// the canvas.
    /// </summary>
    private static Rect PanelOf(Node screen, Node control)
    {
        const float MostOfTheCanvas = 0.8f;
        var canvas = new Rect(-Viewport.Size / 2, Viewport.Size);
        var corners = screen.GetComponentsInChildren<Graphic>()
            .Select(graphic => graphic.Node.WorldCorners())
            .Where(corners => Extent(corners).Width * Extent(corners).Height
                < canvas.Width * canvas.Height * MostOfTheCanvas)
            .SelectMany(corners => corners)
            .Select(point => Vec2.Clamp(point, canvas.Min, canvas.Max))
            .ToList();
        return corners.Count > 0 ? Extent(corners) : Rect.Around(Driver.CentreOf(control), control.Rect.Size);
    }

    private static Rect Extent(IReadOnlyCollection<Vec2> points)
    {
        var min = new Vec2(points.Min(point => point.X), points.Min(point => point.Y));
        return new Rect(min, new Vec2(points.Max(point => point.X), points.Max(point => point.Y)) - min);
    }

    /// <summary>
    /// The summary as it shows now, at its end: its Continue, which a round's cards can match in colour, and its
    /// board of rewards, the same on every level but for the numbers and the bonus on it, which no round shows.
    /// </summary>
    public static Popup LookAtSummary()
    {
        Driver.Wait(1);
        using var picture = SKBitmap.Decode(Renderer.Capture());
        var board = Extent(Driver.Find("SummaryUI/Content/Board").WorldCorners());
        var next = Landmark.Of("the summary's Continue", Driver.Find("SummaryUI/Content/ContiuneButton"), picture);
        return Popup.Of("SummaryUI", next, board, picture);
    }

    /// <summary>The node as it looks after a moment's rest, once its tweens have settled.</summary>
    private static Landmark Look(string name, Node node)
    {
        Driver.Wait(1);
        using var picture = SKBitmap.Decode(Renderer.Capture());
        return Landmark.Of(name, node, picture);
    }
}
