/*
 * Plays a fruit machine through its buttons and checks that the screen, the engine and the
 * announced messages agree. Each test runs inside Fresh.Run and begins with Open, which puts the
 * screen on the stage and returns the game once it is up. One test compares every cell and win
 * line with the spin result, one walks the bet ladder, and one records the order of messages
 * through Listener, whose Next must be called after each step to collect and clear what was heard.
 */
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Game;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.SlotsPoker.FruitMachines;

namespace Pellora.Tests.Game.SlotsPoker;

public class SlotGameTests
{
    [Fact]
    public void TheReelsLandOnTheEnginesResultAndShowItsWins() => Fresh.Run(() =>
    {
        var game = Open();
        var (screen, engine, winningSpins) = (game.Screen, game.Machine.Engine, 0);
        for (var spin = 0; spin < 12; spin++)
        {
            Driver.Tap("Fruit/Spin");
            Driver.Frames(3);
            // From the second spin on, these two lines prove that the win lines and icon clips of
            // the spin before are cleared as soon as the reels start.
            Assert.DoesNotContain(screen.WinLineEffects.Values, line => line.Node.Active);
            Assert.DoesNotContain(game.Node.GetComponentsInChildren<ClipPlayer>(), player => player.IsPlaying);
            Assert.False(screen.BetAddButton!.Interactable);

            // The bet button unlocks again when the spin is over, so it serves as the signal that
            // the result may be read.
            Driver.Until(() => screen.BetAddButton.Interactable);
            var wins = game.SpinResult!.AllMatch.Cast<LineMatchResult<ReelItem>>().ToList();
            engine.Foreach((reel, row, cell) =>
            {
                var view = screen.GetSpinnerItem(reel, row)!;
                Assert.Same(FruitScreen.PictureOf(cell.Id), view.Get<Image>("Icon").Sprite);
                // A cell's icon must play exactly when some win contains the cell, so both missing
                // and surplus animations fail.
                Assert.Equal(wins.Exists(win => win.Items.Contains(cell)), view.Get<ClipPlayer>("Icon").IsPlaying);
            });
            foreach (var (id, line) in screen.WinLineEffects)
            {
                Assert.Equal(wins.Exists(win => win.PayLine.Id == id), line.Node.Active);
                var cells = engine.PayLines[id].Items
                    .ConvertAll(cell => screen.GetSpinnerItem(cell.ReelIndex, cell.RowIndex)!.Position);
                // The line runs through the centre of each cell and sticks out by the overhang at
                // both ends, so n cells give n + 2 points. The points are local to the line's node
                // and have to be brought into world space before comparing.
                Vec2[] path =
                    [cells[0] - (FruitScreen.LineOverhang, 0), .. cells, cells[^1] + (FruitScreen.LineOverhang, 0)];
                Assert.Equal(path, line.Points.Select(line.Node.ToWorld), (a, b) => (a - b).Length < 0.1f);
            }
            Assert.Equal(game.TotalWinCount.ToMoneyStr(), screen.TotalWinText!.Text);
            // Sign adds 1 for a winning spin however many lines it won.
            winningSpins += Math.Sign(wins.Count);
        }
        // At least one win and one loss must occur in the twelve spins, or the checks above would
        // have covered only one of the two cases.
        Assert.InRange(winningSpins, 1, 11);
    });

