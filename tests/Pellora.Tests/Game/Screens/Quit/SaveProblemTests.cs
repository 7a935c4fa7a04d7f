/*
 * Puts a failing disk under the game's saving and checks what the player sees: the strip, the
 * words of the quit dialog and, after the disk recovers, coins that are still there in the next
 * sitting. SafeFile.Files is replaced only after Begin, so the game starts on its usual files, and
 * a coin change then gives it something to save.
 */
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Playtest.Driving;
using Pellora.Tests.Runtime.Hosting;
using static Pellora.Tests.Game.Screens.LevelMap.MapVisit;

namespace Pellora.Tests.Game.Screens.Quit;

public class SaveProblemTests
{
    private const string Strip = "TipManagerUI/SaveProblem";
    private const string QuitTip = "QuitUI/Content/Tip";

    [Theory]
    [InlineData(DiskStep.Write)]
    [InlineData(DiskStep.Flush)]
    public void AFailingDiskIsShownWhileItLastsTheQuitDialogSaysSoAndTheGameKeepsTrying(DiskStep failing)
    {
        using var folder = new ScratchFolder();
        var coins = Fresh.Run(() =>
        {
            Begin();
            var disk = new FaultyDisk(failing);
            SafeFile.Files = disk;
            PDM.ChangeCoin(500);
            Driver.Wait(2);
            Assert.Contains(Driver.TakeFailures(), entry => entry.Text.Contains("could not be saved"));
            Assert.NotNull(Stage.Find(Strip));
            Assert.Equal(TipUIManagerCtrl.SaveProblemText, TextOf(Strip + "/Text"));
            Assert.Contains("not saved yet", AskToQuit());
            Driver.Tap("QuitUI/Content/No");
            Driver.Wait(1);

            // No coins change after the disk recovers, so the strip can vanish only if the game
            // repeats the save by itself.
            disk.Failing = DiskStep.None;
            Driver.Wait(4);
            Assert.Null(Stage.Find(Strip));
            Assert.StartsWith("Your progress is saved.", AskToQuit());
            Driver.Tap("QuitUI/Content/Yes");
            Driver.Until(() => App.HasEnded);
            IgnoreAnalyticsFailures();
            return PlayerGD.r.CoinCount;
        }, dataFolder: folder.Path);

        // The second sitting loads from the same folder and must find the very count the first one
        // returned, with the 500 coins that could not be saved at first.
        Assert.Equal(coins, Fresh.Run(() =>
        {
            Begin();
            return PlayerGD.r.CoinCount;
        }, dataFolder: folder.Path));
    }

    // The popup opens over the strip, which stays for as long as the disk fails.
    [Fact]
    public void TheStripCoversNoPartOfAPopup() => Fresh.Run(() =>
    {
        Begin();
        SafeFile.Files = new FaultyDisk(DiskStep.Write);
        PDM.ChangeCoin(500);
        Driver.Wait(2);
        // The failed saves are expected here, so their entries are taken without a look.
        Driver.TakeFailures();
        var strip = Driver.Find(Strip).WorldCorners();
        foreach (var (popup, window) in new[]
        {
            (UITypeDefine.GameRateUI, "RateGameUI/Content"),
            (UITypeDefine.GameSetUI, "GameSetUI/Content"),
            (UITypeDefine.RankUI, "RankUI/Content"),
        })
        {
            UIManager.I.OpenUI(popup);
            Driver.Wait(1);
            var box = Driver.Find(window).WorldCorners();
            // World Y grows upwards, so the highest corner of the strip must lie below the lowest
            // corner of the window.
            Assert.True(strip.Max(corner => corner.Y) < box.Min(corner => corner.Y), $"The strip covers {window}.");
            UIManager.I.Close(popup);
            Driver.Wait(1);
        }

        Driver.TakeFailures();
    });

    private static string AskToQuit()
    {
        Driver.Strike(KeyCode.Escape);
        Driver.Until(() => IsShown(UITypeDefine.QuitUI));
        // The wait above ends as soon as the dialog exists; this one gives it time to settle
        // before its text is read.
        Driver.Wait(0.6f);
        return TextOf(QuitTip);
    }
}
