/*
 * Covers four popups, each opened on a freshly started game: rating, level-up, VIP and the list of
 * other games. The tests open a popup through `UIManager`, its own show method or the top bar, let
 * its animation run for a set time, and then compare labels, icons and saved player data. The
 * waits are part of what is tested where a button is locked or a reward arrives late.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.LevelUp;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.UI.BareGame;

namespace Pellora.Tests.Game.UI.Screens;

public sealed class PopupTests
{
    [Fact]
    public void Rating_pays_once_on_the_way_back_and_declining_pays_nothing() => Fresh.Run(() =>
    {
        Start();
        UIManager.I.OpenUI(UITypeDefine.GameRateUI);
        Driver.Wait(1);
        // Focus returning to the window stands for the player coming back from rating. Before and
        // after No it must pay nothing, so the coins stay at 2000 and the state becomes 2.
        InputQueue.SetFocus(true);
        Driver.Tap("RateGameUI/Content/No");
        InputQueue.SetFocus(true);
        Driver.Wait(1);
        Assert.Equal((2000, 2), (PlayerGD.r.CoinCount, PlayerGD.r.GameRateSate));

        UIManager.I.OpenUI(UITypeDefine.GameRateUI);
        Driver.Wait(1);
        Driver.Tap("RateGameUI/Content/Yes");
        Driver.Tap("LocalPage/Content/Back");
        Driver.Until(() => PlayerGD.r.CoinCount > 2000);
        // The 3000 coins were paid when the page was left, so another return of focus must not
        // raise 5000 any further.
        InputQueue.SetFocus(true);
        Driver.Wait(1);
        Assert.Equal((5000, 1), (PlayerGD.r.CoinCount, PlayerGD.r.GameRateSate));
        Assert.False(IsShown("RateGameUI"));
    });

    [Fact]
    public void A_level_up_counts_its_rewards_up_before_it_can_be_left() => Fresh.Run(() =>
    {
        StartWithTopBar();
        var summary = new SummaryInfo
        {
            Rewards = [new(ItemType.Diamond, 10), new(ItemType.Coin, 300)],
            Before = [new(ItemType.Diamond, 100), new(ItemType.Coin, 2000)],
            After = [new(ItemType.Diamond, 110), new(ItemType.Coin, 2300)],
        };
        int closed = 0;
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(5, summary.Rewards, () => closed++, summary);
        // At 2.3 seconds the counters already show their final values while the button is still
        // locked; 0.3 seconds later it takes the tap. A change to the length of the animation has
        // to keep both moments true.
        Driver.Wait(2.3f);
        var ok = Driver.Find("OkButton").Get<Button>();
        Assert.False(ok.Interactable);
        Assert.Equal(("5", "10"), (TextOf("LevelPart/PlayerLevel"), TextOf("DiamonReward/Count")));
        Assert.Equal(("110", "2,300"), (TextOf("TopBar/Diamond/Text"), TextOf("TopBar/Coin/Text")));

        Driver.Wait(0.3f);
        Driver.Tap(ok.Node);
        // The second tap falls while the popup is closing, and the callback must still have run
        // just once.
        Driver.Tap(ok.Node);
        Driver.Wait(1.5f);
        Assert.Equal(1, closed);
    });

    [Fact]
    public void The_vip_screen_shows_progress_below_the_top_level() => Fresh.Run(() =>
    {
        StartWithTopBar();
        // Level 8 is the top one, so it shows the top-level part and badge in place of the
        // progress towards a next level. Levels 0 and 7 are the two ends of the range below it.
        foreach (var (level, hasNext) in new[] { (0, true), (7, true), (8, false) })
        {
            PlayerGD.w.VipLevel = level;
            Driver.Tap("TopBar/VipButton");
            Driver.Wait(0.5f);
            Assert.Equal((hasNext, !hasNext), (IsShown("NoTopObj"), IsShown("TopLevel")));
            var badge = Driver.Find(hasNext ? "NowLevelIcon" : "TopLevelIcon").Get<Image>();
            Assert.Same(ZVPCD.LoadVipIcon(level), badge.Sprite);
            Driver.Tap("GameVipUI/Content/Close");
        }
    });

    [Fact]
    public void Each_other_game_opens_its_own_link() => Fresh.Run(() =>
    {
        Start(new StartSettings { MoreGamesUrl = "https://games.example/{0}" });
        UIManager.I.OpenUI(UITypeDefine.MoreGameUI);
        Driver.Wait(1);
        var games = Driver.Find("IconList/Viewport/Content").Children.Where(game => game.Active).ToList();

        // `OfType` drops missing sprites and `Distinct` merges repeated ones, so an icon that is
        // absent or used twice brings the count below 8.
        Assert.Equal(8, games.Select(game => game.Get<Image>("Icon").Sprite).OfType<Sprite>().Distinct().Count());
        Driver.Tap(games[2]);
        // Links are numbered from one: the entry at index 2 opens number 3.
        Assert.Equal(["https://games.example/3"], Driver.Host.OpenedLinks);
    });
}
