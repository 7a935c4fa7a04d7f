/*
 * Checks downloads, the picture cache, uploads and the game's binary messages against a loopback
 * web server. Each test sets the server's Answer, sends requests through the shared
 * WWWResouceMannager or HttpNetWorkMananger, and waits in real time until the callbacks have
 * filled a list. The calls that the server recorded then show what really went over the wire,
 * which is how sharing, caching and unsent requests are proved.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Http;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

public class WebTests
{
    private static WWWResouceMannager Helper => WWWResouceMannager.I;

    [Fact]
    public void OverlappingRequestsShareOneDownloadAndAFailingCallbackStopsNoOther() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer { Answer = _ => LoopbackWebServer.Reply("file") };
        List<string> results = [];
        Helper.RequestWebServer(server.Url, (ok, data) => results.Add($"first {ok} {data.Utf8ToString()}"));
        // Stands between the two others, so that "last" is heard only if the exception does not
        // end the round of callbacks. It adds no result, hence the wait for two and the one logged
        // failure.
        Helper.RequestWebServer(server.Url, (_, _) => throw new InvalidOperationException());
        Helper.RequestWebServer(server.Url, (ok, data) => results.Add($"last {ok} {data.Utf8ToString()}"));
        Driver.UntilRealTime(() => results.Count == 2);
        Assert.Single(server.Calls);
        Assert.Single(Driver.TakeFailures());

        // The earlier download has ended, so the same address is asked again, and a 404 gives null
        // rather than the text of the error page.
        server.Answer = _ => LoopbackWebServer.Reply("gone", 404);
        Helper.RequestWebServer(server.Url, (ok, data) => results.Add($"again {ok} {data is null}"));
        Driver.UntilRealTime(() => results.Count == 3);
        Assert.Equal(["first True file", "last True file", "again False True"], results);
    });

    [Fact]
    public void OnlyRealPicturesAreCachedUntilRemoved() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer { Answer = _ => LoopbackWebServer.Reply("<html>") };
        Assert.Null(Load(server.Url));
        Assert.Null(Load("not an address"));

        // The drawing is 8 by 8 and is encoded as 8 by 4, so the size expected below can only come
        // from the downloaded file.
        var jpeg = Portrait().EncodeJpeg(8, 4);
        server.Answer = _ => new WebReply(200, jpeg);
        var sprite = Load(server.Url);
        Assert.Equal(new Vec2(8, 4), sprite?.Size);
        Assert.Same(sprite, Load(server.Url));
        Helper.RemoveCache(server.Url);
        Assert.NotSame(sprite, Load(server.Url));
        // One call for the page that is no picture, one for the JPEG and one after RemoveCache.
        // The repeated load and the malformed address made none.
        Assert.Equal(3, server.Calls.Count);

        // The space, the # and the % would each break the address if the path were not escaped.
        // The first load also shows that a missing file is not remembered as a failure once it
        // exists.
        var file = Path.Combine(App.Host.DataFolder, "my #1 100%.jpg");
        Assert.Null(Load(Util.GetFilePathToWWWPath(file)));
        File.WriteAllBytes(file, jpeg);
        Assert.NotNull(Load(Util.GetFilePathToWWWPath(file)));
    });

    [Fact]
    public void UploadsAreMultipartFormsAndNothingIsSentForNoData() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer { Answer = _ => LoopbackWebServer.Reply("thanks") };
        List<(bool, string)> results = [];
        // Empty data is answered with false and an empty text, and the single recorded call
        // belongs to the other upload.
        Helper.UpLoadPic(server.Url, [], (ok, text) => results.Add((ok, text)));
        Helper.UpLoadFile(server.Url, "{}".ToUtf8(), "save.txt", (ok, text) => results.Add((ok, text)));
        Driver.UntilRealTime(() => results.Count == 2);

        Assert.Equal([(false, ""), (true, "thanks")], results);
        var call = Assert.Single(server.Calls);
        Assert.StartsWith("multipart/form-data; boundary=", call.ContentType);
        Assert.Contains("name=\"save.txt\"; filename=\"save.txt.dat\"\r\n\r\n{}\r\n", call.Body);
        Assert.Contains("name=\"GameName\"\r\n\r\nPellora Bingo\r\n", call.Body);
    });

    [Fact]
    public void HttpMessagesReachHandlersOnSuccessAndOnFailureButNotWithOtherCodes() => Fresh.Run(() =>
    {
        using var server = new LoopbackWebServer();
        var client = HttpNetWorkMananger.I;
        List<string> heard = [];
        client.Init(server.Url);
        client.AddStringEvent(9, (id, code, text) => heard.Add($"handler {id} {code} {text}"));

        // This reply has 2 where the next has 1, and nobody hears it, so the server's call count
        // is the only sign to wait for. The second is heard twice, by the handler for 9 and by the
        // callback. The third ends early: just the callback hears of it, with the request's own id
        // 4, code 0 and no text.
        Exchange([9, 0, 2, 2, 0, .. "no"u8], until: () => server.Calls.Count == 1);
        Exchange([9, 0, 1, 2, 0, .. "ok"u8], until: () => heard.Count == 2);
        Exchange([9, 0, 1, 0], until: () => heard.Count == 3);

        Assert.Equal(["handler 9 1 ok", "callback 9 1 ok", "callback 4 0 "], heard);
        Assert.StartsWith("/?tt=", server.Calls[0].Path);
        Assert.Equal("msgId=4&json=%7Ba%7D", server.Calls[0].Body);

        void Exchange(byte[] reply, Func<bool> until)
        {
            server.Answer = _ => new WebReply(200, reply);
            client.SendStringMessage(4, "{a}", (id, code, text) => heard.Add($"callback {id} {code} {text}"));
            Driver.UntilRealTime(until);
        }
    });

    internal static Sprite Portrait() => Sprite.FromSvg(
        "portrait",
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8"><circle r="6"/></svg>""");

    private static Sprite? Load(string url)
    {
        List<Sprite?> results = [];
        Helper.LoadSprite(url, results.Add);
        Driver.UntilRealTime(() => results.Count > 0);
        // Holds LoadSprite to one callback per load, with null when there is no picture.
        return Assert.Single(results);
    }
}
