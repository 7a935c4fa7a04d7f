/*
 * Checks what the analytics client sends over HTTP and how it treats refusals, silence and slow
 * replies. A loopback server records each call and answers as the test dictates, while
 * UntilRealTime waits for real network traffic and Driver.Wait moves the game's clock for retries
 * and heartbeats. A login consists of a registration, which yields the user id, and a Login event;
 * other reports need both to have succeeded.
 */
using System.Net;
using System.Net.Sockets;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Services.Net;

namespace Pellora.Tests.Game.Services.Analytics;

public class AnalyticsTests
{
    private const string Accepted = """{"SC":1,"A":{"UserId":"u1"}}""";

    private static AnalyseManager Client => AnalyseManager.I;

    [Fact]
    public void TheServiceSeesARoundWithItsExactBodies() => Fresh.Run(() =>
    {
        using var server = AcceptingServer();
        LoginManager.I.OutInit();
        // Sent before any login, so it must not appear among the calls compared below.
        AnalyseDefine.UserEnvet("TooEarly");
        AnalyseDefine.Init();
        // Registration, the Login event and the Channel value; waiting for all three keeps them
        // ahead of the round's reports.
        Driver.UntilRealTime(() => server.Calls.Count == 3);

        PlayerGD.r.PowerData = [];
        AnalyseDefine.SendRounderFinish(3, "Reef", 2, 1, 5);
        AnalyseDefine.SetUserWealth();
        Await(Client.SetComplexValue("UnlockLevels", new[] { 1, 2, 5 }));

        // Only the heads differ; the application and user ids are appended below. Whole strings
        // are compared, so the order of the JSON fields counts too.
        string[] reports =
        [
            """UserEvent/ {"Key":"Login","Datas":"",""",
            """UserData/SetValue {"Key":"Channel","Value":"None",""",
            """UserEvent/ {"Key":"RounderFinish","Datas":"{\"PlayLevel\":3,\"LevelName\":\"Reef\","""
                + """\"CardCount\":2,\"BingoCount\":1,\"BetCount\":5}",""",
            """UserData/SetValues {"Values":"{\"DiamonCount\":100,\"CoinCount\":2000,\"PowerCount\":0,"""
                + """\"PlayerLevel\":1,\"VipLevel\":0}",""",
            """UserData/SetValues {"Values":"{\"UnlockLevels\":[1,2,5]}",""",
        ];
        var seen = server.Calls.Select(call => $"{call.Path} {call.Body}").ToList();
        Assert.Equal(
            $$"""/api/UserData/Register {"AppId":"marnoviq_pellora","UniqueId":"{{Client.UniqueId}}","""
                + "\"ResponeKeys\":[\"UserId\",\"InviteCode\"]}",
            seen[0]);
        var expected = reports.Select(head => $$"""/api/{{head}}"AppId":"marnoviq_pellora","UserId":"u1"}""");

        // The login comes before what it opens; the round's reports are independent and arrive in any order.
        Assert.Equal(expected.Take(2), seen[1..3]);
        Assert.Equal(expected.Skip(2).Order(), seen[3..].Order());
        Assert.All(server.Calls, call => Assert.Equal("application/json;charset=utf-8", call.ContentType));
    });

    [Fact]
    public void EveryKindOfRefusalIsOneFailureTextAndFalse() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer();
        List<string> failures = [];
        Client.OnRequestFail += failures.Add;
        (int Status, string Body, string Failure)[] cases =
        [
            (200, """{"SC":0,"EC":7}""", "^Error Code:7$"),
            (200, """{"SC":2,"EM":"closed"}""", "^closed$"),
            (200, "", "^$"),
            (200, "<html>", "Unexpected character"),
            (200, "[1]", "Cannot deserialize"),
            (201, Accepted, "201"),
            (500, Accepted, "500"),
        ];
        // Single and Clear together demand one failure text per attempt. The expected texts are
        // patterns: anchored ones must match in full, the others need only occur. Status 201 is
        // refused even with an accepted body.
        foreach (var (status, body, failure) in cases)
        {
            server.Answer = _ => LoopbackWebServer.Reply(body, status);
            Assert.False(Await(Client.Login(server.Url, "app", "device")));
            Assert.Matches(failure, Assert.Single(failures));
            failures.Clear();
        }

