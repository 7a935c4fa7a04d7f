/*
 * Checks the shell's static helpers and small services: the picture cache, install tracking,
 * system gifts, map music and the parsing of colours and item kinds. Tests that touch game state
 * run their body through Fresh.Run, and those that need a player first create a StartedGame. The
 * theories at the end call PCF or ZVPCD directly, with no game around them. Timed behaviour is
 * driven by Driver waits, so the lengths of those waits are part of what is checked.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Startup;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell;

public sealed class HelperTests
{
    [Fact]
    public void Pruning_deletes_stale_pictures_but_never_the_players_own() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        // The file of 30 days survives and the one of 31 goes, so the limit itself still counts as
        // fresh. The one of 400 days stays only because HeadPic names it.
        var fresh = Cache(1, daysAgo: 30);
        var own = Cache(2, daysAgo: 400);
        Cache(3, daysAgo: 31);
        // This file is written but gets no access time from the test, and pruning has to remove it
        // as well.
        PCF.WritFileDiskBuyMD5([4], ProjectDefine.HeadPicLocalCacheDir, ".jpg");
        PlayerData.w.HeadPic = ProjectDefine.CustomHeadPic + own;

        PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);

        var left = Directory.GetFiles(ProjectDefine.HeadPicLocalCacheDir).Select(Path.GetFileNameWithoutExtension);
        // A directory listing has no promised order, so both sides are sorted before they are
        // compared.
        Assert.Equal(PCF.A(fresh, own).Order(), left.Order());

        // Different bytes give each file its own digest. The digest comes back without an
        // extension, so ".jpg" has to be added to name the file.
        static string Cache(byte content, int daysAgo)
        {
            var digest = PCF.WritFileDiskBuyMD5([content], ProjectDefine.HeadPicLocalCacheDir, ".jpg");
            PCF.SetFileLastAccessTime(digest + ".jpg", Clock.Now.AddDays(-daysAgo));
            return digest;
        }
    });

    [Fact]
    public void A_head_picture_loads_from_the_cache_and_its_id_cannot_leave_that_folder() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        var jpeg = Renderer.Capture(32, 32, asJpeg: true);
        var digest = PCF.WritFileDiskBuyMD5(jpeg, ProjectDefine.HeadPicLocalCacheDir, ".jpg");
        // The same bytes get the same name here, so the "../" id has a real picture to point at
        // and a refusal cannot be mistaken for a missing file.
        PCF.WritFileDiskBuyMD5(jpeg, AppConst.CacheDir, ".jpg");
        var loaded = new List<string>();

        PCF.LoadHeadPic(_ => loaded.Add("outside"), $"1../{digest}");
        PCF.LoadHeadPic(picture => loaded.Add($"cached {picture?.Size.X}"), $"1{digest}");
        Driver.UntilRealTime(() => loaded.Count > 0);
        // The first callback must never run. This extra wait gives a late "outside" the time to
        // show up before the list is compared.
        Driver.Wait(0.5f);

        Assert.Equal(["cached 32"], loaded);
        // Loading has to renew the access time, since pruning goes by it and would otherwise
        // remove pictures still in use.
        Assert.Equal(Clock.Now.Date, PCF.GetFileLastAccessTime(digest + ".jpg").Date);
    });

    [Fact]
    public void Installs_are_tracked_on_a_phone_only_until_one_is_accepted() => Fresh.Run(() =>
    {
        Assert.False(PCF.CheckNeedSendInstallTrack());
        PluginHost.Install(IDevicePlugin.ClassName, new object());
        Assert.True(PCF.CheckNeedSendInstallTrack());
        Preferences.SetInt(SampleDataKey.InstallTrackInfoKey, 1);
        Assert.False(PCF.CheckNeedSendInstallTrack());
    });

    [Fact]
    public void A_gift_of_gems_is_granted_once() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        CanSaveEventManager.I.AddEvent(ZVPCD.SendSystemGift_SE, "1");
        ZVGameManager.I.CheckSendSystemGift();
        Assert.Equal(130, PlayerGD.r.DiamonCount);

        // The first gift's tip is still open, which must not hold up whoever waits for the second.
        var answers = 0;
        // A new game has 100 gems; event "1" brought 30 and event "2" brings 20, which makes 150.
        // Of the two checks only one can grant, yet both must call back.
        CanSaveEventManager.I.AddEvent(ZVPCD.SendSystemGift_SE, "2");
        ZVGameManager.I.CheckSendSystemGift(() => answers++);
        ZVGameManager.I.CheckSendSystemGift(() => answers++);
        Assert.Equal((150, 2), (PlayerGD.r.DiamonCount, answers));
    });

    [Fact]
    public void The_maps_music_plays_only_while_the_map_is_shown() => Fresh.Run(() =>
    {
        _ = new StartedGame();

        // The map goes after 0.2 s, and the wait ends at 0.7 s, later than the 0.6 s by which a
        // living map has its music on. A delayed start that outlived its map would be heard here.
        var leftEarly = OpenMap();
        Driver.Wait(0.2f);
        leftEarly.DestroyNow();
        Driver.Wait(0.5f);
        Assert.False(IsMusicPlaying());

        var map = OpenMap();
        Driver.Wait(0.6f);
        Assert.True(IsMusicPlaying());
        Assert.Matches(@"^G_\d{6}$", PlayerData.r.Name);

        map.DestroyNow();
        // No frame runs between the two calls, so the music has to stop within the destruction
        // itself.
        Assert.False(IsMusicPlaying());

        static Node OpenMap() => Stage.Add(new Node("Map").With<LevelMapCommonLogic>());

        static bool IsMusicPlaying() =>
            Enumerable.Range(1, 3).Any(track => SoundManager.I.MusicIsPlaying($"{ZVPCD.SoundPath}bg_{track}"));
    });

    /// <summary>
    /// Three digits are doubled, so "#f00" reads as ff0000, and the last pair of eight is alpha.
    /// Text that cannot be read, and null, give opaque white.
    /// </summary>
    [Theory]
    [InlineData("#f00", 1, 0, 0, 1)]
    [InlineData("#00FF00", 0, 1, 0, 1)]
    [InlineData("#0000ff00", 0, 0, 1, 0)]
    [InlineData("yellow", 1, 1, 0, 1)]
    [InlineData("#12", 1, 1, 1, 1)]
    [InlineData(null, 1, 1, 1, 1)]
    public void Web_colours_are_parsed(string? text, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), PCF.HexStringToColor(text));

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(8, 2, 1000)]
    [InlineData(15, 9, 10000)]
    public void Gem_points_go_by_bet_and_gems_won(int bet, int gems, int points) =>
        Assert.Equal(points, ZVPCD.GetGemPoint(bet, gems));

    /// <summary>
    /// Enum.TryParse alone would accept padded text, comma lists and "+3", so these rows hold the
    /// parser to a stricter rule. Whatever it refuses becomes None instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Coin", ItemType.Coin)]
    [InlineData("GemPoint", ItemType.GemPoint)]
    [InlineData("3", ItemType.Key)]
    [InlineData("38", ItemType.GemPoint)]
    [InlineData("coin", ItemType.None)]
    [InlineData(" Coin", ItemType.None)]
    [InlineData("Coin ", ItemType.None)]
    [InlineData("Coin, Diamond", ItemType.None)]
    [InlineData("Coin,Diamond", ItemType.None)]
    [InlineData(" 3", ItemType.None)]
    [InlineData("+3", ItemType.None)]
    [InlineData("3.0", ItemType.None)]
    [InlineData("99999999999", ItemType.None)]
    [InlineData("Dimaon", ItemType.None)]
    [InlineData("", ItemType.None)]
    [InlineData(null, ItemType.None)]
    public void Item_kinds_are_read_by_exact_name_or_number(string? text, ItemType kind)
    {
        Assert.Equal(kind, PCF.PraseEnum<ItemType>(text));
        // A ToolsItem reads its type by the same rule and keeps its count even when the type is
        // None.
        Assert.Equal((kind, 4), (new ToolsItem(text, 4).Type, new ToolsItem(text, 4).Count));
    }
}
