using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.Settings;

namespace Pellora.Game.Screens.Round.Hud;

/// <summary>
/// The HUD of a round. There is one for each display mode, and both follow the whole round, so that either can be
/// shown at any moment. This part holds the messages, the buttons and the end phase.
/// </summary>
public sealed partial class BingoTovaliToolDynamicUICtrl : BingoTovaliToolDynamicUICtrl_Base
{
    /// <summary>How many balls the extra-balls offer sells.</summary>
    public const int ExtraBallCount = 3;

    private const float SlideSeconds = 0.5f;

    private BingoTovaliContentCtrl _round = null!;
    private bool _hasBoughtBalls;

    /// <summary>This is the HUD in use.</summary>
    public bool IsShow { get; set; } = true;

    public bool HasAddBall { get; set; } = true;

    public bool HasRoket { get; set; } = true;

    /// <summary>Nothing more can be bought or ended: the round is over, or the rocket is about to end it.</summary>
    private bool IsDecided => _round.IsGameOver || _round.IsRocketFired;

    public void StartGuide()
    {
        _autoSelect.Node.Hide();
        _menu.Interactable = false;
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _round = BingoTovaliContentCtrl.Of(this);
        ballContanerIc = new BallContaner_IC(_ballContaner);
        powerIc = new Power_IC(_power);
        numberShowIc = new NumberShow_IC(_numberShow);
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        InitPower();
        UpdateLeftBall();
        InitSlides();
        UpdateAutoSelect();
        _autoSelect.Node.Active = PlayerGOD.r.IsShowAutoSelect && !_round.IsGuideRound;
        InitNumberShow();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        powerManager?.OnCoolUpdate -= OnCoolUpdate;
    }

    protected override void OnAutoSelectClick() => _round.Engine.SetIsAutoSelect(!_round.Engine.IsAutoSelect);

    protected override void OnMenuClick()
    {
        if (_round.Engine.GameState != BingoGameState.PlayIng)
            return;

        _round.Stop();
        GameSetUICtrl.Show(UIShowPos.GameIng, _round.Continue);
    }

    protected override void OnEndGameButtonClick()
    {
        if (!IsDecided)
            _round.DoGameOver(BCCDAF.GO_Player);
    }

    protected override void OnAddBallClick() => MakeOffer(_addBall, _round.Tips.ShowBuyAddBallUI, () =>
    {
        _round.Engine.AddCallNumber(ExtraBallCount);
        _hasBoughtBalls = true;
    });

    protected override void OnRocketButtonClick() =>
        MakeOffer(_rocketButton, _round.Tips.ShowBuyRocketUI, _round.UseRocket);

    /// <summary>Holds the countdown while the player thinks an offer over.</summary>
    private void MakeOffer(Button button, Action<Action<bool>> showOffer, Action grant)
    {
        if (IsDecided)
            return;

        button.Interactable = false;
        _round.StopCallNumberFinishWait();
        showOffer(isBought =>
        {
            if (isBought)
            {
                grant();
                return;
            }

            button.Interactable = true;
            _round.ContinueCallNumberFinishWait();
        });
    }

    [LocalMsgHander(
        BingoGameEvent.GameOver,
        BingoGameEvent.CallNumber,
        BingoGameEvent.IsAutoSelectChange,
        BingoGameEvent.CallNumberTimeUpate,
        BingoGameEvent.CallNumberFinish,
        BingoGameEvent.AddCallNumber)]
    private void OnReciveBingoGameEvent(int id, object? msg)
    {
        switch ((BingoGameEvent)id)
        {
            case BingoGameEvent.CallNumber when msg is int number:
                ShowCalledNumber(number);
                break;
            case BingoGameEvent.CallNumberFinish:
                this.Delay(BingoTovaliContentCtrl.EndPhaseDelay, DoCallNumberFinish);
                break;
            case BingoGameEvent.CallNumberTimeUpate when msg is int seconds:
                _endGameTime.Text = $"00:{seconds:D2}";
                break;
            case BingoGameEvent.AddCallNumber:
                UpdateRightShowType(RightShowType.NumberPanel);
                if (CallNumberManager.I.IsStop)
                    DoOnAddCallNumber();
                break;
            case BingoGameEvent.IsAutoSelectChange:
                UpdateAutoSelect();
                break;
            // Nothing is left to end or to buy, so the end phase's buttons leave with the offers.
            case BingoGameEvent.GameOver:
                Slide(_addBall.Node, isShow: false);
                Slide(_endGameButton.Node, isShow: false);
                UpdateRightShowType(RightShowType.NumberPanel);
                break;
        }
    }

