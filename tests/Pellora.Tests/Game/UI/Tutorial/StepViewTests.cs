/*
 * Tests which tutorial steps count as done and how a step's view reports its end. The first two
 * tests ask `TouristGuideManager` after a skip, in the same run and after a restart. The other two
 * put a bare node with a view or a finishing component on the stage, without the real tutorial
 * screens, and watch the outcome through `Host` and the stored step keys.
 */
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Tutorial;

/// <summary>The store of steps, and the ways in which a step's view ends it.</summary>
public sealed class StepViewTests
{
    private const int Step = 5;

    [Fact]
    public void SkippingCoversEveryStepButThree() => Fresh.Run(() =>
    {
        int[] steps = [1, 5, 7, 10, 11, 12, 13];
        Sitting.StartGame();
        Assert.DoesNotContain(steps, TouristGuideManager.IsDone);

        // Step 10 is among the three that a skip leaves open. Marked by hand beforehand, it stays
        // done, while 11 and 12 remain open until the setting below covers every step.
        TouristGuideManager.MarkDone(10);
        TouristGuideManager.JumpTouristGuide();
        Assert.Equal([1, 5, 7, 10, 13], steps.Where(TouristGuideManager.IsDone));

        AppConfigs.JumpGreenTourguide = true;
        Assert.Equal(steps, steps.Where(TouristGuideManager.IsDone));
    });

    [Fact]
    public void ATourSkippedAtStartStaysSkippedWithoutTheSetting()
    {
        int[] steps = [1, 2, 3, 4, 7, 8, 10, 12, 13];
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            // The skip by setting goes further than `JumpTouristGuide`: 10 and 12 are done as
            // well. The second run starts without the setting, so the answer must come from the
            // saved data.
            Sitting.StartGame(new StartSettings { SkipTutorial = true });
            App.Quit();
        }, dataFolder: folder.Path);

        var done = Fresh.Run(() =>
        {
            Sitting.StartGame();
            return steps.Where(TouristGuideManager.IsDone).ToArray();
        }, dataFolder: folder.Path);
        Assert.Equal(steps, done);
    }

    [Fact]
    public void AViewEndsItsStepOnceAndCancelsTheTimedFinish() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        var host = new Host();
        var view = new CoomTouristGuidUICtrl { touristGuideUI = host, nowTouristGuideIndex = Step };
        // The timer would finish step 6, a number other than the view's own, so the stored keys
        // tell which of the two ended.
        var timer = new ToristAutoFinish { autoFinish = [Step + 1] };
        Stage.Add(new Node("Step").With(view).With(timer));
        Driver.Wait(0.5f);

        // The first call has a delay of 0.1 seconds and claims the ending. The two later ones ask
        // for no delay but are ignored, so after one frame only the start has been heard.
        view.OnClickButton(0.1f);
        view.OnClickButton(0);
        view.AutoClose(0);
        Driver.Frames();
        Assert.Equal(["start 5"], host.Heard);

        Driver.Wait(2);
        Assert.Equal(["start 5", "end 5"], host.Heard);
        // Step 6 is missing although two seconds have passed: ending the view stopped the timer.
        Assert.Equal([Step], PlayerGD.r.TouritstGuideData.Keys);
    });

    [Fact]
    public void AStepThatEndsAtAnyTapIgnoresThoseBeforeItsDelay() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        var anyTap = new ToristAutoFinish { FinishType = AutoFinishType.AnyClick, autoFinish = [Step] };
        Stage.Add(new Node("Step").With(anyTap));
        Driver.Wait(0.5f);
        // Half a second after the step appeared the tap is too early; the same tap a good second
        // later ends it.
        Driver.Click(Vec2.Zero);
        Driver.Wait(1);
        Assert.False(TouristGuideManager.IsDone(Step));

        Driver.Click(Vec2.Zero);
        Assert.True(TouristGuideManager.IsDone(Step));
    });

    /// <summary>
    /// Records the calls in order, so that one list comparison shows both a missing and a repeated
    /// ending.
    /// </summary>
    private sealed class Host : ITouristGuide
    {
        public List<string> Heard { get; } = [];

        public void StartGuide(int index, TouristGuideUICtrl view) => Heard.Add($"start {index}");

        public void EndGuide(int index, TouristGuideUICtrl view) => Heard.Add($"end {index}");
    }
}
