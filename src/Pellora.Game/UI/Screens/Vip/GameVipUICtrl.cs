/*
 * Fills the VIP dialog once, when it starts, from the player's stored level. OnCreate has bound
 * the nodes by then, and PDM supplies the bar's value and its text.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Vip;

/// <summary>Shows the player's VIP level, and below the top level the way to the next.</summary>
public sealed class GameVipUICtrl : GameVipUICtrl_Base
{
    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        int level = PlayerGD.r.VipLevel;
        // A stored level above the maximum also counts as top, so it gets the single-badge view.
        bool isTop = level >= GameConfig.VipMaxLevel;
        _topLevel.Active = isTop;
        _noTopObj.Active = !isTop;
        if (isTop)
        {
            ShowBadge(_topLevelIcon, _topLevelText, level);
            return;
        }

        ShowBadge(_nowLevelIcon, _nowLevelText, level);
        // Below the top there is always a next level: at one under the maximum, level + 1 is the
        // maximum itself.
        ShowBadge(_nextLevelIcon, _nextLevelText, level + 1);
        _levelProgress.Value = PDM.GetVipProgress();
        _progressText.Text = PDM.GetVipProgressString();
    }

    protected override void OnCloseClick() => Popups.Close(UITypeDefine.GameVipUI, _content);

    private static void ShowBadge(Image icon, Image plate, int level)
    {
        icon.Sprite = ZVPCD.LoadVipIcon(level);
        plate.Sprite = ZVPCD.LoadVipLevel(level);
    }
}
