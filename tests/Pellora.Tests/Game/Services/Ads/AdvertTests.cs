/*
 * Checks that adverts hand control back exactly once, pay only when watched long enough, and
 * depend on the channel, the network and the player's purchase. Tests swap the static entries of
 * AdNetworks for the doubles at the end of the class, or keep the local network, then drive the
 * game's clock and taps. A swap has to come before the call that is meant to use it, such as Init,
 * a tap on the video button or adding the controller to the stage.
 */
using Pellora.Game.Services.Ads;
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Services.Ads.Networks;
using Pellora.Game.Services.Ads.Widgets;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;
using Pellora.Tests.Game.Services.Net;

namespace Pellora.Tests.Game.Services.Ads;

public class AdvertTests
{
    private const string Watch = "LevelMapUI/Content/Bottom/WatchVideo";

    private static bool IsPlacardShown => Stage.Find(nameof(AdPlacard)) is not null;

    /// <summary>
    /// Only Google with a loading network yields an advert. In the other cases the callback must
    /// run within ShowInterAd itself, so the player still reaches the next screen.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.Google, "loading", true)]
    [InlineData(GameChannel.Google, "failing", false)]
    [InlineData(GameChannel.Google, "absent", false)]
    [InlineData(GameChannel.Amazon, "loading", false)]
    [InlineData(GameChannel.None, "loading", false)]
    public void TheScreenBehindAnAdvertAppearsExactlyOnce(
        GameChannel channel, string network, bool hasAdvert) => Fresh.Run(() =>
    {
        LocalServices.Install();
        LoginManager.I.OutInit();
        AppConst.Channel = channel;
        // Set before Init, so that Init already meets the failing network or none at all.
        if (network != "loading")
            AdNetworks.Serving = network == "failing" ? new FailingNetwork() : null;
        AdsSuperManager.I.Init();

        Action[] closings = [() => Driver.Tap(AdPlacard.ClosePath), () => Driver.Strike(KeyCode.Escape)];
        foreach (var close in closings)
        {
            var appearances = 0;
            Driver.Wait(0.5f);
            AdsSuperManager.I.ShowInterAd(() => appearances++);
            // While the advert is up the callback has not run; without one it already has. After
            // the closing, both cases must stand at one.
            Assert.Equal((hasAdvert, hasAdvert ? 0 : 1), (IsPlacardShown, appearances));
            if (hasAdvert)
            {
                // A reload gives up the advert that is showing, which must still report its closing.
                AdsSuperManager.I.LoadInterAd();
                close();
            }

            Driver.Wait(0.5f);
            Assert.Equal((false, 1), (IsPlacardShown, appearances));
        }

        var isShownAtOnce = false;
        PlayerGD.w.IsBuyRemoveAd = true;
        AdsSuperManager.I.ShowInterAd(() => isShownAtOnce = true);
        // No frame passes between the call and this check, so for a player who bought adverts off
        // the callback must be immediate.
        Assert.True(isShownAtOnce && !IsPlacardShown);
    });

    [Fact]
    public void AVideoPaysWhenWatchedToItsEndEvenIfTheMapHasGone() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        var gems = PlayerGD.r.DiamonCount;

        Driver.Tap(Watch);
        // Closing a tenth of a second before the reward is due must pay nothing, even after two
        // more seconds.
        Driver.Wait(AdPlacard.RewardedSeconds - 0.1f);
        Driver.Tap(AdPlacard.ClosePath);
        Driver.Wait(2);
        Assert.Equal(gems, PlayerGD.r.DiamonCount);

        Driver.Tap(Watch);
        // Nothing taps the close button this time, so the advert must also leave the stage by
        // itself.
        Driver.Wait(AdPlacard.RewardedSeconds + 3);
        Assert.Equal((gems + 2, 1, false), (PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint, IsPlacardShown));

