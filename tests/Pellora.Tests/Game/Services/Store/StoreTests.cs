/*
 * Checks buying from the purchase sheet to the player's wealth, and what happens to purchases that
 * are refused, foreign, interrupted by a kill or made through the receipt channel. Most tests open
 * the store with OpenStore, start a purchase with InAppPurchManager.Purch and then tap the sheet,
 * which stands in for the platform's checkout. Others skip the sheet and post a billing reply
 * directly through PluginHost or SDKManager. The results are read from PlayerGD, from the answers
 * counted by callbacks, or from the calls a loopback server received.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Services.Platform;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Services.Store;
using Pellora.Game.Services.Store.Channels;
using Pellora.Game.Services.Store.Local;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Services.Net;

namespace Pellora.Tests.Game.Services.Store;

public class StoreTests
{
    /// <summary>
    /// Reads the values afresh at each use, so a copy taken before a purchase can be compared with
    /// the property after it.
    /// </summary>
    private static (long Coins, long Gems, int VipPoints) Wealth =>
        (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint);

    [Fact]
    public void EveryProductIsDeliveredOnceWithTheBonusOfTheLevelBeforeIt() => Fresh.Run(() =>
    {
        OpenStore();

        // The advert that ends the loading would otherwise come over a purchase sheet halfway through.
        Driver.Tap(AdPlacard.ClosePath);
        (int Coins, int Gems, int VipPoints)[] contents =
        [
            (300_000, 0, 10_000), (120_000, 0, 5000), (40_000, 0, 2000),
            (15_000, 0, 1000), (6000, 0, 500), (3000, 0, 200),
            (0, 2500, 10_000), (0, 1100, 5000), (0, 300, 2000), (0, 120, 1000), (0, 60, 500), (0, 30, 200),
            default, default, default, default, default,
        ];
        // Zip pairs by position and stops at the shorter list, so a new product needs its own row
        // at the same place in contents. The five default rows are products that give no coins,
        // gems or points. Walking backwards buys the small packs first, and the VIP level can rise
        // on the way.
        foreach (var (goods, content) in IAPDefine.AllGoods.Zip(contents).Reverse())
        {
            var (before, answers) = (Wealth, 0);
            // Read before the purchase, because the points it brings may raise the level, and the
            // bonus must be that of the level before. If BuyChipsMore were 0.1, the factor would
            // be 1.1 and 40,000 coins would become 44,000.
            var factor = 1 + (double)PDM.GetVipConfig(PlayerGD.r.VipLevel)!.BuyChipsMore;
            // Cleared each time, so that every purchase has to set it again.
            PlayerGD.w.IsBuyRemoveAd = false;
            InAppPurchManager.I.Purch(goods, (_, _) => answers++);
            // From here on the test tries to have the goods delivered twice: a second purchase
            // while the first is open, a second tap on the confirm button, and a new start of the
            // store. One answer and one portion of goods must come of it.
            InAppPurchManager.I.Purch(goods);
            Driver.Tap(PurchaseSheet.ConfirmPath);
            Driver.Tap(Driver.Find(PurchaseSheet.ConfirmPath));
            IAPDefine.InitIAP();
            Driver.Wait(0.5f);

            // The game holds whole coins and gems, so a product with a fraction may be rounded
            // either way: 30 gems times 1.05 is 31.5, and both 31 and 32 are within the tolerance.
            Assert.Equal(content.Coins * factor, Wealth.Coins - before.Coins, tolerance: 0.51);
            Assert.Equal(content.Gems * factor, Wealth.Gems - before.Gems, tolerance: 0.51);
            Assert.Equal(content.VipPoints, Wealth.VipPoints - before.VipPoints);
            Assert.Equal((1, true), (answers, PlayerGD.r.IsBuyRemoveAd));
        }
    });

    [Fact]
    public void TheCheckoutOverTheShopLeavesTheShopsRibbonInSight() => Fresh.Run(() =>
    {
        OpenStore();
        Driver.Tap(AdPlacard.ClosePath);
        GameChargeUICtrl.Show(0);
        Driver.Wait(1);
        InAppPurchManager.I.Purch(IAPDefine.AllGoods[0]);
        Driver.Wait(1);

        var shop = Driver.Find("GameChargeUI/Content/Ribbon");
        var sheet = Driver.Find($"{nameof(PurchaseSheet)}/Content/Ribbon");
        Assert.False(sheet.IsIntersect(shop), $"The ribbons meet: {sheet.Position} and {shop.Position}.");
    });

    [Fact]
    public void NothingButAConfirmedPurchaseChangesAnything() => Fresh.Run(() =>
    {
        OpenStore();
        var (before, backPresses, answers) = (Wealth, 0, 0);
        // Counts the back presses that reach the game. Escape must close the sheet and go no
        // further, so the count stays at zero.
        PlayerInputManager.I.onAnglePress += () => backPresses++;
        Action[] refusals = [() => Driver.Tap(PurchaseSheet.CancelPath), () => Driver.Strike(KeyCode.Escape)];
        foreach (var refuse in refusals)
        {
            InAppPurchManager.I.Purch(IAPDefine.AllGoods[0], (_, _) => answers++);
            refuse();
            Driver.Wait(0.5f);
            Assert.Null(Stage.Find(nameof(PurchaseSheet)));
        }

        // A product of the game with a code that must not deliver it, then a paid code for a
        // product the game does not sell. The final assertion shows that neither changes anything,
        // and that a cancelled purchase does not call back.
        PluginHost.Reply(IBillingPlugin.ReplyTag, 2, "com.marnoviq.pellora.300kcoins");
        PluginHost.Reply(IBillingPlugin.ReplyTag, IBillingPlugin.Paid, "someone.elses.product");
        Driver.Frames(2);
        Assert.Equal((before, 0, 0, false), (Wealth, answers, backPresses, PlayerGD.r.IsBuyRemoveAd));
    });

    [Fact]
    public void APurchaseSurvivesAKillInTheMomentAfterItsDelivery()
    {
        using var folder = new ScratchFolder();
        var powers = Fresh.Run(() =>
        {
            OpenStore();
            var before = PlayerGD.r.GetPowerCount();
            // Both replies are handled and the run ends at once, with no frame and no App.Quit
            // after them, so the delivery must already be on the disk when the call returns.
            SDKManager.I.AndroidToGame("""{"tag":"googleIap","code":1,"data":"com.marnoviq.pellora.3kcoins"}""");
            SDKManager.I.AndroidToGame("""{"tag":"googleIap","code":1,"data":"com.marnoviq.pellora.x15"}""");
            return before;
        }, dataFolder: folder.Path);

        var restarted = Fresh.Run(() =>
        {
            OpenStore();
            Driver.Wait(3);
            return $"{PlayerGD.r.CoinCount} {PlayerGD.r.GetPowerCount()} {PlayerGD.r.IsBuyRemoveAd}";
        }, dataFolder: folder.Path);
        // A new account has 2000 coins, and the pack adds 3000. The other product adds 15
        // power-ups to the count taken before.
        Assert.Equal($"5000 {powers + 15} True", restarted);
    }

    [Fact]
    public void APurchaseIsReportedToAnalytics() => Fresh.Run(() =>
    {
        OpenStore();
        using var server = new LoopbackWebServer();
        server.Answer = _ => LoopbackWebServer.Reply("""{"SC":1,"A":{"UserId":"u1"}}""");
        AnalyseDefine.Init();
        // The purchase waits for the login, which the server answers with a user id.
        Driver.UntilRealTime(() => AnalyseManager.I.IsLogin);

        InAppPurchManager.I.Purch(IAPDefine.Rocket);
        Driver.Tap(PurchaseSheet.ConfirmPath);
        // The comma at the end is meant: the body goes on with further fields, so only its
        // beginning is compared.
        const string Event = """{"Key":"IAP","Datas":"{\"GoodsId\":\"com.marnoviq.pellora.rocket\",\"Price\":199}",""";
        Driver.UntilRealTime(() => server.Calls.Any(call => call.Body.StartsWith(Event)));
    });

    [Fact]
    public void TheSecondChannelReportsEachReceiptForItsProduct() => Fresh.Run(() =>
    {
        var store = new ReceiptStore();
        var goods = new IAPGoods("pack", [(AmzInAppPurchManager.ChannleKey, "sku.pack")]);
        List<string> results = [];
        PluginHost.Install(IReceiptBillingPlugin.ClassName, store);
        // Made before Init has named a channel, so this purchase must not call back at all.
        InAppPurchManager.I.Purch(goods, (_, _) => Assert.Fail("There is no channel yet."));
        InAppPurchManager.I.Init(new AmzInAppPurchManager(), [goods, IAPDefine.Rocket], (ok, bought, info) =>
            results.Add($"{ok} {bought.GameId} {info}"));

        foreach (var code in new[] { 1, 2, 3 })
        {
            store.Outcome = code;
            InAppPurchManager.I.Purch(goods);
        }

        Driver.Frames();
        const string Paid = "True pack ";
        // The earlier purchase that the store reports, and the new ones with codes 1 and 2, all
        // count as bought. Code 3 is the failure, and its text names the channel's own product id,
        // not "pack".
        Assert.Equal([Paid, Paid, Paid, "False pack amazon channel buy error:sku.pack"], results);
    });

    private static void OpenStore()
    {
        Sitting.StartGame(new StartSettings { SkipTutorial = true });
        IAPDefine.InitIAP();
    }

    /// <summary>A store that holds one earlier purchase, and answers new ones by their request id alone.</summary>
    private sealed class ReceiptStore : IReceiptBillingPlugin
    {
        private int _requests;

        public int Outcome { get; set; }

        public bool Init() => true;

        /// <summary>
        /// This receipt names its product and has no request id, the reverse of what Purchas sends,
        /// so the channel must be able to place both kinds.
        /// </summary>
        public void UpdatePurchas() => Send(new { suk = "sku.pack", code = 1 });

        public string Purchas(string productId)
        {
            var requestId = $"request{++_requests}";
            // The receipt is handed over before the caller has been given the id, and it does not
            // say which product it is for.
            Send(new { requestId, code = Outcome });
            return requestId;
        }

        /// <summary>
        /// The property names of the anonymous objects become the JSON keys, so their spelling is
        /// part of the message.
        /// </summary>
        private static void Send(object receipt) =>
            PluginHost.Reply(IReceiptBillingPlugin.ReplyTag, 0, JsonHelper.ToJson(receipt));
    }
}
