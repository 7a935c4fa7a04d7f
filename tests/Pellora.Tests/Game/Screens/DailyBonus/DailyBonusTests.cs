/*
 * Checks the daily bonus popup for a player without and with a VIP level: the collect button stays
 * locked while the sum is counted up, and two quick taps pay only once. Both passes run in one
 * sitting, so each compares with the coins held at its own start.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.DailyBonus;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.Screens.DailyBonus;

/// <summary>The daily bonus popup.</summary>
public sealed class DailyBonusTests
{
    private const string Window = "DailyBounsUI/Content/";

    [Fact]
    public void TheBonusIsCountedUpAndPaidOnce() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        PlayerGD.w.PlayerLevel = 12;
        foreach (var (vipLevel, countedSeconds) in ((int, float)[])[(0, 2.1f), (2, 2.4f)])
        {
            PlayerGD.w.VipLevel = vipLevel;
            var (coins, bonus, callbacks) = (PlayerGD.r.CoinCount, 740 + ZVPCD.GetVipDailyBouns(), 0);
            DailyBounsUICtrl.Show(() => callbacks++);
            // This wait ends 0.1 seconds before the count-up does and the next one 0.1 after it,
            // so the button is seen locked and then the full sum is read.
            Driver.Wait(countedSeconds - 0.1f);
            var collect = Driver.Find(Window + "CollectButton");
            Assert.False(collect.Get<Button>().Interactable);

            Driver.Wait(0.2f);
            Assert.Equal(bonus.ToMoneyStr(), MapVisit.TextOf(Window + "TotalRewards/TotalRewardsValue"));
            Assert.Equal(vipLevel > 0, Stage.Find(Window + "RewardBouns/VipBouns") is not null);
            Driver.Tap(collect);
            Driver.Tap(collect);
            Driver.Wait(2);

            Assert.Equal((coins + bonus, 1), (PlayerGD.r.CoinCount, callbacks));
            Assert.InRange((Clock.Now - PlayerGD.r.LGVBT).TotalSeconds, 1, 1.3);
            Assert.False(MapVisit.IsShown(UITypeDefine.DailyBounsUI));
        }
    });
}
