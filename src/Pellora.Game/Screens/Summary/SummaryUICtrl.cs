using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Services.Ads;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.Summary;

/// <summary>
/// The screen after a round. It pays the round out as it starts and then only replays that, step by step, so the
/// player may leave at any moment and lose nothing.
/// </summary>
public sealed partial class SummaryUICtrl : BingoTovaliSummaryUICtrl_Base
{
    private const int SummaryTask = 10000;
    private const int MostSystemGifts = 2;

    private RewardInfoPart_IC rewardInfoIc = null!;
    private PuzzlePart_IC puzzleIc = null!;
    private BingoOrvoEngine lastEngine = null!;
    private GameLevelConfig levelConfig = null!;
    private PuzzleDeatil? puzzleDeatil;
    private bool isLeaving;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        rewardInfoIc = new RewardInfoPart_IC(_rewardInfoPart);
        puzzleIc = new PuzzlePart_IC(_puzzlePart);
        levelConfig = BingoOrvoEngine.LevelConfig;
        puzzleDeatil = BingoOrvoEngine.PuzzleDeatil;

        // Shown from here, the bar starts ahead of this screen, and so reads the balances before the payout.
        _topBar.Show();
    }

    protected override void OnStart()
    {
        lastEngine = BingoEngine.LastEngine as BingoOrvoEngine
            ?? throw new InvalidOperationException("The summary needs a level's round to sum up.");

        // The puzzle is shown as it stood before the round, so it is read before the payout adds to it.
        InitPuzzle();
        InitUI();
        PlayerGOD.w.PlayVelmoras++;
    }

    protected override void OnDestroy()
    {
        isLeaving = true;
        MessageManger.SendMessage(ProjectMessage.SummaryFinish);
        GameTaskMananger.I.ClearnNewFinish();
        PCF.ClearnTask(SummaryTask);
    }

    protected override void OnSkipButtonClick()
    {
        CutShort();
        _skipButton.Interactable = false;
        LeaveForBetSelect();
    }

    protected override void OnContiuneButtonClick()
    {
        _contiuneButton.Interactable = false;
        LeaveForBetSelect();
    }

    private static void NextStep() => PCF.ExeTask(SummaryTask);

    /// <summary>A player who cannot afford the same round again is owed a gift, twice in the account's life.</summary>
    private static void CheckNeedSendSystemGift()
    {
        var stake = BingoEngine.PanelCount * BingoEngine.PerCardBet;
        if (PlayerGOD.r.LostAllDiamonCount >= MostSystemGifts || PlayerGD.r.DiamonCount >= stake)
            return;

        var times = ++PlayerGOD.w.LostAllDiamonCount;
        if (times == 1)
            PlayerGD.w.IsNoramlReward = true;
        CanSaveEventManager.I.AddEvent(ZVPCD.SendSystemGift_SE, $"{times}", isSave: true);
    }

    /// <summary>Whether an advert is due: after every second round, if one is ready.</summary>
    private static bool CheckPlayAdd()
    {
        if (PlayerGD.r.IsBuyRemoveAd)
            return false;
        if (AdsSuperManager.I.InterAdIsLoad())
            return PlayerGOD.r.PlayVelmoras % 2 == 0;

        AdsSuperManager.I.LoadInterAd();
        return false;
    }

    private static void LeaveForBetSelect()
    {
        if (CheckPlayAdd())
            LeaveThroughAdvert(UITypeDefine.BetSelectUI);
        else
            LeaveFor(UITypeDefine.BetSelectUI);
    }

    private static void LeaveFor(GameAsset next)
    {
        UIManager.I.Close(UITypeDefine.SummaryUI);
        UIManager.I.OpenUI(next);
    }

    private static void LeaveThroughAdvert(GameAsset next) => UIManager.I.OpenUI(next, callback: screen =>
    {
        screen.Hide();
        UIManager.I.Close(UITypeDefine.SummaryUI);
        AdsSuperManager.I.ShowInterAd(screen.Show);
    });

    private void InitUI()
    {
        _background.Sprite = ZVPCD.LoadBackground(levelConfig.Level);
        InitRewardRows();
        TopBarCtrl.I?.InitShowToBack(OnClickTopBarHome);
        DoSummaryTask();

        // The tutorial's last lessons come at the end of the replay, so until it has given them there is no way out.
        _contiuneButton.Node.Hide();
        _skipButton.Node.Active = IsShopLessonDone;
        AllowBack(IsShopLessonDone);
    }

    private void DoSummaryTask()
    {
        lastEngine.Summary();
        AnalyseDefine.SendRounderFinish(
            levelConfig.Level,
            levelConfig.Name,
            BingoEngine.PanelCount,
            lastEngine.GetNRR(ItemType.Bingo),
            BingoEngine.PerCardBet);
        CheckNeedSendSystemGift();

        Action[] steps =
        [
            DoBaseReward,
            .. InfoSteps(),
            DoRewardToPlayer,
            DoCheckQuest,
            CheckNewThemeOpen,
            CheckShowTouristGuideUI,
            ShowSendSystemGift,
            DoSummarFinish,
        ];
        foreach (var step in steps)
            PCF.AddTask(SummaryTask, step);
        NextStep();
    }

    private void OnClickTopBarHome()
    {
        CutShort();
        LeaveThroughAdvert(UITypeDefine.LevelMapUI);
    }

    private void CutShort()
    {
        isLeaving = true;
        Tween.CompleteAll();
        PCF.ClearnTask(SummaryTask);
    }
}
