/*
 * Runs the home screen: it lays out one page per level, dims and shrinks pages away from the
 * middle, and sends a tap either to the bet screen or to the unlock bubble. OnCreate binds the
 * nodes and events, StartAhead builds the pages and OnStart jumps to the last level. Unlocks,
 * tutorial and idle hand wait for the LevelMapTaskFinish message. Pages and level configs are
 * parallel lists, and the saved level number is one more than its page index.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Effects.Colour;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Widgets.Input;

namespace Pellora.Game.Screens.LevelMap;

/// <summary>The home screen: one page per level. A tap on an open level leads to the bet screen.</summary>
public sealed partial class LevelMapUICtrl : LevelMapUICtrl_Base, ITouristGuide, IStartsAhead
{
    private const string ConfigKey = "config";

    // The pages are laid out by then.
    private const int PageJumpFrames = 2;

    /// <summary>The scale of a page that is out of focus.</summary>
    public float ScaleMin = 0.9f;

    /// <summary>The tint of a page that is out of focus.</summary>
    public Color LoseFocus = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Filled by AddPage in the order of levelConfigs; the index links the two.
    /// </summary>
    private readonly List<Node> levelItems = [];
    private List<GameLevelConfig> levelConfigs = [];
    private PageView scorllRect = null!;
    /// <summary>
    /// Set before the pages are added, so that StartAhead followed by OnStart lays them out once.
    /// </summary>
    private bool hasPages;

    /// <summary>Makes a level the current one and moves on to its bet screen.</summary>
    public static void InitToLevel(GameLevelConfig levelConfig)
    {
        // The engine's static state is filled before the bet screen opens, so that the screen
        // finds the chosen level in place.
        BingoOrvoEngine.LevelConfig = levelConfig;
        BingoOrvoEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(levelConfig.Level);
        // When the lookup gives null, the bet values already in force stay.
        BingoEngine.PerCardBetValues = BingoPCD.GetMultiple<int[]>("PerCardBetValues") ?? BingoEngine.PerCardBetValues;
        PlayerGOD.w.LastIntoLevel = levelConfig.Level;
        UIManager.I.OpenUI(UITypeDefine.BetSelectUI);
        UIManager.I.Close(UITypeDefine.LevelMapUI);
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        scorllRect = _levelPageList.Get<PageView>();
        // Pages count from 0 and levels from 1. Merely turning to a page stores its level, so the
        // map reopens there.
        scorllRect.PageChanged.Add(page => PlayerGOD.w.LastIntoLevel = page + 1);
        scorllRect.Scrolled.Add(OnScrollRectScroll);
        _levelPageList.Get<GustureCapture>().onGustureEnd += OnGustureEnd;
    }

    /// <summary>Lays out a page for each level.</summary>
    public void StartAhead()
    {
        if (hasPages)
            return;
        hasPages = true;
        levelConfigs = TableDataMannager.Rows<GameLevelConfig>();
        // Needs scorllRect, so OnCreate must have run.
        levelConfigs.ForEach(AddPage);
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        StartAhead();
        // The reverse of the handler above: a saved level 3 jumps to page 2.
        this.NextFrame(PageJumpFrames, () => scorllRect.JumpToPage(PlayerGOD.r.LastIntoLevel - 1));
        SaveDamageNotice.ShowOnMap();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        // The input manager outlives this map, so its callback must be taken off or it would call
        // into a destroyed screen.
        StopWatchingIdleness();
    }

    protected override void OnActivitimesClick()
    {
        UIManager.I.OpenUI(UITypeDefine.QuestUI);
        PlayerGOD.w.AddOpration("Activitees");
    }

    private static bool IsUnlocked(GameLevelConfig level) => PlayerGD.r.UnlockLevels.Contains(level.Level);

    /// <summary>
    /// AppConfigs.IsOpenLevel lets a tap through without adding the level to the saved set, so
    /// IsUnlocked can still be false for an open page.
    /// </summary>
    private static bool CheckLlevelIsOpen(GameLevelConfig level) => AppConfigs.IsOpenLevel || IsUnlocked(level);

    /// <summary>
    /// NowLevel is the stage being worked on, so NowLevel 2 means 1 stage done. A finished puzzle
    /// counts all stages, and a level without a puzzle shows 0.
    /// </summary>
    private static int CompletedPuzzleStages(GameLevelConfig level) =>
        BingoPuzzleManager.I.GetPuzzleDetail(level.Level) is { } puzzle
            ? puzzle.IsFinish ? PuzzleDeatil.StageCount : puzzle.NowLevel - 1
            : 0;

    private void AddPage(GameLevelConfig level)
    {
        var page = _levelItem.Copy(Node);
        scorllRect.AddPage(page);
        levelItems.Add(page);
        // The idle hand reads this config back to find the furthest open level in view.
        page.AddData(this, ConfigKey, level);
        page.Get<Button>().Clicked.Add(() => OnClickLevelItem(level));

        var item = ItemOf(page);
        item.number.Text = $"{level.Level}";
        item.levelName.Text = level.Name;
        item.puzzleInfo.Text = $"{CompletedPuzzleStages(level)}/{PuzzleDeatil.StageCount}";
        item.lockObj.Active = !CheckLlevelIsOpen(level);
        item.unLockTip.Text = $"Lv.{level.UnlockLevel} or {UnlockPrice}";
    }

    /// <summary>
    /// Ties the page's looked-up parts to the page node, so callers can ask for them from the node
    /// alone.
    /// </summary>
    private LevelItem_IC ItemOf(Node page) => page.GetItemCtrl(this, node => new LevelItem_IC(node));

    /// <summary>
    /// A negative move goes one page on, any other one page back: from page 2, -40 leads to 3 and
    /// 40 to 1.
    /// </summary>
    private void OnGustureEnd(float move) => scorllRect.GoToPage(scorllRect.CurrentPage + (move < 0 ? 1 : -1));

    private void OnScrollRectScroll()
    {
        foreach (var (index, page) in levelItems.Index().Where(entry => entry.Item.Active))
        {
            var item = ItemOf(page);
            // Measured in the list's own space, where 0 is the middle. At 231, half of the page
            // width 462, outOfFocus is 0.5, which with the default values gives a scale of 0.95
            // and a tint of 0.75. From a full page away it stays at 1.
            var offset = _levelPageList.ToLocal(item.content.Position).X;
            var outOfFocus = Math.Min(Math.Abs(offset) / scorllRect.PageWidth, 1);
            item.content.Get<ColorGroup>().SetColor(Color.Lerp(Color.White, LoseFocus, outOfFocus));
            item.content.Scaled(float.Lerp(1, ScaleMin, outOfFocus));

            // A picture is read only when its page comes near.
            item.icon.Sprite ??= LevelMapTemplate.Framed(ZVPCD.LoadLevelMapSprite(index + 1));
        }
    }

    private void OnClickLevelItem(GameLevelConfig levelConfig)
    {
        if (CheckLlevelIsOpen(levelConfig))
            InitToLevel(levelConfig);
        else
            ShowUnlockTip(levelConfig);
    }

    [LocalMsgHander(
        ProjectMessage.LevelMapTaskFinish,
        ProjectMessage.OnChangeAcount,
        ProjectMessage.SyncDataFinish_S2C)]
    private void OnReceiveProjectMessage(int id, object? msg)
    {
        // The handler is registered for two account messages as well, which end here.
        if (id != ProjectMessage.LevelMapTaskFinish)
            return;

        // Earned levels open first, so that the steps after it, such as the idle hand, see them as
        // unlocked.
        CheckHaveNewThemeOpen();
        OfferTutorial();
        WatchIdleness();
        ZVGameManager.I.CheckSendSystemGift();
    }
}
