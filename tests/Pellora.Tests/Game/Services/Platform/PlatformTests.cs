/*
 * Exercises the bridge between the game and its platform plugins: replies passed to handlers by
 * tag, the choice of a head picture, mail links, the crash log and the device id. Calls go in
 * through SDKManager or PCF, and their effects are read from the driver's host, from callbacks or
 * from files in the data folder. Where something must outlast a restart, two runs are given the
 * same folder.
 */
using Pellora.Game.Services.Platform;
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Platform;

public class PlatformTests
{
    [Fact]
    public void AReplyReachesOnlyTheLatestHandlerOfItsTag() => Fresh.Run(() =>
    {
        List<string> heard = [];
        SDKManager.I.AddEvent("a", (_, _) => heard.Add("replaced"));
        SDKManager.I.AddEvent("a", (code, data) => heard.Add($"{code}:{data}"));
        // Adding null does not take the handler away: the replies below still reach the second
        // one, until RemoveEvent.
        SDKManager.I.AddEvent("a", null);
        string[] replies =
        [
            """{"tag":"a","code":1,"data":"x"}""",
            """{"tag":"a","code":"7","data":3}""",
            """{"tag":"a"}""",
            """{"tag":"b","code":1}""",
            """{"tag":"takephoto","code":1}""",
            """{"tag":5}""",
            "",
            "<html>",
            "[1]",
        ];
        // The first three reach the handler. A code given as the text "7" is read as a number,
        // data that is no text comes through empty, and a missing code becomes 0. None of the
        // others is heard by it, and two failures are logged in all.
        foreach (var reply in replies)
            SDKManager.I.AndroidToGame(reply);
        SDKManager.I.RemoveEvent("a");
        SDKManager.I.AndroidToGame(replies[0]);

        Assert.Equal(["1:x", "7:", "0:"], heard);
        Assert.Equal(2, Driver.TakeFailures().Count);
    });

    [Fact]
    public void OnlyAChosenPictureBecomesTheHeadPicture() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        List<string> references = [];
        var notes = Path.Combine(App.Host.DataFolder, "notes.jpg");
        var photo = Path.Combine(App.Host.DataFolder, "me.jpg");
        File.WriteAllText(notes, "not a picture");
        // Drawn three times as wide as high, so that the equal sides asserted at the end show that
        // the picture was made square.
        File.WriteAllBytes(photo, Art.Drawing("ui/logo").EncodeJpeg(900, 300));

        // A text file named like a picture and a choice of nothing must give no reference, which
        // leaves the photo's as the only one.
        foreach (var chosen in new[] { photo, notes, null })
        {
            Driver.Host.PictureToChoose = chosen;
            PCF.LocalCoustomHeadPic((_, reference) => references.Add(reference));
            Driver.Wait(0.2f);
        }

        Sprite? head = null;
        PCF.LoadHeadPic(loaded => head = loaded, Assert.Single(references));
        Driver.Until(() => head is not null);
        Assert.Equal(head!.Size.X, head.Size.Y);
    });

    [Fact]
    public void MailIsAnEscapedLinkAndAnExceptionIsWrittenDownOnce() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        // The question mark in the address has to be escaped, or "cc=x" would become a field of
        // the link instead of part of the address.
        SDKManager.I.SendEmail("help@example.com?cc=x", "Q&A #1", "a=b\nc");
        Assert.Equal(["mailto:help@example.com%3Fcc%3Dx?subject=Q%26A%20%231&body=a%3Db%0Ac"], Driver.Host.OpenedLinks);

        Log.Exception(new InvalidOperationException("Oh dear"));
        // A second exception object with the same message, so the entry is recognised by what it
        // says and not by the instance.
        Log.Exception(new InvalidOperationException("Oh dear"));
        Driver.TakeFailures();
        Assert.Single(File.ReadLines(ProjectDefine.LogPath + CrashLog.FileName), line => line.Contains("Oh dear"));
    });

    [Fact]
    public void TheDeviceIdIsADigestThatLastsAndIsNotShared()
    {
        using var folder = new ScratchFolder();
        var id = Fresh.Run(DeviceId, dataFolder: folder.Path);

        Assert.Matches("^[0-9a-f]{32}$", id);
        // The same folder gives the same id in a new run, and a run without that folder gets
        // another.
        Assert.Equal(id, Fresh.Run(DeviceId, dataFolder: folder.Path));
        Assert.NotEqual(id, Fresh.Run(DeviceId));
    }

    [Fact]
    public void APluginThatIsMissingIsLoggedAndItsCallsDoNothing() => Fresh.Run(() =>
    {
        // Only the crash plugin is installed here, so Init misses the device plugin, and the one
        // logged failure must name it.
        PluginHost.Install(ICrashPlugin.ClassName, new CrashLog());
        SDKManager.I.Init();
        Assert.Contains(IDevicePlugin.ClassName, Assert.Single(Driver.TakeFailures()).Text);

        SDKManager.I.SendEmail("a@example.com", "", "");
        SDKManager.I.TakePhoto(2, "photo.jpg", () => Assert.Fail("There is no camera."));
        SDKManager.I.CustomNotification(60, "", "", _ => Assert.Fail("Nothing was scheduled."));
        // Gives a callback that comes late the time to fail the test.
        Driver.Frames(3);
        Assert.Empty(Driver.Host.OpenedLinks);
        Assert.Equal("", SDKManager.GetSystemLanguage());
    });

    private static string DeviceId()
    {
        Sitting.StartGame();
        var id = SDKManager.GetMacAddr();
        Driver.Frames();
        return id;
    }
}
