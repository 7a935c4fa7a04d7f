/*
 * Starts the whole game inside Fresh.Run and checks what a start leaves behind: the opening
 * account, what a restart keeps, how damaged files are reported, the server addresses and the
 * launch of the first map. Most of it goes through StartedGame, which starts the game and steps a
 * frame; where a test must act earlier or watch the launch itself, it calls PelloraGame.Start or
 * Sitting.StartGame. Data passes from one run to the next only through a scratch folder given as
 * dataFolder, and Driver steps frames, taps and exposes the host's failure text.
 */
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Pellora.Tests.Game.Services.Net;

namespace Pellora.Tests.Game.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_account_has_its_starting_wealth() => Fresh.Run(() =>
    {
        _ = new StartedGame();

        var player = PlayerGD.r;
        Assert.Equal((2000, 100, 1000), (player.CoinCount, player.DiamonCount, player.GemPointCount));
        Assert.Equal([1, 2], player.UnlockLevels);
        Assert.Equal(16, player.GetPowerCount());
        Assert.Equal(GameChannel.Google, AppConst.Channel);
        Assert.Single(Stage.FindComponents<BingoPlaneEventManager>());
    });

    [Fact]
    public void A_change_just_before_the_window_closes_survives_until_the_data_is_wiped()
    {
        // The three runs share this folder, so what the second and third find on disk is what the
        // run before them left there.
        using var data = new ScratchFolder();
        Fresh.Run(() =>
        {
            _ = new StartedGame();
            PDM.ChangeCoin(500);
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 7, 3);
            PlayerGD.w.UnLockCardCounts.Add(4);
            Preferences.SetInt("volume", 3);
            // No frame is stepped between the changes and the quit, so quitting itself has to get
            // them to disk. A save that waits for a later frame would lose all of them here.
            App.Quit();
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            _ = new StartedGame();
            // 2000 starting coins plus the 500 added in the first run.
            Assert.Equal(2500, PlayerGD.r.CoinCount);
            Assert.Equal(3, PDM.GetLevelData<int>(SampleDataKey.InitToLevelTimes, 7));
            Assert.Equal([1, 2, 4], PlayerGD.r.UnLockCardCounts);
            Assert.Equal(16, PlayerGD.r.GetPowerCount());
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            _ = new StartedGame(new StartSettings { WipeData = true });
            // The wipe covers both stores: the account falls back from 2500 to 2000 coins, and the
            // volume preference set in the first run is gone.
            Assert.Equal(2000, PlayerGD.r.CoinCount);
            Assert.False(Preferences.HasKey("volume"));
        }, dataFolder: data.Path);
    }

    [Fact]
    public void An_unreadable_account_file_is_named_in_one_line_and_left_untouched() => Fresh.Run(() =>
    {
        var file = Path.GetFullPath($"{AccountDataManager.AccountDataDir}Guest/gameData.gb");
        byte[] damaged = [9, 0, 0, 0, 200, 1, 2];
        // The damaged bytes must be in place before the start, because that is when the account is
        // read.
        SaveFile.Replace(file, damaged);

        _ = new StartedGame();
        // Quitting normally saves the account, so this step shows that a failed start does not
        // write a fresh account over the damaged file.
        App.Quit();

        Assert.Contains(file, Driver.Host.Failure);
        Assert.Equal(damaged, File.ReadAllBytes(file));
        // The problem reaches the player through Host.Failure alone and is not also recorded as a
        // failure of the driver.
        Assert.Empty(Driver.TakeFailures());
    });

    [Theory]
    [InlineData("Config.xml", "", "The table Config is missing.")]
    [InlineData("Config.xml", "<tables>", "The table Config cannot be read: ")]
    [InlineData("GameLevelConfig.bytes", "", "The table GameLevelConfig is missing.")]
    [InlineData("GameTaskConfig.bytes", "damaged", "The table GameTaskConfig cannot be read.")]
    [InlineData("BingoConfigs.bytes", "damaged", "The table BingoConfigs cannot be read.")]
    public void A_missing_or_damaged_table_stops_the_start_with_one_line_that_names_it(
        string file, string content, string reason)
    {
        // The tables are copied first, so that breaking one leaves the real assets alone and the
        // other tables still load.
        using var tables = new ScratchFolder();
        foreach (var table in Directory.GetFiles(Path.Combine(AssetStore.Folder, "tables")))
            File.Copy(table, Path.Combine(tables.Path, Path.GetFileName(table)));
        var broken = Path.Combine(tables.Path, file);
        // Empty content stands for a missing file, so the file is deleted rather than written
        // empty. Other content replaces the table; "<tables>" is never closed and therefore is not
        // well-formed XML.
        if (content == "")
            File.Delete(broken);
        else
            File.WriteAllText(broken, content);

        var folder = tables.Path;
        var failure = Fresh.Run(() =>
        {
            _ = ResourceManager.I;
            // The mount sends table paths to the copy and has to come before Start, which reads
            // them.
            AssetStore.Mount("GameData/ExcleTable/", rest => Path.Combine(folder, rest));
            PelloraGame.Start(new StartSettings());
            Driver.Frames(3);
            return Driver.Host.Failure;
        });

        // Only the beginning is compared, because the message for malformed XML goes on after the
        // colon with details that the test does not fix.
        Assert.StartsWith($"Pellora Bingo could not start. {reason}", failure);
        Assert.DoesNotContain("\n", failure);
    }

    [Theory]
    [InlineData(ServerIP.Remote, "remote:5321 remote:8081 http://pictures:5220/uploadpic")]
    [InlineData(ServerIP.LocalStab, "stab:15321 stab:18081 http://stab:15220/uploadpic")]
    public void The_chosen_server_sets_every_address(ServerIP server, string expected) => Fresh.Run(() =>
    {
        _ = new StartedGame(new StartSettings
        {
            Server = server,
            RemoteServer = "remote",
            LocalStabServer = "stab",
            ResourceServer = "pictures",
        });

        // One string holds the game address, the web address and the picture upload address. The
        // local ports are the remote ones plus 10000, such as 5321 and 15321, while the picture
        // host comes from ResourceServer in both cases.
        Assert.Equal(
            expected,
            $"{AppConst.ServerIp}:{AppConst.ServerPort} {AppConst.WebServerIp}:{AppConst.WebServerPort} "
            + ProjectDefine.UploadHeadPicUrl);
    });

    [Theory]
    [InlineData("once they have started")]
    [InlineData("as soon as it can be reached")]
    public void The_first_maps_managers_and_parts_start_once_behind_the_start_advert_or_with_a_tap_on_it(
        string tap) => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer { Answer = _ => LoopbackWebServer.Reply("""{"SC":1,"A":{}}""") };
        Sitting.StartGame(new StartSettings { SkipTutorial = true });
        // The start sets the web address from the chosen server, so it can be pointed at the
        // loopback server only afterwards.
        var address = new Uri(server.Url);
        (AppConst.WebServerIp, AppConst.WebServerPort) = (address.Host, address.Port);
        // The advert has to be on screen and its close button reachable, or the tap below would
        // hit nothing.
        Driver.Until(() => Stage.Find(AdPlacard.ClosePath) is { } close && Driver.CanReach(close));
        var map = UIManager.UIRoot["LevelMapUI/Content"];
        var pages = map["LevelPageList/Viewport/LevelPageContaner"];
        var playerLevel = map.Get<Label>("TopBar/PlayerHeadPic/Level");
        var bonusTime = map.Get<Label>("Bottom/Collect/Time");

        // The managers, then the map's pages, the hourly bonus with its reminder and the player's picture.
        var hasStarted = () => PlayerData.r.Name != "" && pages.ChildCount > 0 && playerLevel.Text == "1"
            && bonusTime.Text != "" && NotificationManger.notificationData != "";
        // The counter also serves at the end, where a value of exactly 1 shows that the map was
        // not entered twice.
        var isMapStarted = () => LevelMapCommonLogic.IntoLevelMapTimes > 0;

        if (tap == "once they have started")
        {
            Driver.Until(hasStarted);
            // One more second after everything is ready shows that the map waits for the tap and
            // not merely for the managers.
            Driver.Wait(1);
            Assert.False(isMapStarted());
            Driver.Tap(AdPlacard.ClosePath);
        }
        else
        {
            // The managers that are left start with the map, in the frame of the tap.
            Assert.False(hasStarted());
            // The tap is only queued here, so the single frame stepped next is the one that
            // handles it, and the assertion after it speaks about that frame.
            TapWithoutStepping(AdPlacard.ClosePath);
            Driver.Frames();
            Assert.True(hasStarted() && isMapStarted());
        }

        Driver.Wait(0.5f);
        Assert.Null(Stage.Find(nameof(AdPlacard)));
        // The calls travel over a real socket, so this waits in real time and not in game time.
        Driver.UntilRealTime(() => server.Calls.Count >= 3);
        // Three further seconds give a second registration, map entry or reminder the chance to
        // appear before the counts are checked.
        Driver.Wait(3);
        Assert.Single(server.Calls, call => call.Path.EndsWith("/Register", StringComparison.Ordinal));
        Assert.Equal(1, LevelMapCommonLogic.IntoLevelMapTimes);
        Assert.Equal(Shortcuts.Levels.Count, pages.ChildCount);
        Assert.Single(JsonHelper.DecodeJosn<NotifiItem[]>(NotificationManger.notificationData)!);
    });

    /// <summary>
    /// Queues a press and a release at the centre of the node without stepping a frame, so the
    /// caller decides when the game sees them.
    /// </summary>
    private static void TapWithoutStepping(string path)
    {
        InputQueue.MovePointer(Driver.CentreOf(Driver.Find(path)));
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
    }
}
