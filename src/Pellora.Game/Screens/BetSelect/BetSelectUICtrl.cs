/*
 * Runs the bet screen from its opening to the start of a round. OnCreate binds nodes and buttons,
 * OnStart loads the level's values, picks an opening bet and draws the screen, and one frame later
 * NextFrameDoThing sets up the top bar, the wiggle, new unlocks and the rules. TotalBet and the
 * labels derive from nowPerCardBetCount and nowSelectCardCount, so a change to either must be
 * followed by UpdateBetUI. Play spends the gems and stores both choices.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.Screens.BetSelect;

/// <summary>The choice of how many cards to play and of the gems to stake on each. Play starts the round.</summary>
public sealed partial class BetSelectUICtrl : BingoTovaliBetSelectUICtrl_Base, ITouristGuide
{
    private const int NoBet = -1;
    private const int LeastOpeningBet = 2;
    private const float PlayWiggleEverySeconds = 5;
    private const float PulseLegSeconds = 0.1f;

    // A suggested bet lets the player's gems last about so many rounds.
    private const int FewestRounds = 10;
    /// <summary>
    /// Random leaves its upper bound out, so the suggestion draws 10 to 14; 15 itself is the
    /// divisor when no bet is stored.
    /// </summary>
    private const int MostRounds = 15;

    /// <summary>
    /// Static, so a bet is suggested at most once per run of the program, however often the screen
    /// opens.
    /// </summary>
    private static bool isInitDefaultBet;

    private int[] perCardBetValues = [];
    private int nowSelectCardCount;
    private int nowPerCardBetCount;
    private int nowLevel;
    private Node[] seletCardAniObj = [];
    private Node[] betChangeAniObj = [];

    /// <summary>
    /// Gives -1 when the bet is not in the list, as with a floor of 2 that the list lacks; minus is
    /// then disabled and plus leads to the first entry.
    /// </summary>
    private int BetIndex => Array.IndexOf(perCardBetValues, nowPerCardBetCount);

    private int TotalBet => nowSelectCardCount * nowPerCardBetCount;

    public void StartGuide(int index, TouristGuideUICtrl view)
    {
    }

    public void EndGuide(int index, TouristGuideUICtrl view)
    {
        if (index == TutorialStep.Bet)
            OnPlayNowClick();
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        seletCardAniObj = [_totalBetCount.Node];
        betChangeAniObj = [_totalBetCount.Node, _perBetCard.Node];
    }

    protected override void OnStart()
    {
        nowLevel = BingoOrvoEngine.LevelConfig.Level;
        cardUnlockLevels = BingoPCD.GetMultiple<int[]>("CardUnlockLevels") ?? cardUnlockLevels;
        indexToCardCount = BingoPCD.GetMultiple<int[]>("CardCountValues") ?? indexToCardCount;
        // Must precede InitDefaultData and InitUI, which search this list for the bet.
        perCardBetValues = BingoEngine.PerCardBetValues;
        InitDefaultData();
        this.NextFrame(NextFrameDoThing);
        InitUI();
    }

    /// <summary>
    /// The scheduler holds the loop, so without this it could go on calling WigglePlayButton for a
    /// destroyed screen.
    /// </summary>
    protected override void OnDestroy() => SchudleManger.I.RemoveLoopSchudle(WigglePlayButton);

    protected override void OnBetAddClick() => ChangeBet(+1, "bet_raise");

    protected override void OnBetReduceClick() => ChangeBet(-1, "bet_down");

    protected override void OnRulerButtonClick() => UIManager.I.OpenUI(UITypeDefine.BingoRuler);

    protected override void OnPlayNowClick()
    {
        // Gems equal to the total are enough; with fewer, the shop opens and nothing is spent or
        // closed.
        if (PlayerGD.r.DiamonCount < TotalBet)
        {
            GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);
            return;
        }

        PDM.ChangeDiamon(-TotalBet);
        // Each value goes to two places: the engine for this round, and the saved data that
        // InitDefaultData reads at the next visit.
        PlayerGOD.w.LastBetCount = BingoEngine.PerCardBet = nowPerCardBetCount;
        PlayerGOD.w.LastPlayCardCount = BingoEngine.PanelCount = nowSelectCardCount;
        ZVPCD.OpenGameMain();
        UIManager.I.Close(UITypeDefine.BetSelectUI);
        MessageManger.SendMessage(ProjectMessage.IntoGameContent);
    }

    private static void OnClickTopBarCallBack()
    {
        UIManager.I.Close(UITypeDefine.BetSelectUI);
        UIManager.I.OpenUI(UITypeDefine.LevelMapUI);
    }

    private static void Pulse(Node text) => text.Sequence()
        .Append(text.ScaleTo(0.9f, PulseLegSeconds))
        .Append(text.ScaleTo(1.1f, PulseLegSeconds))
        .Append(text.ScaleTo(1, PulseLegSeconds));

    private void InitDefaultData()
    {
        var gems = PlayerGD.r.DiamonCount;
        nowSelectCardCount = PlayerGOD.r.LastPlayCardCount;
        if (!PlayerGOD.r.PlayerIsChangeBet && !isInitDefaultBet)
        {
            var cardsToPayFor = RandomHelper.Random(FewestRounds, MostRounds) * nowSelectCardCount;
            // With 1200 gems, 4 cards and a draw of 12 this is 1200 / 48 = 25 gems a card, which
            // then moves to the nearest listed bet.
            PlayerGOD.w.LastBetCount = Math.Max(BetClosestTo(gems / cardsToPayFor), LeastOpeningBet);
            isInitDefaultBet = true;
        }

        var bet = PlayerGOD.r.LastBetCount == NoBet ? BetClosestTo(gems / MostRounds) : PlayerGOD.r.LastBetCount;
        nowPerCardBetCount = Math.Max(bet, LeastOpeningBet);
    }

    /// <summary>
    /// On a tie the earlier entry wins; an empty list throws.
    /// </summary>
    private int BetClosestTo(long gems) => perCardBetValues.MinBy(bet => Math.Abs(bet - gems));

    private void InitUI()
    {
        _background.Sprite = ZVPCD.LoadBackground(nowLevel);
        _levelName.Text = BingoOrvoEngine.LevelConfig.Name.ToUpperInvariant();
        InitCardList();
        UpdateBetUI(aniObj: []);
        UpdateCardCost(isAni: false);
    }

    private void NextFrameDoThing()
    {
        TopBarCtrl.I?.InitShowToBack(OnClickTopBarCallBack);
        SchudleManger.I.LoopSchudle(WigglePlayButton, PlayWiggleEverySeconds, immediately: true);
        CheckHaveNewCardUnLock();
        CheckShowAutoShowRuler();
        ZVGameManager.I.CheckSendSystemGift();
    }

    private bool WigglePlayButton(float passTime, int callTimes)
    {
        _playNow.GetComponent<ClipPlayer>().OrderPlay();
        return true;
    }

    /// <summary>Explains a level on its first visit.</summary>
    private void CheckShowAutoShowRuler()
    {
        // The stored count starts at 0, so the first visit makes it 1 and passes the check below.
        var visits = PDM.UpdateLevelData(SampleDataKey.InitToLevelTimes, nowLevel, before => before + 1, 0);
        if (visits > 1)
            return;

        // The tutorial waits for the rules to close, so the two do not overlap.
        UIManager.I.OpenUI(UITypeDefine.BingoRuler, callback: rules => rules.AddCloseCallback(_ => OfferTutorial()));
    }

    private void OfferTutorial() => TouristGuideManager.ToristGuide(TutorialStep.Bet, this);

    private void ChangeBet(int steps, string sound)
    {
        // Set even when the step leads nowhere; from then on InitDefaultData makes no suggestion
        // and keeps the stored bet.
        PlayerGOD.w.PlayerIsChangeBet = true;
        ZVPCD.PlaySound(sound);
        // With bets 2, 5, 10 and 5 chosen, +1 gives index 2 and a bet of 10; another +1 gives
        // index 3 and changes nothing.
        var index = BetIndex + steps;
        if (index < 0 || index >= perCardBetValues.Length)
            return;

        nowPerCardBetCount = perCardBetValues[index];
        UpdateBetUI(betChangeAniObj);
        UpdateCardCost(isAni: true);
    }

    private void UpdateBetUI(Node[] aniObj)
    {
        _betAdd.Interactable = BetIndex < perCardBetValues.Length - 1;
        _betReduce.Interactable = BetIndex > 0;
        _perBetCard.Text = $"{nowPerCardBetCount}";
        _totalBetCount.Text = $"{TotalBet}";
        // Hidden both without a puzzle and for a finished one.
        _puzzleReward.Active = BingoOrvoEngine.PuzzleDeatil is { IsFinish: false };
        _puzzleCount.Text = $"{Math.Max(ZVPCD.GetPuzzleCount(nowPerCardBetCount), 0)}";
        Array.ForEach(aniObj, Pulse);
    }
}
