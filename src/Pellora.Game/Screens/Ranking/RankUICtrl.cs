/*
 * Shows one of three leaderboards from lists held in CacheDataManager. Opening the screen or
 * clicking a tab runs InitUI, which sets showType before anything else, because the tab colours
 * and the cache keys are derived from it. It then refreshes the list, the player's own rank and
 * the reset time. The scroll view calls back into OnRankItemUpdate, which fills a row from
 * rankInfo. Names, pictures and the end of the round come through callbacks, which first check
 * that their answer still fits what is on screen.
 */
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Profile;
using Pellora.Game.Shell.Startup;
using Pellora.Game.Shell.Widgets;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Screens.Ranking;

/// <summary>
/// The daily, weekly and monthly boards of bingos. It shows what others have put into the cache and asks no server,
/// and no screen leads to it.
/// </summary>
public sealed class RankUICtrl : RankUICtrl_Base
{
    private const float LoadingSeconds = 10;

    private static readonly Color OtherTab = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Boards that were found empty and have had their loading overlay. An entry stays for the life
    /// of the screen, so going back to such a board does not bring the overlay up again.
    /// </summary>
    private readonly HashSet<RankType> boardsWaitedFor = [];
    private DynamicScrollRect scrollRect = null!;
    private RankType showType;
    /// <summary>
    /// The board whose rows are in the list, or None if the last one was empty. An empty board is
    /// therefore looked up again on the next click, while a filled one is not.
    /// </summary>
    private RankType listedType;

    // Each player's game id and score, best first.
    private List<CTuple<string, long>> rankInfo = [];

    /// <summary>
    /// Above one day the text gives days and hours, otherwise hours and minutes: 90000 seconds
    /// become "1D, 1H", and 5400 become "1H, 30M".
    /// </summary>
    public static string GetRetTime(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return left.TotalDays > 1
            ? $"{left.Days:##}D, {left.Hours:##}H"
            : $"{(int)left.TotalHours:##}H, {left.Minutes:##}M";
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        scrollRect = _rankBody.Get<DynamicScrollRect>();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart() => InitUI(RankType.Daily);

    protected override void OnDailyClick() => InitUI(RankType.Daily);

    protected override void OnWeeklyClick() => InitUI(RankType.Weekly);

    protected override void OnMonthlyClick() => InitUI(RankType.Monthly);

    protected override void OnCloseButtonClick() => Popups.Close(UITypeDefine.RankUI, _content);

    /// <summary>
    /// An index past the last child hides them all, which is how ranks below the third go without a
    /// medal.
    /// </summary>
    private static void ShowOnlyChild(Node parent, int index)
    {
        foreach (var child in parent.Children)
            child.Active = child.SiblingIndex == index;
    }

    private void InitUI(RankType rankType)
    {
        showType = rankType;
        _daily.Node.Tinted(TabColor(RankType.Daily));
        _weekly.Node.Tinted(TabColor(RankType.Weekly));
        _monthly.Node.Tinted(TabColor(RankType.Monthly));
        if (listedType != rankType)
            ShowBoard();
        ShowOwnRank();
        InitRestTime(rankType);
    }

    private Color TabColor(RankType tab) => tab == showType ? Color.White : OtherTab;

    /// <summary>
    /// The name of the tab is appended to the key, so each board has its own entry. Callers cast
    /// with "as", which turns an entry of another type into null, the same as a missing one.
    /// </summary>
    private object? Cached(string key) => CacheDataManager.I.GetCacheObj(key + showType);

    private void ShowBoard()
    {
        rankInfo = Cached(SampleDataKey.RankListCahce) as List<CTuple<string, long>> ?? [];
        listedType = rankInfo.Count > 0 ? showType : RankType.None;
        if (rankInfo.Count == 0)
        {
            // Add returns false for a board that is already in the set, which skips the overlay.
            if (boardsWaitedFor.Add(showType))
                TipUIManagerCtrl.I.ShowLoading(true, null, LoadingSeconds);
            scrollRect.ClearnItems();
        }
        else if (scrollRect.IsInit)
        {
            // Without this, a new board would open at the scroll offset of the one before it.
            _rankBodyList.AnchoredPosition = Vec2.Zero;
            scrollRect.ReBuildScrollRect(rankInfo.Count);
        }
        else
        {
            // The first filled board hands over the row callback and the template; later ones pass
            // only their count.
            scrollRect.Init(rankInfo.Count, OnRankItemUpdate, _rankItem);
        }
    }

    private void ShowOwnRank()
    {
        var rank = Cached(SampleDataKey.SefRankInfoCahce) as long?;
        // Comparing null with 0 gives false, so the label is hidden for a missing rank as well as
        // for zero and below.
        _selfRank.Node.Active = rank > 0;
        if (rank is { } known and not -1)
            _selfRank.Text = known.ToMoneyStr();
    }

    /// <summary>Shows when the board's round ends; the monthly board has no rounds.</summary>
    public void InitRestTime(RankType type)
    {
        // Hidden until the answer arrives, so that the time of the previous tab does not stand
        // under the new one.
        _resetTime.Node.Hide();
        if (type == RankType.Monthly)
            return;

        ZVGameManager.I.GetRankRounderInfo(type, period =>
        {
            // By the time of the answer the screen may be gone or another tab open.
            if (!this.IsAlive() || showType != type)
                return;

            _resetTime.Node.Show();
            _resetTime.Text = GetRetTime(period.B);
        });
    }

    private void OnRankItemUpdate(Node row, int dataIndex)
    {
        var item = row.GetItemCtrl(this, node => new RankItem_IC(node));
        var entry = rankInfo[dataIndex];
        // Index 0 gets the first background, the first medal and rank 1; index 3 gets the second
        // background, no medal and rank 4.
        ShowOnlyChild(item.background, dataIndex % 2);
        ShowOnlyChild(item.rankMark, dataIndex);
        item.rank.Text = (dataIndex + 1).ToMoneyStr();
        item.bingoCount.Text = entry.B.ToMoneyStr();
        ShowPlayer(item, entry.A);
    }

    // Rows are reused as the list scrolls, so an answer may come when its row already shows someone else.
    private void ShowPlayer(RankItem_IC item, string gameId)
    {
        // The template row supplies the placeholder name and picture, so a reused row does not
        // show its last player while the profile loads.
        var blank = _rankItem.GetItemCtrl(this, node => new RankItem_IC(node));
        (item.GameId, item.name.Text, item.headPicIcon.Sprite) = (gameId, blank.name.Text, blank.headPicIcon.Sprite);
        // The row's GameId has to be set before this request, because the callback compares
        // against it.
        UserManager.I.BaseInfo(gameId, profile =>
        {
            if (!IsStillShown())
                return;

            item.name.Text = profile.Name ?? "";

            // Asked for no picture in particular, the loader would answer with the own player's.
            if (!string.IsNullOrEmpty(profile.HeadPic))
                PCF.LoadHeadPic(ShowPicture, profile.HeadPic);
        });

        void ShowPicture(Sprite? picture)
        {
            // The picture is a second wait after the profile, so the row may have changed hands
            // again and is checked once more.
            if (picture is not null && IsStillShown())
                item.headPicIcon.Sprite = picture;
        }

        bool IsStillShown() => item.name.IsAlive() && item.GameId == gameId;
    }
}