    [LocalMsgHander(ZVEnvets.IsShowAutoSelectButton)]
    private void OnReceiveBingoTovaliGameEvent(int id, object? msg)
    {
        _autoSelect.Node.Active = PlayerGOD.r.IsShowAutoSelect;
        if (!PlayerGOD.r.IsShowAutoSelect)
            _round.Engine.SetIsAutoSelect(false);
    }

    private void UpdateAutoSelect() => PCF.UpdateTogleButton(_autoSelect.Node, _round.Engine.IsAutoSelect);

    private void DoCallNumberFinish()
    {
        if (IsDecided || _round.IsGuideRound)
            return;

        if (HasRoket)
            UpdateRightShowType(RightShowType.Roket);
        if (HasAddBall)
        {
            Slide(_addBall.Node, isShow: !_hasBoughtBalls);
            Slide(_numberLeft, isShow: false);
        }

        Slide(_power, isShow: false);
        Slide(_endGameButton.Node, isShow: true);
    }

    private void DoOnAddCallNumber()
    {
        Slide(_addBall.Node, isShow: false);
        Slide(_numberLeft, isShow: true);
        Slide(_endGameButton.Node, isShow: false);
        Slide(_power, isShow: true);
        UpdateLeftBall();
    }

    private void InitSlides()
    {
        // The markers move with their parts, so each is read before its part is parked.
        InitSlide(_numberLeft, _addBallHiddenPos, isShown: true);
        InitSlide(_addBall.Node, _addBallHiddenPos, isShown: false);
        InitSlide(_power, powerIc.powerHiddenPos, isShown: true);
        InitSlide(_endGameButton.Node, powerIc.powerHiddenPos, isShown: false);
        InitSlide(_rocketButton.Node, _rocketButtonHidden, isShown: false);
        InitSlide(_numberShow, numberShowIc.hiddenPos, isShown: true);
    }

    private void InitSlide(Node part, Node hiddenPos, bool isShown)
    {
        part.RecoderShowHiddenPos(this, part.Position, hiddenPos.Position, isShown);
        if (!isShown)
            (part.Position, part.Active) = (hiddenPos.Position, false);
    }

    private void Slide(Node part, bool isShow)
    {
        if (part == _numberShow)
            SlideBoard(isShow);
        else
            part.SwapHiddenAndShowByPos(this, isShow, SlideSeconds);
    }

    /// <summary>
    /// The board stays active when it is away, since the tab that brings it back is part of it. Its letters and
    /// numbers are then wholly off the screen, and are switched off so that frames do not walk and paint them.
    /// </summary>
    private void SlideBoard(bool isShow)
    {
        if (isShow)
            ShowBoardFace(true);
        _numberShow.SwapHiddenAndShowByPos(this, isShow, SlideSeconds, isSetActive: false, callback: () =>
        {
            // A tap that brings the board back while it slides away is not undone when the slide ends.
            if (!_numberShow.GetIsShowForSwapByPos(this))
                ShowBoardFace(false);
        });
    }

    private void ShowBoardFace(bool isShown) =>
        (numberShowIc.letters.Active, numberShowIc.numbers.Active) = (isShown, isShown);
}