        // Registration succeeds but the Login event gets an empty object, which reads as error
        // code 0. The login must then fail as a whole and leave no host or user id behind, so the
        // next event is turned away locally.
        server.Answer = call => LoopbackWebServer.Reply(call.Path.EndsWith("Register") ? Accepted : "{}");
        Assert.False(Await(Client.Login(server.Url, "app", "device")));
        Assert.Equal(("", ""), (Client.Host, Client.UserId));
        Assert.False(Await(Client.UserEvent("Lost")));
        Assert.Equal(["Error Code:0", "dont login!"], failures);
    });

    [Fact]
    public void WhenNoServerAnswersTheLoginIsTriedThreeTimesASecondApart() => Fresh.Run(() =>
    {
        // Port 0 lets the system pick a free port. Once the listener stops, nobody answers there
        // and connections fail.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        (AppConst.WebServerIp, AppConst.WebServerPort) = ("127.0.0.1", ((IPEndPoint)closed.LocalEndpoint).Port);
        closed.Stop();
        List<(float Time, string Error)> failures = [];
        Client.OnRequestFail += error => failures.Add((Clock.Time, error));
        AnalyseDefine.Init();
        Driver.UntilRealTime(() => failures.Count == 3);
        // Ten further seconds would reveal a fourth attempt.
        Driver.Wait(10);

        Assert.Equal(3, failures.Count);
        Assert.All(failures, failure => Assert.NotEmpty(failure.Error));
        // Pairs each failure with the next, so three failures give two gaps.
        var gaps = failures.Zip(failures.Skip(1), (before, after) => after.Time - before.Time);
        Assert.All(gaps, gap => Assert.InRange(gap, 0.99f, 30));
    });

    [Fact]
    public void AHangingRequestHoldsUpNoOtherAndARefusedHeartbeatLogsInAgain() => Fresh.Run(() =>
    {
        using var server = AcceptingServer();
        Assert.True(Await(Client.Login(server.Url, "app", "device")));
        // A null answer leaves the request open, and the empty object counts as a refusal, which
        // the heartbeat needs to start a new login.
        server.Answer = call => call.Body.Contains("Hang") ? null : LoopbackWebServer.Reply("{}");
        var hanging = Client.UserEvent("Hang");
        var next = Client.UserEvent("Next");

        // A loopback reply takes milliseconds; this one does not wait for the request ahead of it.
        Driver.UntilRealTime(() => next.IsCompleted, seconds: 1.5f);
        // Just over a minute of game time, enough for the heartbeat to fall due.
        Driver.Wait(60.1f);
        Driver.UntilRealTime(() => server.Calls.Count >= 6);

        Assert.False(hanging.IsCompleted);
        var keys = server.Calls.Select(call => JsonHelper.DecodeJosn<UserEvent>(call.Body)?.Key).ToList();
        // Calls 0 and 1 belong to the first login. The two events may arrive in either order, so
        // they are sorted; the heartbeat must precede the new login.
        Assert.Equal(["Hang", "Next"], keys[2..4].Order());
        Assert.Equal(["HeartBeat", "Login"], keys[4..6]);
    });

    private static LoopbackWebServer AcceptingServer() => new() { Answer = _ => LoopbackWebServer.Reply(Accepted) };

    /// <summary>
    /// Waits through the driver first, so reading Result does not block.
    /// </summary>
    private static bool Await(Task<bool> operation)
    {
        Driver.UntilRealTime(() => operation.IsCompleted);
        return operation.Result;
    }
}
