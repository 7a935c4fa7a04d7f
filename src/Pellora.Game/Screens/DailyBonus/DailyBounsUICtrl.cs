using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.DailyBonus;

/// <summary>Adds up and pays the daily coins: a base, a level part and a VIP part. No screen leads to it.</summary>
public sealed class DailyBounsUICtrl : DailyBounsUICtrl_Base
{
    private const float FirstPartSeconds = 0.5f;
    private const float PartSeconds = 0.3f;
    private const float DropHeight = 300;
    private const float CountUpSeconds = 1;
    private const float CoinFlightSeconds = 0.5f;
    private const int FlyingCoins = 5;

    /// <summary>The coins for each of the player's levels.</summary>
    public int bounsLevelBase = 20;

    /// <summary>What the opener passed in. The bonus is worked out without them.</summary>
    public int vipLevel;
    public long rewardCount;

    private RewardItem_IC baseIc = null!;
    private RewardItem_IC levelUpIc = null!;
    private RewardItem_IC vipIc = null!;
    private Action? callBack;

    private int LevelBonus => bounsLevelBase * PlayerGD.r.PlayerLevel;

    /// <summary>Opens the popup, and calls back once the bonus has been paid.</summary>
    public static void Show(Action? callback) => Show(0, 0, callback);

    public static void Show(int vipLevel, long rewardCount, Action? callback) =>
        UIManager.I.OpenUI(UITypeDefine.DailyBounsUI, callback: screen =>
        {
            var popup = screen.Get<DailyBounsUICtrl>();
            (popup.vipLevel, popup.rewardCount, popup.callBack) = (vipLevel, rewardCount, callback);
        });

    public long GetTotalReward() => GameConfig.DailyBounds + LevelBonus + ZVPCD.GetVipDailyBouns();

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        baseIc = new RewardItem_IC(_baseBouns);
        levelUpIc = new RewardItem_IC(_levelUpBouns);
        vipIc = new RewardItem_IC(_vipBouns);
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        _totalRewardsValue.Text = "0";
        _collectButton.Interactable = false;
        baseIc.value.Text = GameConfig.DailyBounds.ToMoneyStr();
        levelUpIc.value.Text = LevelBonus.ToMoneyStr();
        vipIc.value.Text = ZVPCD.GetVipDailyBouns().ToKMBStr();
        _vipBouns.Active = PlayerGD.r.VipLevel > 0;
        AddUpParts();
    }

    protected override void OnCollectButtonClick()
    {
        ZVPCD.PlaySound("collect_now");
        _collectButton.Interactable = false;
        TopBarCtrl.FlyCoin(_totalRewardsIcon.Position, FlyingCoins);
        this.Delay(CoinFlightSeconds, () => Popups.Close(UITypeDefine.DailyBounsUI, _content));

        // The coins are paid as the popup goes, so this delayed call has no owner.
        SchudleManger.I.Schudle(Pay, CoinFlightSeconds + Popups.CloseSeconds);
    }

    private void AddUpParts()
    {
        // The places are local ones: the window is still growing, so a world position would be out of date at once.
        var parts = _rewardBouns.Children
            .Where(part => part.Active)
            .Select(part => (part, part.LocalPosition))
            .ToList();
        _rewardBouns.Get<HorizontalLayoutGroup>().Enabled = false;

        var show = this.Sequence().Wait(FirstPartSeconds);
        foreach (var (part, place) in parts)
        {
            part.GetOrAddComponent<CanvasGroup>().Alpha = 0;
            part.Scaled(0).LocalPosition = place + Vec2.Up * DropHeight;
            show.Append(part.FadeTo(1, PartSeconds))
                .Join(part.MoveLocalTo(place, PartSeconds).Eased(Ease.OutBack))
                .Join(part.ScaleTo(1, PartSeconds).Eased(Ease.OutBack));
        }

        show.Append(this.Animate(0, GetTotalReward(), CountUpSeconds, ShowTotal))
            .Then(() => _collectButton.Interactable = true);
    }

    private void ShowTotal(float coins) => _totalRewardsValue.Text = ((long)MathF.Round(coins)).ToMoneyStr();

    private void Pay()
    {
        PDM.ChangeCoin(GetTotalReward());
        PlayerGD.w.LGVBT = Clock.Now;
        callBack.SafeInvoke();
    }
}
