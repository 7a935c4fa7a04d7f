/*
 * Drives the level map from a started game and checks page turning, which pages are shown,
 * padlocks, the idle hand, and the ways from a page to the bet screen. Each test starts with
 * Begin, whose callback arranges the player's records before the wait for the map. The tests then
 * tap, drag and wait through Driver, and read both the scene and the saved records. A level's
 * number is its page's index plus one.
 */
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.LevelMap;
using Pellora.Game.Services.Store.Local;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using static Pellora.Tests.Game.Screens.LevelMap.MapVisit;

namespace Pellora.Tests.Game.Screens.LevelMap;

public sealed class LevelMapTests
{
    private static IReadOnlyList<Node> Pages => Driver.Find("LevelPageContaner").Children;

    /// <summary>
    /// The page within one unit of the centre counts as the current one. Single throws when no page
    /// or several qualify, so read this only after a turn has settled.
    /// </summary>
    private static int LevelInTheMiddle => Pages.Index().Single(page => Math.Abs(page.Item.Position.X) < 1).Index + 1;

    [Fact]
    public void Arrows_and_swipes_turn_one_page_and_stop_at_the_ends() => Fresh.Run(() =>
    {
        Begin();
        Assert.Equal(2, LevelInTheMiddle);

        (Action Turn, int Level)[] steps =
        [
            (() => Driver.Tap("NextPage"), 3),
            (() => Driver.Drag((100, 0), (-100, 0)), 4),
            (() => Driver.Drag((0, 0), (30, 0)), 4),
            (() => Driver.Drag((-100, 0), (100, 0)), 3),
            (() => Array.ForEach(["PrevPage", "PrevPage", "PrevPage"], arrow => Driver.Tap(Driver.Find(arrow))), 1),
            (() => Driver.Drag((-100, 0), (100, 0)), 1),
        ];
        // Each step starts from the page the last one left. From 2 the arrow gives 3 and the left
        // swipe 4, a drag of 30 units is too short to turn, the right swipe returns to 3, three
        // taps on the back arrow stop at 1, and one more swipe stays there.
        foreach (var (turn, level) in steps)
        {
            turn();
            Driver.Wait(0.5f);
            Assert.Equal((level, level), (LevelInTheMiddle, PlayerGOD.r.LastIntoLevel));
        }
    });

    [Fact]
    public void The_map_turns_to_the_last_level_entered_two_frames_after_it_starts() => Fresh.Run(() =>
    {
        Begin(() => PlayerGOD.w.LastIntoLevel = 5);
        // Begin has already waited past the first turn, so the map is opened a second time to
        // count its frames from the start.
        UIManager.I.Close(UITypeDefine.LevelMapUI);
        Driver.Frames();
        UIManager.I.OpenUI(UITypeDefine.LevelMapUI);

        Driver.Frames(2);
        Assert.Equal(1, LevelInTheMiddle);
        Driver.Frames();
        Assert.Equal(5, LevelInTheMiddle);
    });

    [Fact]
    public void Only_the_pages_near_the_view_are_shown_or_read() => Fresh.Run(() =>
    {
        Begin(() => PlayerGOD.w.LastIntoLevel = 99);

        Assert.Equal(Shortcuts.Levels.Count, LevelInTheMiddle);
        Assert.Equal(Pages.TakeLast(3), Pages.Where(page => page.Active));
        // An icon without a sprite tells that the page's picture has not been loaded, which must
        // hold for all but the last three pages.
        Assert.Equal(Pages.TakeLast(3), Pages.Where(page => page.Get<Image>("Content/Icon").Sprite is not null));
    });

    [Fact]
    public void With_the_whole_map_opened_no_level_shows_a_padlock_and_the_last_leads_to_its_bets() => Fresh.Run(() =>
    {
        Begin(() => PlayerGOD.w.LastIntoLevel = Shortcuts.Levels.Count, openAllLevels: true);
        Assert.DoesNotContain(Pages, page => page["Content/LockObj"].Active);

        TapPage();
        Assert.True(IsShown(UITypeDefine.BetSelectUI));
    });