        Driver.Tap(Watch);
        // Removes the map while the video is running. The totals add up over the test: the second
        // paid video brings four gems and two points.
        UIManager.I.CloseAll();
        Driver.Wait(12);
        Assert.Equal((gems + 4, 2), (PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint));
    });

    [Fact]
    public void TheVideoButtonStopsWaitingAfterSixSeconds() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        AdNetworks.Serving = new FailingNetwork();
        Driver.Tap(Watch);
        Driver.Wait(9.2f);

        // A working network arrives only after the long wait. The video then loads, yet the button
        // must stay disabled.
        AdNetworks.Serving = new LocalAdNetwork();
        AdsSuperManager.I.LoadVideoAD();
        Driver.Wait(1);
        Assert.True(AdsSuperManager.I.VideoAdIsLoadOk());
        Assert.False(Driver.Find(Watch).Get<Button>().Interactable);
    });

    [Fact]
    public void TheSecondNetworkCachesFromTheSecondLaunchOn()
    {
        // Both runs share this folder, which is what makes the second one a second launch. Each
        // needs its own Fresh.Run, so the test as a whole is not wrapped in one.
        using var folder = new ScratchFolder();
        Assert.False(Fresh.Run(HasCached, dataFolder: folder.Path));
        Assert.True(Fresh.Run(HasCached, dataFolder: folder.Path));

        static bool HasCached()
        {
            Sitting.StartGame();
            Driver.Frames(5);
            return ChartBoostSdkCtrl.I is { InterstitialAdIsLoad: true, VideoAdIsLoad: true };
        }
    }

    [Fact]
    public void TheThirdNetworksLotIsDrawnOnceFromThePercentageOnTheWeb() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer();
        (string Body, int Status, bool Connects)[] cases =
            [("100", 200, false), ("100", 404, true), ("<html>", 200, true)];
        foreach (var (body, status, connects) in cases)
        {
            var requests = server.Calls.Count;
            // Forgets the stored draw, so each case asks the server anew. Its second launch must
            // reuse the answer, which is why two launches add just one request.
            Preferences.Delete(TapjoyController.key);
            server.Answer = _ => LoopbackWebServer.Reply(body, status);
            for (var launch = 0; launch < 2; launch++)
            {
                // A new double for each launch, so IsConnected starts false and tells about this
                // launch alone. A body of 100 with status 200 prevents the connection; a 404 or a
                // body that is no number lets it happen.
                AdNetworks.Connecting = new ConnectingNetwork();
                Stage.Add(new Node("Network").With(new TapjoyController { url = server.Url }));
                Driver.Frames();
                Driver.UntilRealTime(TapjoyController.hasKay);
                Assert.Equal((connects, requests + 1), (AdNetworks.Connecting.IsConnected, server.Calls.Count));
            }
        }
    });

    [Fact]
    public void TheHintCallsBackInOrderAndRemovesItself() => Fresh.Run(() =>
    {
        AssetFolders.Mount();
        List<string> calls = [];
        GapHintUI.ShowRestAdsUICtrl(null, () => calls.Add("ending"), () => calls.Add("ended"));
        Driver.Until(() => Stage.Find(nameof(GapHintUI)) is null);
        Assert.Equal(["ending", "ended"], calls);
    });

    /// <summary>
    /// Plays both the network and its adverts: it initializes normally, but no load succeeds.
    /// </summary>
    private sealed class FailingNetwork : IServingNetwork, IAdvert
    {
        public event Action<string>? FailedToLoad;

        /// <summary>
        /// The empty accessors satisfy the interface without storing handlers, as this double does
        /// not raise the event.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action? RewardEarned { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public bool IsLoaded => false;

        public void Initialize(Action onComplete) => App.Post(onComplete);

        public IAdvert CreateInterstitial(string unitId) => new FailingNetwork();

        public IAdvert CreateRewarded(string unitId) => new FailingNetwork();

        /// <summary>
        /// The handler is looked up when the posted action runs, so an advert destroyed before then
        /// reports nothing.
        /// </summary>
        public void Load(AdRequest request) => App.Post(() => FailedToLoad?.Invoke("No fill"));

        public void Show() => Assert.Fail("Nothing was loaded.");

        public void Destroy() => FailedToLoad = null;
    }

    private sealed class ConnectingNetwork : IConnectingNetwork
    {
        public event Action? ConnectSucceeded;

        public event Action? ConnectFailed { add { } remove { } }

        public bool IsConnected { get; private set; }

        public void Connect(string sdkKey, IReadOnlyDictionary<string, string>? flags = null)
        {
            // Set before the event is raised, so a handler that asks already sees the connection.
            IsConnected = true;
            ConnectSucceeded?.Invoke();
        }
    }
}