    [Fact]
    public void TheBetStartsWithinMeansAndStaysOnTheLadder() => Fresh.Run(() =>
    {
        var game = Open();
        // The index is chosen afresh on each call, since it falls from 3 to 2 to 1 as the chips
        // shrink, and even long.MaxValue stops at 3. The order matters: the last pair leaves index
        // 1, from which Less goes down to 500 and More back up to 2,500.
        foreach (var (chips, index) in new[] { (10_000L, 0), (long.MaxValue, 3), (1_600_000, 2), (1_500_000, 1) })
        {
            game.InitLineBets(chips, lineCount: 20);
            Assert.Equal(index, game.LineBetIndex);
        }

        (string, string)[] taps = [("Less", "500"), ("More", "2,500"), ("Max", "25,000"), ("More", "25,000")];
        // The second More comes when the bet is already at its maximum and must leave it at 25,000
        // rather than wrap round.
        foreach (var (button, total) in taps)
        {
            Driver.Tap(game.Node[button]);
            Driver.Frames(3);
            Assert.Equal(total, game.Screen.TotalBetText!.Text);
        }
        Assert.False(game.Screen.MaxBetButton!.Interactable);
        Assert.True(game.Screen.BetReduceButton!.Interactable);
    });

    [Fact]
    public void SpinsAndGroupsAreAnnouncedInOrder() => Fresh.Run(() =>
    {
        var game = Open();
        var heard = new Listener();
        MessageManger.I.AddEvent(heard);
        var input = new SpinInput(SlotSpinType.Free, 0) { IsAuto = true };

        // No frame passes between these three calls, so the auto group and the extra spin arrive
        // while the free spin is still turning. That is why there is a single SpinStart, the auto
        // group is suspended and a SpinFail follows.
        game.StartFreeSpinGroup(input, 1);
        game.StartAutoSpin(input, 1);
        game.Spin(input);
        Assert.Equal("FreeSpinGroupStart SpinStart AutoSpinGroupStart AutoSpinGroupSuspend SpinFail", heard.Next());

        // The queued task calls CheckSpinType, and both one-spin groups end, auto before free. The
        // game then rests in SpinTask: UserSpinTaskFinish is heard only after ExeTask below.
        PCF.AddTask(SGMTask.UserSpinFnish, () => game.CheckSpinType(input));
        Driver.Until(() => game.GameMainState == SGMState.SpinTask);
        Assert.Equal("SpinFinish UserSpinTaskStart AutoSpinGroupFinish FreeSpinGroupFinish", heard.Next());

        PCF.ExeTask(SGMTask.UserSpinFnish);
        input.IsReSpin = true;
        game.CheckSpinType(input);
        Assert.Equal("UserSpinTaskFinish ReSpinGroupFinish", heard.Next());
        Assert.False(game.Screen.BetAddButton!.Interactable);

        game.Node.DestroyNow();
        // Destroying the game must remove its own handlers. Listener does not ask for BetChange,
        // so it cannot keep that entry alive.
        Assert.Null(MessageManger.I.GetMessageHanders(SGMEvent.BetChange));
    });

    private static FruitGame Open()
    {
        Stage.Add(FruitScreen.Build());
        Driver.Frames(3);
        return FruitGame.I!;
    }

    private sealed class Listener
    {
        private readonly List<SGMEvent> _events = [];

        public string Next()
        {
            // Two frames pass first, so that messages delivered a little later are still counted
            // with the step that caused them.
            Driver.Frames(2);
            var heard = string.Join(' ', _events);
            _events.Clear();
            return heard;
        }

        /// <summary>
        /// Hear is never called directly; AddEvent finds it through these attributes. Messages not
        /// named here stay out of the transcript, so adding one can change the expected strings
        /// above.
        /// </summary>
        [LocalMsgHander(SGMEvent.SpinStart, SGMEvent.SpinFinish, SGMEvent.SpinFail)]
        [LocalMsgHander(SGMEvent.UserSpinTaskStart, SGMEvent.UserSpinTaskFinish, SGMEvent.ReSpinGroupFinish)]
        [LocalMsgHander(SGMEvent.AutoSpinGroupStart, SGMEvent.AutoSpinGroupSuspend, SGMEvent.AutoSpinGroupFinish)]
        [LocalMsgHander(SGMEvent.FreeSpinGroupStart, SGMEvent.FreeSpinGroupFinish)]
        private void Hear(SGMEvent id, object? payload) => _events.Add(id);
    }
}