    [Fact]
    public void Earned_levels_open_on_entry_and_lead_to_their_bets() => Fresh.Run(() =>
    {
        Begin(() =>
        {
            (PlayerGD.w.PlayerLevel, PlayerGOD.w.LastIntoLevel) = (3, 4);
            // A count of 1 marks the rules of level 4 as seen, so the tap below goes straight to
            // the bets.
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 4, 1);
        });
        // A new player holds only levels 1 and 2; with player level 3, entering the map has added
        // 3 and 4 without a purchase.
        Assert.Equal([1, 2, 3, 4], PlayerGD.r.UnlockLevels);
        Assert.Equal(4, Pages.TakeWhile(page => !page["Content/LockObj"].Active).Count());

        TapPage();

        Assert.Equal("PIRATE COVE", TextOf("BetSelectUI/Content/LevelNameBack/LevelName"));
        Assert.False(IsShown(UITypeDefine.LevelMapUI));
    });

    [Fact]
    public void The_idle_hand_points_to_an_open_level_and_leaves_with_the_map() => Fresh.Run(() =>
    {
        Begin(() => PlayerGOD.w.LastIntoLevel = 4);
        Driver.Wait(1);
        Assert.Equal(Driver.Find("PrevPage").Position, Driver.Find("HandTip").Position);

        Driver.Tap("PrevPage");
        Assert.Null(Stage.Find("HandTip"));
        // The tap removed the hand at once; it comes back after a further idle spell, now on the
        // page of level 2.
        Driver.Wait(4.5f);
        var hand = Driver.Find("HandTip");
        Assert.Equal(Pages[1].ToWorld((150, 0)), hand.Position);

        PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 2, 1);
        Driver.Tap(Pages[1]);
        Assert.True(IsShown(UITypeDefine.BetSelectUI));
        // The node found earlier is checked, because the hand must be switched off once the map
        // has given way to the bets.
        Assert.False(hand.Active);
    });

    [Fact]
    public void A_locked_level_opens_once_the_purchase_is_confirmed() => Fresh.Run(() =>
    {
        Begin(() =>
        {
            PlayerGOD.w.LastIntoLevel = 5;
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 5, 1);
        });
        TapPage();
        Assert.Equal("Unlock at level 4 \n\r or cost $2.99", TextOf("UnlockTip/Content/TipText"));

        Driver.Tap("UnlockTip/Content/Play");
        Driver.Tap(PurchaseSheet.CancelPath);
        Driver.Wait(2);
        // A cancelled purchase opens nothing and leaves the tip in place, so its Play button can
        // be tapped again.
        Assert.Equal([1, 2], PlayerGD.r.UnlockLevels);

        Driver.Tap("UnlockTip/Content/Play");
        Driver.Tap(PurchaseSheet.ConfirmPath);
        Driver.Until(() => IsShown(UITypeDefine.BetSelectUI), seconds: 2);
        Assert.Equal([1, 2, 5], PlayerGD.r.UnlockLevels);
        Assert.Equal(5, BingoOrvoEngine.LevelConfig.Level);
        IgnoreAnalyticsFailures();
    });

    [Fact]
    public void A_paid_unlock_reaches_its_level_whatever_became_of_the_bubble() => Fresh.Run(() =>
    {
        Begin(() =>
        {
            PlayerGOD.w.LastIntoLevel = 5;
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 5, 1);
        });
        // The controller is fetched while the map is up, so that payments can be reported to it
        // directly, with the first tip closed and another page in the middle.
        var map = Driver.Find("LevelMapUI").Get<LevelMapUICtrl>();
        TapPage();
        Driver.Tap("UnlockTip/Content/Close");
        Driver.Tap("NextPage");
        Driver.Wait(0.5f);
        TapPage();

        map.OnUnlockPaid(ZVPCD.GetBigLevelConfig(5)!);
        Driver.Until(() => IsShown(UITypeDefine.BetSelectUI), seconds: 1.2f);
        // This payment arrives when the bets of level 5 are already showing: level 9 is unlocked,
        // but the level being entered stays 5.
        map.OnUnlockPaid(ZVPCD.GetBigLevelConfig(9)!);
        Driver.Wait(2);

        Assert.Equal([1, 2, 5, 9], PlayerGD.r.UnlockLevels);
        Assert.Equal(5, BingoOrvoEngine.LevelConfig.Level);
    });
}
