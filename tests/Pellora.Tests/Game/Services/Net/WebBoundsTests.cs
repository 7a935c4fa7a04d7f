/*
 * Sends the game's web requests to servers on this computer that reply with far too much, answer
 * too late or refuse the connection, and checks that each request still calls back. The requests
 * run in real time, so a test starts them, lets Driver.UntilRealTime run until the expected
 * outcomes have come in, and only then asserts. Callbacks write into a collection that the waiting
 * condition also reads, which makes the number of outcomes the signal to go on.
 */
using Pellora.Game.Services.Net.Http;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>
/// Servers that answer too much, too late or never: each request still ends, and closes what it opened.
/// </summary>
public class WebBoundsTests
{
    private const long HugeReply = 200L << 20;

    // What the kernel may buffer on both ends of a loopback connection, beyond what the game itself read.
    private const long SocketBuffers = 32 << 20;

    /// <summary>
    /// The wording matters: the test takes a name that begins with "no" as a late reply and gives
    /// it the short time limit. "no answer" has no case in the switch, so that server sends
    /// nothing.
    /// </summary>
    public static TheoryData<string> Misbehaviours => ["stated length", "unstated length", "no answer", "no body"];

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void AReplyTooLargeOrTooLateFailsAndLeavesNoConnectionOpen(string misbehaviour) => Fresh.Run(() =>
    {
        // Time enough for a loaded machine to read past the size limit, where the size is what is tried.
        var isLate = misbehaviour.StartsWith("no");
        Web.TimeLimit = TimeSpan.FromSeconds(isLate ? 1 : 20);
        // Declared before it is assigned, because the handler passed to the constructor uses the
        // variable itself to call Flood.
        LoopbackRawServer? server = null;
        server = new LoopbackRawServer(async stream =>
        {
            switch (misbehaviour)
            {
                case "stated length":
                    await LoopbackRawServer.Head(stream, HugeReply);
                    await server!.Flood(stream, HugeReply);
                    break;
                case "unstated length":
                    await LoopbackRawServer.Head(stream, -1);
                    await server!.Flood(stream, HugeReply);
                    break;
                case "no body":
                    // Promises ten bytes and sends none, so the head arrives in time and the wait
                    // for the body has to run out.
                    await LoopbackRawServer.Head(stream, 10);
                    break;
            }
        });
        using (server)
        {
            Dictionary<string, string> outcomes = [];
            WWWResouceMannager.I.RequestWebServer(server.Url, (ok, data) => outcomes["get"] = $"{ok} {data?.Length}");
            WWWResouceMannager.I.PostRequest(server.Url, "{}", (ok, error) => outcomes["post"] = $"{ok} {error}");
            // Waits for the closed connections as well as the callbacks, since a callback alone
            // does not show that its connection has ended.
            Driver.UntilRealTime(() => outcomes.Count == 2 && server.ClosedByGame == 2);

            // The text ends after the space because the data is null; the reason for the failure
            // is given to the POST callback.
            Assert.Equal("False ", outcomes["get"]);
            Assert.StartsWith("False ", outcomes["post"]);
            Assert.Contains(isLate ? "within 1 s" : "larger than", outcomes["post"]);
            Assert.Equal(0, server.Open);
            Assert.InRange(server.Written, 0, 2 * (Web.MaxReplyBytes + SocketBuffers));
        }

        Driver.TakeFailures();
    });

    [Fact]
    public void ARequestReachesAServerOnThisComputerWhateverTheDeviceSaysOfItsNetwork() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer { Answer = _ => LoopbackWebServer.Reply("here") };
        Driver.Host.Device = Driver.Host.Device with { IsOnline = false };
        List<string> outcomes = [];
        WWWResouceMannager.I.PostRequest(server.Url, "{}", (ok, text) => outcomes.Add($"{ok} {text}"));
        WWWResouceMannager.I.PostRequest("http://127.0.0.1:1/", "{}", (ok, text) => outcomes.Add($"{ok}"));
        Driver.UntilRealTime(() => outcomes.Count == 2);
        // Sorted, because the two requests may finish in either order.
        Assert.Equal(["False", "True here"], outcomes.Order());
        Driver.TakeFailures();
    });
}
