/*
 * Checks widgets that turn a number into something visible: chip columns, a wheel's angle, a
 * countdown label, clock needles and playing cards. Each test builds its widget from bare nodes,
 * gives it values and lets the driver run time before reading the result, except for the clock,
 * which is read at once. Widgets keep their state between calls, so the order of the cases
 * matters.
 */
using Pellora.Game.SlotsPoker.Poker;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Widgets.Casino;
using Pellora.Game.UI.Widgets.Values;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Widgets;

public class ValueWidgetTests
{
    [Fact]
    public void AHeapSplitsAmountsOverDenominationsThatScaleBothWays() => Fresh.Run(() =>
    {
        var columns = Enumerable.Range(0, 7)
            .Select(_ => new Node("Column", new Node("Chip").Hidden()).With<ChipColumnCtrl>());
        var heap = Stage.Add(new Node("Heap", columns)).AddComponent<ChipsHeapCtrl>();
        (long Amount, int[] Chips)[] cases =
            [(37, [1, 2, 2]), (-1, [1, 2, 2]), (16811, [1, 1, 1, 1, 1, 1, 1]), (25, [5]), (0, [])];
        // The -1 must come after 37: it changes nothing, so 37's columns of one, two and two chips
        // are expected again.
        foreach (var (amount, chips) in cases)
        {
            heap.ShowValue(amount);
            Assert.Equal(chips, Shown());
        }

        heap.SetColumnCount(4);
        heap.ShowValue(7);
        heap.ShowValue(1234);
        Assert.Equal([2, 4, 3], Shown());

        // 50 lies midway between 0 and 100 and gives five chips in each of the seven columns,
        // though the count was set to four above.
        heap.ShowFixColumnValue(50, 0, 100);
        Assert.Equal(Enumerable.Repeat(5, 7), Shown());

        IEnumerable<int> Shown()
        {
            Driver.Frames(3);
            return heap.Node.Children.Where(column => column.Active)
                .Select(column => column.Children.Count(chip => chip.Active));
        }
    });

    [Fact]
    public void AWheelStopsOnItsSlotAndIgnoresASecondSpin() => Fresh.Run(() =>
    {
        var wheel = Stage.Add(new Node("Wheel", new Node("WheelContent"))).AddComponent<WheelCtrl>();
        var finished = "";
        wheel.SpinWheel(8, 3, 2, () => finished += "first");
        wheel.SpinWheel(8, 5, 1, () => finished += "second");
        Driver.Wait(2.1f);
        // Slot 3 of 8 lies at 3 × 45 = 135 degrees, and three full turns back give 135 - 1080 =
        // -945.
        Assert.Equal(("first", -945), (finished, wheel.Node[0].Rotation));

        for (var slot = 0; slot < 7; slot++)
        {
            wheel.SpinWheel(7, slot, 1, slot % 2 == 0 ? WheelCtrl.Clockwise : WheelCtrl.Anticlockwise);
            Driver.Wait(1.1f);
            Assert.Equal(slot, wheel.GetWheelIndex(7));
        }
    });

    [Fact]
    public void ATimerCountsDownOnceAndAClockShowsFractions() => Fresh.Run(() =>
    {
        var label = Stage.Add(new Node("Timer").With<Label>());
        List<string> heard = [];
        LerpText.ShowTimer(label, 3, Record, () => heard.Add("done"));
        Driver.Wait(6);
        Assert.Equal(["3", "2", "1", "0", "done"], heard);

        var clock = new UIClockCtrl { HourNeedle = new Node("Hour"), MinuteNeedle = new Node("Minute") };
        clock.ShowTime(3725);
        // 3725 seconds is 1:02:05. The hour needle stands at 30 + 2 × 0.5 = 31, without the
        // seconds, and the minute needle at 12 + 5 × 0.1 = 12.5.
        Assert.Equal(31, clock.HourNeedle.Rotation, 0.001f);
        Assert.Equal(12.5f, clock.MinuteNeedle.Rotation, 0.001f);

        string Record(double seconds)
        {
            heard.Add($"{seconds:0}");
            return heard[^1];
        }
    });

    [Fact]
    public void EveryCardHasItsOwnFaceAndACardFallsBackToItsPlainOne() => Fresh.Run(() =>
    {
        var faces = PokerTools.CreatePokersList().Select(code => PlayingCardArt.Face(code)).Append(PlayingCardArt.Back);
        // 52 faces and the back. Base64 lets Distinct compare the bytes, as arrays would compare
        // by reference.
        Assert.Equal(53, faces.Select(face => Convert.ToBase64String(face.EncodeJpeg(50, 70))).Distinct().Count());

        var plain = PlayingCardArt.Face(152);
        var body = Kit.Group("Poker", Kit.Image("Back", PlayingCardArt.Back), Kit.Image("Face", plain));
        var card = Stage.Add(new Node("Card", body).WithClips(new Clip("Turn", 1))).AddComponent<TexasPukerCtrl>();
        card.SetPuker(131, isChangeFace: true);
        card.SetBackAndFace(isback: true);
        card.ShowBack(2);
        Driver.Wait(0.25f);

        Assert.Equal((131, plain), (card.PukerNumber, card.Face!.Sprite));
        Assert.Equal([true, false], body.Children.Select(side => side.Active));
        // A quarter of a second at speed 2 reaches 0.5 in the one-second clip.
        Assert.Equal(0.5f, card.Node.Get<ClipPlayer>().Time, 0.02f);
    });
}
