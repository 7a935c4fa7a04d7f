using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.LocalPages;

namespace Pellora.Game.UI.Screens.RateUs;

/// <summary>Asks for a rating, and pays for it when the player comes back from the store's page.</summary>
public sealed class RateGameUICtrl : RateGameUICtrl_Base
{
    private const int ChoseToRate = 1;
    private const int Declined = 2;
    private const float ScaleSeconds = 0.5f;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        App.FocusChanged.Add(OnFocusChanged);
    }

    protected override void OnStart() => _content.Scaled(0).ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack);

    protected override void OnDestroy() => App.FocusChanged.Remove(OnFocusChanged);

    protected override void OnYesClick()
    {
        PlayerGD.w.GameRateSate = ChoseToRate;
        Links.OpenStorePage();
    }

    protected override void OnNoClick()
    {
        PlayerGD.w.GameRateSate = Declined;
        Close();
    }

    // Only while the screen is open: the focus may come back a second time while it closes.
    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || PlayerGD.r.GameRateSate != ChoseToRate || !Node.GetUIIsOpen())
            return;

        PDM.ChangeCoin(GameConfig.RateGameReward);
        Close();
    }

    private void Close()
    {
        Node.GetOrAddComponent<CanvasGroup>().Interactable = false;
        _content.KillTweens();
        _content.ScaleTo(0, ScaleSeconds);
        UIManager.I.DelayColse(UITypeDefine.GameRateUI, Popups.CloseSeconds);
    }
}
