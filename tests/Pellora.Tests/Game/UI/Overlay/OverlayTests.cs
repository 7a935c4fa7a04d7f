/*
 * Drives the overlay that lies above all screens: question and error boxes, loading and wait
 * notices, reward boxes, flying icons and pointing hands. Each test starts a bare game, calls the
 * overlay, lets time pass and then looks at nodes, texts and the order in which callbacks ran.
 * Boxes share one node for each kind, so many checks concern what happens when a request arrives
 * while another is open or still closing.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.UI.Overlay;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.UI.BareGame;

namespace Pellora.Tests.Game.UI.Overlay;

public sealed class OverlayTests
{
    private static TipUIManagerCtrl Overlay => TipUIManagerCtrl.I;

    [Fact]
    public void A_box_answers_once_drops_other_requests_and_may_open_the_next() => Fresh.Run(() =>
    {
        Start();
        List<string> answers = [];
        // The callback for No opens another box itself, which must work although it runs at the
        // end of the first one's closing.
        Overlay.ShowAskWindow("First", "?", () => answers.Add("yes"), () =>
        {
            answers.Add("no");
            Overlay.ShowErrorTip("!", () => answers.Add("ok"), "Next");
        });
        // The first box is still open, so this request is ignored, callbacks included, and the
        // title stays "First".
        Overlay.ShowAskWindow("Second", "?", null, () => answers.Add("dropped"));
        Assert.Equal("First", TextOf("ErrorTip/Content/Title"));

        Driver.Tap("ErrorTip/Content/Buttons/No");
        // Yes is tapped while the box is already closing. The first tap has decided the answer,
        // and even that is reported only once the box has closed.
        Driver.Tap(Driver.Find("ErrorTip/Content/Buttons/Yes"));
        Assert.Empty(answers);
        Driver.Wait(1);
        // The same node now shows the error box, so the buttons left from the question must be
        // hidden.
        Assert.False(IsShown("ErrorTip/Content/Buttons/Yes") || IsShown("ErrorTip/Content/CloseDisConnect"));
        Driver.Tap("ErrorTip/Content/Buttons/OK");
        Driver.Wait(1);

        Overlay.TipQuit(isYes => answers.Add($"quit {isYes}"));
        Driver.Tap("QuitUI/Content/Yes");
        Driver.Wait(1);
        Assert.Equal(["no", "ok", "quit True"], answers);
        Assert.False(IsShown("ErrorTip") || IsShown("QuitUI"));
    });

    [Fact]
    public void A_time_out_fires_only_when_no_hide_came_first() => Fresh.Run(() =>
    {
        Start();
        List<string> timedOut = [];
        Overlay.ShowLoading(true, () => timedOut.Add("loading"), 2);
        // This wait is hidden at once and replaced by "Two". Its one-second timer must neither
        // report nor close its successor, which is why "Two" is still up after 2.5 seconds.
        Overlay.ShowWait(true, "One", () => timedOut.Add("hidden in time"), 1);
        Overlay.ShowWait(false, "", null, 0);
        Overlay.ShowWait(true, "Two", () => timedOut.Add("wait"), 3);

        Driver.Wait(2.5f);
        Assert.Equal("Two", TextOf("WaitTip/Text"));
        Driver.Wait(1);
        // Loading runs out after 2 seconds and "Two" after 3.
        Assert.Equal(["loading", "wait"], timedOut);
        Assert.False(IsShown("WaitTip") || IsShown("TipManagerUI/Loading"));
    });

    [Fact]
    public void A_burst_is_capped_and_keeps_its_time() => Fresh.Run(() =>
    {
        Start();
        // Ten coins are capped at seven copies. The times follow 1 + 0.2 seconds for each copy, so
        // 3 take 1.6 and 7 take 2.4. An empty burst still calls finish, after one second.
        foreach (var (count, copies, seconds) in new[] { (0, 0, 1), (3, 3, 1.6), (10, 7, 2.4) })
        {
            var (start, arrivals, finished) = (Clock.Time, 0, false);
            Overlay.MultipleFlyObj(new()
            {
                objType = FlyObjType.Coin,
                count = count,
                perFinish = (_, _) => arrivals++,
                finish = () => finished = true,
            });
            Driver.Until(() => finished);
            Assert.Equal(seconds, Clock.Time - start, tolerance: 0.05);
            Assert.Equal(copies, arrivals);
            Assert.Empty(InFlight);
        }
    });

    [Fact]
    public void Every_flight_takes_its_own_way_to_the_target() => Fresh.Run(() =>
    {
        Start();
        (FlyMoveType Path, Vec2 End, Vec2 Halfway)[] flights =
        [
            (FlyMoveType.Line, (100, 200), (75, 150)),
            (FlyMoveType.Curve, (200, 200), (150, 100)),
            (FlyMoveType.Bezier, (0, 300), (50, 150)),
            (FlyMoveType.Bezier, (-90, 120), (-67.5f, 60)),
            (FlyMoveType.Bezier, (200, 200), (100, 150)),
        ];
        // Halfway in time, a line has covered three quarters of its way, so it slows towards the
        // end. A curve has three quarters of x but only half of y. A Bezier flight bends away from
        // the straight midpoint: towards (0, 300) it passes 50 to the side of (0, 150).
        foreach (var (path, end, halfway) in flights)
        {
            var icon = Stage.Add(new Node("Icon"));
            Overlay.DoFlyObjFly(icon, new() { moveType = path, endPos = end, time = 4 }, null);
            Driver.Wait(2);
            Assert.InRange(Vec2.Distance(halfway, icon.Position), 0, 6);
            // At 4.1 seconds the flight of 4 is over, and the icon must rest on the target itself.
            Driver.Wait(2.1f);
            Assert.InRange(Vec2.Distance(end, icon.Position), 0, 0.01f);
        }
    });

    [Fact]
    public void A_burst_ends_in_order_when_its_template_is_destroyed() => Fresh.Run(() =>
    {
        Start();
        var (template, finished) = (Stage.Add(new Node("Icon")), false);
        Overlay.MultipleFlyObj(template, Vec2.Zero, Vec2.One, 5, () => finished = true);
        Driver.Wait(0.3f);
        // The template goes while copies are still being made or flying. The burst must still call
        // finish and leave nothing behind, or whoever waits for it would hang.
        template.Destroy();
        Driver.Until(() => finished);
        Assert.Empty(InFlight);
    });

    [Fact]
    public void Rewards_fly_to_the_bar_and_a_closing_box_does_not_hide_the_next() => Fresh.Run(() =>
    {
        StartWithTopBar();
        List<string> closed = [];
        ToolsItem[] rewards = [new(ItemType.Coin, 12000), new(ItemType.Diamond, 1), new(ItemType.Key, 2)];
        // An empty list opens no box and returns false, as does a request made while a box is
        // open. Callers learn from the result whether their callback will ever run.
        Assert.False(Overlay.ShowRewardTip("", [], null, "Nothing"));
        Assert.True(Overlay.ShowRewardTip("", rewards, () => closed.Add("first"), "Rewards"));
        Assert.False(Overlay.ShowRewardTip("", rewards, () => closed.Add("dropped"), "Rewards"));
        var rows = Driver.Find("RewadTip/Content/ToolItems").Children;
        Assert.Equal(["12,000", "1", "2"], rows.Select(row => row.Get<Label>("Value").Text));

        Driver.Tap("RewadTip/Content/Ok");
        Driver.Wait(0.1f);
        // Coins and diamonds send an icon to the bar, while the keys send none.
        Assert.Equal(["Coin", "Diamon"], InFlight.Select(icon => icon.Name));
        // The new box opens while the first is still closing. The end of that closing must run
        // only its own callback and leave this box visible.
        Overlay.ShowRewardTip("", [rewards[0], new(ItemType.BounsPool, 120)], () => closed.Add("bonus"), "Rewards");
        Driver.Wait(3);
        Assert.Equal(["first"], closed);
        Assert.Equal("Hourly Bonus +120", TextOf("RewadTip/Content/HourlBouns"));

        Driver.Tap("RewadTip/Content/Ok");
        Driver.Wait(0.6f);
        Assert.Equal(["first", "bonus"], closed);
        Assert.Empty(InFlight);
    });

    [Fact]
    public void Hands_icons_and_texts_let_clicks_through() => Fresh.Run(() =>
    {
        var button = StartWithTopBar()["VipButton"];
        Overlay.ShowTipHand(button.Position);
        Overlay.ShowFlyText(button.Position, "+1");
        Overlay.ShowFlyIconText(button.Position, Art.Picture("coin"), "+2");
        Overlay.MultipleFlyObj(FlyObjType.Coin, button.Position, button.Position, 1);
        Driver.Frames(2);

        // All four effects lie on top of the button, and a click there must still reach it.
        Assert.True(Driver.CanReach(button));
        Assert.True(IsShown("HandTip/RightHand"));
        // The hand depends on the position: the button got the right one, the centre gets the
        // left.
        Assert.Equal("LeftHand", Overlay.GetHandTip(Vec2.Zero).Name);
        Driver.Wait(1.6f);
        Assert.Empty(InFlight);
    });
}
