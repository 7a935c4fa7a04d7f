/*
 * Checks the bar over the map and two parts that work with it, the player's head picture and the
 * three-hourly bonus. Changes reach the bar in three ways: a direct call to `LerpChangeItem`,
 * handlers set on the bar, and messages sent after the player data was written. With several bars
 * alive the newest takes the changes, and the older one takes over once that is destroyed. Time is
 * steered both by waiting and by moving the host's clock.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.HourlyBonus;
using Pellora.Game.UI.TopBar;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.UI.BareGame;

namespace Pellora.Tests.Game.UI.TopBar;

public sealed class TopBarTests
{
    [Fact]
    public void The_newest_bar_counts_a_change_and_shows_the_difference() => Fresh.Run(() =>
    {
        // The older bar must be built first, as the newest one is expected to take the changes.
        var (older, newer) = (StartWithTopBar(), AddTopBar());
        (ItemType Item, double From, double To, string Shown, string[] Tips)[] changes =
        [
            (ItemType.Coin, 9990, 10020, "10.02K", ["+30"]),
            (ItemType.Diamond, 100, 40.9, "40", ["-60"]),
            (ItemType.Power, 3, 3, "16", []),
        ];
        // The diamond case shows that fractions are cut before the difference is taken: 40.9
        // counts as 40, so the tip reads -60 and not -59. In the power case nothing changes, so no
        // tip rises.
        foreach (var (item, from, to, shown, tips) in changes)
        {
            ZVTopBarCtrl.LerpChangeItem(item, from, to);
            // Long enough for the counter to settle, yet short enough that the tip is still there
            // to be examined.
            Driver.Wait(0.6f);
            var text = newer[$"{item}/Text"];
            var gains = Gains(newer);
            Assert.Equal(tips, gains.Select(tip => tip.Get<Label>().Text));
            Assert.All(gains, tip => Assert.Equal(text.Position.X, tip.Position.X, tolerance: 0.01f));

            // All the way up the gain stays under the counter, and so in the window.
            var counterBottom = newer[$"{item}"].WorldCorners().Min(corner => corner.Y);
            // Goes on frame by frame until the last tip is gone, so the whole rise is checked and
            // not just its start.
            for (var frame = 0; Gains(newer).Count > 0; frame++, Driver.Frames())
            {
                foreach (var label in Gains(newer).Select(tip => tip.Get<Label>()))
                {
                    // Y grows upwards, so half the scaled font size above the label's centre is
                    // the top of its text.
                    var top = label.Node.Position.Y + label.FontSize * label.Node.WorldScale.Y / 2;
                    Assert.True(top <= counterBottom, $"{label.Text} reaches {top - counterBottom} into the counter.");
                }
            }

            Assert.Equal(shown, text.Get<Label>().Text);
        }

        // The older bar still shows its first value: the coin change went to the newer bar alone.
        Assert.Equal("2,000", older.Get<Label>("Coin/Text").Text);
        newer.DestroyNow();
        Assert.Same(older, TopBarCtrl.I?.Node);
    });

    // A gain rises in the bar's own tree, so that a popup over the bar covers it too.
    private static List<Node> Gains(Node bar) => [.. bar.Children.Where(child => child.Name.StartsWith("FlyTipText"))];

    [Fact]
    public void Only_the_last_handler_hears_a_click() => Fresh.Run(() =>
    {
        var bar = StartWithTopBar().Get<TopBarCtrl>();
        List<string> clicks = [];
        // Each call replaces the handler before it, and switching to the back button also hides
        // the settings button.
        bar.InitShowToSet(() => clicks.Add("settings"));
        bar.InitShowToBack(() => clicks.Add("first"));
        bar.InitShowToBack(() => clicks.Add("second"));

        Driver.Tap("TopBar/Home");
        Assert.Equal(["second"], clicks);
        Assert.False(IsShown("TopBar/Set"));
    });

    [Fact]
    public void The_head_follows_the_own_player_only() => Fresh.Run(() =>
    {
        var head = StartWithTopBar().Get<PlayerHeadPicCtrl>("PlayerHeadPic");
        foreach (int picture in Enumerable.Range(1, GameConfig.localHeadpicCount))
        {
            PlayerData.w.HeadPic = ProjectDefine.LocalHeadPic + picture;
            // The head reads the player data when the message arrives, so the data has to be
            // written first.
            MessageManger.SendMessage(ProjectMessage.HeadPicChange);
            Driver.Frames(2);
            Assert.Same(PCF.LoadLocalHeadPic(picture), head.HeadImage?.Sprite);
        }

        // A level-up in the middle of an XP gain leaves the new level's progress, not the old one's.
        (PlayerGD.w.NowXpCount, PlayerGD.w.LevelUpPalyTimes) = (ZVPCD.LevelUpNeedXp(1), 100);
        // Starts the bar filling towards the end of level 1. After 0.2 seconds it is still on its
        // way when the level-up below resets the progress to 0.
        MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange);
        Driver.Wait(0.2f);
        (PlayerGD.w.PlayerLevel, PlayerGD.w.NowXpCount, PlayerGD.w.LevelUpPalyTimes) = (2, 0, 0);
        MessageManger.SendMessage(ProjectMessage.PlayerLevelUp);
        Driver.Wait(1);
        Assert.Equal(("2", 0), (head.LevelText?.Text, head.LevelSlider?.FillAmount));

        // From here on the head shows another player, and a level-up of the own player must leave
        // its "40" alone.
        head.InitAndLevel("rival", "03", "40");
        MessageManger.SendMessage(ProjectMessage.PlayerLevelUp);
        Driver.Frames(2);
        Assert.Equal("40", head.LevelText?.Text);
    });

    [Fact]
    public void The_bonus_pays_once_every_three_hours() => Fresh.Run(() =>
    {
        StartWithTopBar();
        FreeBounsTemplate.Build().SetParent(UIManager.UIRoot);
        Driver.Wait(1.1f);
        Assert.StartsWith("FREE IN:  02:59:5", TextOf("Collect/Time"));
        Assert.NotEmpty(NotificationManger.notificationData);
        // Tapped while the countdown runs, so the diamonds stay at 100.
        Driver.Tap("Collect");
        Assert.Equal(100, PlayerGD.r.DiamonCount);

        // Moves the clock on by a whole bonus period instead of waiting for three hours.
        Driver.Host.UtcNow += GameConfig.FreeBounsTime;
        Driver.Until(() => IsShown("Collect/Ready"), seconds: 2);
        Driver.Tap("Collect");
        Driver.Frames(2);
        Assert.Equal("FREE IN:  02:59:59", TextOf("Collect/Time"));
        // This tap comes just after the payout, when the countdown has started afresh. The total
        // of 106 shows that it added nothing to the 6 diamonds paid.
        Driver.Tap("Collect");
        Driver.Wait(3);
        Assert.Equal("106", TextOf("TopBar/Diamond/Text"));
        Assert.StartsWith("FREE IN:  02:59:5", TextOf("Collect/Time"));
        // Three taps were made and one of them paid, so the count covers the refused ones as well.
        Assert.Equal(3, PlayerGOD.r.Oprations["HourBounds"]);
    });
}
