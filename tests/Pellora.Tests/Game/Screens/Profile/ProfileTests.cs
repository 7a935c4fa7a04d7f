/*
 * Checks the profile popup: a typed name and a chosen picture outlive a restart, and large
 * statistics are shortened. The restart is played as two Fresh.Run calls over one data folder; the
 * first ends with App.Quit and returns the picture's record for the second to compare. Both tests
 * reach the popup through Open, by way of the map.
 */
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.Screens.Profile;

/// <summary>The profile popup, opened from the map's top bar.</summary>
public sealed class ProfileTests
{
    private const string Popup = "ProfileUI/Content/";
    private const string LongestName = "Sixteen letters!";

    [Fact]
    public void ATypedNameAndAChosenPictureSurviveARestart()
    {
        using var folder = new ScratchFolder();
        var photo = Path.Combine(folder.Path, "photo.png");
        var chosen = Fresh.Run(() =>
        {
            Open();
            // The first name has 16 characters and is taken whole; the second has 17, and the name
            // shown must remain the first.
            foreach (var name in (string[])[LongestName, "Seventeen letters"])
            {
                Driver.Tap(Popup + "ChangeName");
                Driver.Type(name);
                Driver.Strike(KeyCode.Enter);
                Assert.Equal(LongestName, MapVisit.TextOf(Popup + "PlayerHeadPic/Name"));
            }

            // The first time the chooser is cancelled.
            Driver.Tap(Popup + "ChangeHeadPic");
            Driver.Wait(1);
            Assert.Equal(PlayerData.DefaultHeadPic, PlayerData.r.HeadPic);

            // A screenshot of the running game serves as the photo to choose, so no picture has to
            // be supplied with the test.
            Driver.Shot(photo);
            Driver.Host.PictureToChoose = photo;
            Driver.Tap(Popup + "ChangeHeadPic");
            AwaitOwnPicture();
            Driver.Tap(Popup + "Close");
            Driver.Until(() => !MapVisit.IsShown(UITypeDefine.ProfileUI));
            App.Quit();
            return PlayerData.r.HeadPic;
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            Open();
            AwaitOwnPicture();
            Assert.Equal(chosen, PlayerData.r.HeadPic);
            Assert.Equal(LongestName, MapVisit.TextOf(Popup + "PlayerHeadPic/Name"));
        }, dataFolder: folder.Path);
    }

    [Fact]
    public void TheStatisticsAreShortened() => Fresh.Run(() =>
    {
        Open(() => (PlayerGD.w.TotalBingoCount, PlayerGOD.w.PlayVelmoras) = (10_000, 9_999));

        string[] paths = ["TotalBingo/TotalBingoCount", "CardPlay/CardPlayCount", "FirstLogin/FirstLoginTime"];
        // 10,000 is shortened to 10K while 9,999 is still written out, and the date is the start
        // time passed to Fresh.Run.
        Assert.Equal(["10K", "9,999", "Mar 5,2021"], paths.Select(path => MapVisit.TextOf($"{Popup}InfoList/{path}")));
    }, startUtc: new DateTime(2021, 3, 5, 12, 0, 0, DateTimeKind.Utc));

    private static void Open(Action? arrange = null)
    {
        MapVisit.Begin(arrange);
        Driver.Tap("TopBar/PlayerHeadPic");
        Driver.Wait(0.5f);
    }

    /// <summary>
    /// A head is ready when it has a sprite that is not local head picture 1, so neither an empty
    /// head nor that picture ends the wait.
    /// </summary>
    private static void AwaitOwnPicture() => Driver.UntilRealTime(() => Stage.FindComponents<PlayerHeadPicCtrl>()
        .TrueForAll(head => head.HeadImage?.Sprite is { } picture && picture != PCF.LoadLocalHeadPic(1)));
}
