/*
 * Plants unreadable bytes as the guest's save and as its last good copy, then starts the game on
 * that folder with a scripted answer to the question it asks. The run returns what the player was
 * asked and shown as one tuple, and the files are checked only after the run has ended.
 */
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Shell;

/// <summary>
/// A saved game that opens from neither its file nor its last good copy: the player chooses between a new game, with
/// both files kept aside, and quitting with both left as they are.
/// </summary>
public sealed class UnreadableSaveTests
{
    /// <summary>
    /// The two contents differ so that a kept file can be traced to the one it came from.
    /// </summary>
    private static readonly byte[] Damaged = [7, 0, 0, 0, 1];
    private static readonly byte[] DamagedCopy = [9, 0, 0, 0, 2];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothFilesAreKeptAndThePlayerChoosesANewGameOrToQuit(bool startsAfresh)
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Path, "pellora bingo/GameData/AccountData/Guest/gameData.gb");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Damaged);
        File.WriteAllBytes(file + ".last-good", DamagedCopy);

        var (question, choices, failure, coins, notice) = Fresh.Run(() =>
        {
            (string Question, IReadOnlyList<string> Choices) asked = ("", []);
            // The answer must be set before the start, since the question comes up during it.
            // Index 0 is the new game and the last index is Quit.
            Driver.Host.Answer = (question, choices) =>
            {
                asked = (question, choices);
                return startsAfresh ? 0 : choices.Count - 1;
            };
            var notice = "";
            // Notes the tip's text after each step and keeps the last one once the box is gone,
            // because it may close before the map has settled.
            Driver.Stepped += () => notice = Stage.Find("ErrorTip") is { ActiveInHierarchy: true } box
                ? box.Get<Label>("Content/TipInfo").Text
                : notice;
            Sitting.StartGame(Shortcuts.NoTutorial);
            // After Quit the run ends here; the map never opens, so waiting for it would fail.
            if (Driver.Host.Failure is { } failure)
                return (asked.Question, asked.Choices, failure, 0L, "");
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            Assert.Contains("a new game was started", $"{Assert.Single(Driver.TakeFailures())}");
            return (asked.Question, asked.Choices, (string?)null, PlayerGD.r.CoinCount, notice);
        }, dataFolder: folder.Path);

        Assert.Contains(Path.GetFullPath(file), question);
        Assert.Equal(["Start a new game", "Quit"], choices);
        var kept = Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged-*");
        if (startsAfresh)
        {
            Assert.Null(failure);
            Assert.Equal(2000, coins);
            // Sorted by path, the damaged save comes before its damaged copy, and both still hold
            // their own bytes.
            Assert.Equal([Damaged, DamagedCopy], kept.Order().Select(File.ReadAllBytes));
            Assert.All(kept, path => Assert.Contains($"\"{Path.GetFileName(path)}\"", notice));
        }
        else
        {
            Assert.Contains("cannot be read", failure);
            Assert.Empty(kept);
            Assert.Equal(Damaged, File.ReadAllBytes(file));
            Assert.Equal(DamagedCopy, File.ReadAllBytes(file + ".last-good"));
        }
    }
}
