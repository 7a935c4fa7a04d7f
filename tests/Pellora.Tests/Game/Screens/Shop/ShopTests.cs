/*
 * Buys packs, gems and powers in the charge dialog and checks balances, reports and pages, also
 * when the dialog is closed or reopened halfway through a purchase. Show opens the dialog at a
 * page or turns the one already open, and tests reach it through the static GameChargeUICtrl.I.
 * Real-money purchases go through the local PurchaseSheet and need Confirm, while power bundles
 * are paid for in coins.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Screens.Shop.Packs;
using Pellora.Game.Screens.Shop.Powers;
using Pellora.Game.Services.Store;
using Pellora.Game.Services.Store.Local;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.Screens.Shop;

public class ShopTests
{
    /// <summary>
    /// Fails unless exactly one page is active, so it also catches two pages showing at once.
    /// </summary>
    private static string OpenPage => Assert.Single(Driver.Find("Deatils").Children, page => page.Active).Name;

    [Fact]
    public void TheChosenPackIsBoughtAndTheCreditedAmountReported() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        PlayerGD.w.IsBuyRemoveAd = false;
        List<(int, int)> reports = [];
        ListChargeUICtrl.Show((currency, amount) => reports.Add((currency, amount)));

        // The largest pack raises the VIP level, and with it the bonus of the next purchase.
        Driver.Tap("Coins/Content/SelectList/Pack0");
        // The chosen row's card is raised by 30 and the others stay at 0.
        Assert.Equal([30, 0, 0, 0, 0, 0], Driver.Find("SelectList").Children.Select(row => row["Card"].LocalY));
        Assert.NotNull(Stage.Find("RemoveAdTip"));
        Driver.Tap("BuyButton");
        Confirm();
        // The pack's 300,000 coins are added to the 2,000 already held.
        Assert.Equal("302,000", MapVisit.TextOf("Coins/Content/Balance/BalanceCount"));
        Assert.Null(Stage.Find("RemoveAdTip"));

        Driver.Tap("Menus/Gems");
        // Read after the first purchase, so that the amount includes the bonus of the raised VIP
        // level.
        var gems = IAPDefine.IndexToDiamonCount(2);
        Driver.Tap("BuyButton");
        // The dialog is gone before the payment is confirmed, yet the gems must still be credited
        // and reported.
        GameChargeUICtrl.Close();
        Driver.Wait(1);
        Confirm();
        Assert.True(gems > 300);
        Assert.Equal(100 + gems, PlayerGD.r.DiamonCount);
        Assert.Equal([(1, 300_000), (2, gems)], reports);
    });

    [Fact]
    public void ShowTurnsTheOpenDialogAndReopensOneThatIsClosing() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        // Nothing is open yet, and closing must still be harmless to the Show that follows.
        GameChargeUICtrl.Close();
        GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);
        Driver.Wait(0.5f);
        var dialog = GameChargeUICtrl.I;
        Assert.Equal(("Gems", null), (OpenPage, BingoShopUICtrl.I));

        GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
        Assert.Equal(("Powers", dialog), (OpenPage, GameChargeUICtrl.I));

        Driver.Tap("GameChargeUI/Content/CloseButton");
        // Show comes while the old dialog is closing. A new one takes over, and the old one is no
        // longer alive a second later.
        GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);
        Driver.Wait(1);
        Assert.Equal(("Coins", false), (OpenPage, dialog.IsAlive()));
    });

    [Fact]
    public void ABundleTakesItsCoinsOrSendsThePlayerForMore() => Fresh.Run(() =>
    {
        MapVisit.Begin(() => PlayerGD.w.PowerData = [new ToolsItem(ItemType.AddTime, 7)]);
        // One coin short of the price of 5,000: the tap turns to the Coins page and changes
        // neither coins nor powers. With one coin more, the purchase leaves 0.
        PlayerGD.w.CoinCount = 4999;
        GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
        Driver.Tap("BuyButtons/Buy0");
        Assert.Equal(("Coins", 4999, 7), (OpenPage, PlayerGD.r.CoinCount, PlayerGD.r.GetPowerCount()));

        PDM.ChangeCoin(1);
        Driver.Tap("Menus/Powers");
        Driver.Tap("BuyButtons/Buy0");
        var counts = Driver.Find("PowerCounts").GetComponentsInChildren<Label>();
        // The bundle adds one each of three powers, which with the seven held makes the balance of
        // 10.
        Assert.Equal(["1", "1", "1", "0", "0", "0", "0", "0"], counts.Select(count => count.Text));
        Assert.Equal("10", MapVisit.TextOf("Powers/Content/Balance/BalanceCount"));

        Driver.Tap("Menus/Coins");
        Assert.Equal("0", MapVisit.TextOf("Coins/Content/Balance/BalanceCount"));
    });

    [Fact]
    public void APowerPackIsCreditedOnceWhateverIsClosedMeanwhile() => Fresh.Run(() =>
    {
        MapVisit.Begin(() => PlayerGD.w.PowerData = []);
        (Action BeforeConfirming, Action Afterwards)[] cases =
        [
            (Stay, Stay),
            (CloseShop, Stay),
            (CloseShop, () => Do(() => Driver.Wait(1), CloseShop)),
            (CloseShop, OpenShop),
            (() => Do(CloseShop, OpenShop), Stay),
        ];
        foreach (var (purchase, (beforeConfirming, afterwards)) in cases.Index())
        {
            OpenShop();
            Driver.Tap("BuyButtons/Buy4");
            Do(beforeConfirming, Confirm, afterwards, () => Driver.Wait(3), OpenShop);

            // Totals grow over the cases, 15 powers and 5 of them BingoTool each time, so the
            // third must show 45 and 15. A lost or doubled credit puts the count off.
            Assert.Equal(15 * (purchase + 1), PlayerGD.r.GetPowerCount());
            Assert.Equal($"{5 * (purchase + 1)}", MapVisit.TextOf("PowerCounts/BingoTool/Text"));
        }

        static void Stay() => Driver.Frames();
        static void CloseShop() => Do(GameChargeUICtrl.Close, () => Driver.Wait(0.5f));
        static void OpenShop() => Do(() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType), () => Driver.Wait(0.4f));
        static void Do(params Action[] steps) => Array.ForEach(steps, step => step());
    });

    [Fact]
    public void TheTipOpensInwardsAndStaysThreeSecondsAfterTheLastTap() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
        (string Icon, string Text)[] tips =
            [("XpTool", "Find this icon and get xp reward"), ("DoubleAllWin", "Double all your winnings")];
        foreach (var (icon, text) in tips)
        {
            Driver.Tap($"PowerButtons/{icon}");
            // The second tap comes 2.8 s after the first, and its tip is still there 2.8 s later,
            // so a tap restarts the three seconds. Another 0.3 s passes the limit.
            Driver.Wait(2.8f);
            Assert.Equal(text, MapVisit.TextOf("PowerTip/TipObj/TipText"));
            var tip = Driver.Find("PowerTip");
            Assert.True(Math.Abs(tip["TipObj"].Position.X) < Math.Abs(tip.Position.X));
        }

        Driver.Wait(0.3f);
        Assert.Null(Stage.Find("PowerTip"));
    });

    /// <summary>
    /// Needs the purchase sheet to be open, and leaves the store a moment to answer before the
    /// caller reads any balance.
    /// </summary>
    private static void Confirm()
    {
        Driver.Tap(PurchaseSheet.ConfirmPath);
        Driver.Wait(0.3f);
    }
}
