using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Playtest;

/// <summary>A game loaded anew for a run is freed after it, so that a soak holds the memory of one sitting.</summary>
[Collection(RunsAlone.Name)]
public class FreshTests
{
    [Fact]
    public void A_sitting_that_read_and_wrote_its_saves_is_freed_when_it_ends()
    {
        using var folder = new ScratchFolder();
        Fresh.ForgetEndedRuns();
        for (var sitting = 0; sitting < 2; sitting++)
        {
            Fresh.Run(() =>
            {
                Sitting.StartGame(Shortcuts.NoTutorial);
                Bot.SettleOn(UITypeDefine.LevelMapUI);
                App.Quit();
            }, dataFolder: folder.Path);
        }

        Assert.Equal(0, Fresh.CollectRuns());
    }
}
