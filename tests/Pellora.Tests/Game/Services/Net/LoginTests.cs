/*
 * Checks which account the game opens, when a saved login is replayed and which names may become
 * folders or files. The tests write saved logins directly, call the login manager and inspect the
 * player's data and the disk. Names from storage, callers and servers are all tried with path
 * parts in them, because they end up in paths. Expected failures are collected with
 * Driver.TakeFailures.
 */
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

public class LoginTests
{
    private static LoginManager Login => LoginManager.I;

    [Fact]
    public void StartUpOpensTheSavedAccountOnlyWhenItsIdIsAFolderName() => Fresh.Run(() =>
    {
        (string Saved, string Opened)[] cases =
        [
            ("", "Guest"),
            ("""{"UniqueId":"ann"}""", "ann"),
            ("""{"UniqueId":""}""", "Guest"),
            ("""{"UniqueId":"../ann"}""", "Guest"),
            ("{broken", "Guest"),
        ];
        // The single failure expected after the loop covers all five cases, so the empty entry and
        // the unusable ids must fall back to the guest without a report.
        foreach (var (saved, opened) in cases)
        {
            Preferences.SetString(SampleDataKey.lastLoginInfoKey, saved);
            Login.OutInit();
            Assert.Equal(opened, AccountDataManager.nowUserId);
        }

        // The player hears of the damaged one, which is why the guest's game opened.
        Assert.Contains("sign-in kept on this device was damaged", $"{Assert.Single(Driver.TakeFailures())}");
    });

    [Fact]
    public void ASavedSocialAccountLogsInUnlessTheServersIdIsUnsafe() => Fresh.Run(() =>
    {
        using var server = new LoopbackGameServer();
        List<string> failures = [];
        // A saved guest does not log in automatically; the same ids saved as a social account do.
        LoginSaveInfo.Save("ann", "g7", NetDefine.GuestUserType);
        Login.OutInit();
        Assert.False(Login.DoCheckAutoLogin(null));

        LoginSaveInfo.Save("ann", "g7", NetDefine.FBUserType);
        Assert.True(Login.DoCheckAutoLogin((_, message) => failures.Add(message)));
        server.Accept();
        Assert.Equal(
            $$"""{"UniqueId":"ann","GameId":"g7","Version":{{PlayerGD.r.Version}}}""",
            server.Receive().Data.Utf8ToString());

        server.Send(NetMessage.Login, """{"SC":0}""");
        // Reports success but carries an unsafe id, so it must fail like the plain refusal before
        // it, and its one coin must not reach the player.
        server.Send(NetMessage.Login, """{"SC":1,"A":{"UniqueId":"..","Name":"Eve"},"B":{"CoinCount":1}}""");
        Driver.UntilRealTime(() => failures.Count == 2);
        Assert.NotEqual(1, PlayerGD.r.CoinCount);

        server.Send(
            NetMessage.Login,
            """{"SC":1,"A":{"UniqueId":"ann","GameId":"g8"},"B":{"CoinCount":77,"LGSBT":"2024-01-02T03:04:05.6"}}""");
        // The request for configuration files shows that the game has gone on past the login.
        Assert.Equal(NetMessage.GetConfigFiles, server.Receive().Code);
        Assert.Equal(["Login error!", "Login error!"], failures);
        Assert.Equal((77, "g8"), (PlayerGD.r.CoinCount, LoginSaveInfo.Get()?.GameId));
        // The sent time has no zone and a fraction of .6; it is kept as UTC in whole seconds.
        Assert.Equal("2024-01-02T03:04:05.0000000Z", $"{PlayerGD.r.LGSBT:O}");

        Login.LogoutFB(null);
        Login.OutInit();
        Assert.Equal("Guest", AccountDataManager.nowUserId);
    });

    [Fact]
    public void TheGuestsDataReplacesOnlyAnotherAccounts() => Fresh.Run(() =>
    {
        var guest = Directory.CreateDirectory(AccountDataManager.AccountDataDir + "Guest");
        var staleTables = Directory.CreateDirectory(GameDataBaseManger.DataBaseDir + "Guest2").FullName;
        File.WriteAllText(Path.Combine(guest.FullName, "save"), "coins");

        // Empty names, names that lead elsewhere, and names that can mean the guest's own folder:
        // some file systems ignore case or a trailing dot. Each refusal must also report one
        // failure.
        string[] refused = ["", ".", "..", "a/..", "Guest", "GUEST", "Guest."];
        Assert.DoesNotContain(refused, Login.DoDataCopy);
        Assert.Equal(refused.Length, Driver.TakeFailures().Count);

        Assert.True(Login.DoDataCopy("Guest2"));
        Assert.Equal("coins", File.ReadAllText(AccountDataManager.AccountDataDir + "Guest2/save"));
        // Tables left from the replaced account must go, or they would sit beside the guest's
        // copied save.
        Assert.False(Directory.Exists(staleTables));
    });

    [Fact]
    public void AnUploadedPictureIsCachedOnlyUnderADigest() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer();
        var digest = new string('a', 32);
        // The second reply is also 32 characters long, so length alone does not qualify, and the
        // third differs from the digest only by a line break. Just the last may be cached, as the
        // single file below confirms.
        foreach (var reply in new[] { "<html>", "../" + digest[3..], digest + "\n", digest })
        {
            (bool, string)? result = null;
            server.Answer = _ => LoopbackWebServer.Reply(reply);
            Login.UpLoadHeadPicToMyServer(WebTests.Portrait(), (ok, code) => result = (ok, code));
            Driver.UntilRealTime(() => result is not null);
            Assert.Equal(reply == digest ? (true, digest) : (false, ""), result);
        }

        var cached = Directory.GetFiles(AppConst.CacheDir, "*", SearchOption.AllDirectories);
        Assert.Equal($"{digest}.jpg", Path.GetFileName(Assert.Single(cached)));
    });
}
