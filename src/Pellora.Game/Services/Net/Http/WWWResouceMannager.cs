/*
 * Fetches pictures and raw files and posts forms through Web, with results handed to callbacks.
 * LoadSprite and RequestWebServer put the callback on a waiting list kept by address; the first
 * entry starts the download, and AnswerWaiting removes the list and calls everyone on it. Pictures
 * that pass the size check also go into allLoaedSprite and stay until RemoveCache; files are not
 * cached. Uploads and posts go through Post, one request per call, with no sharing.
 */
using System.Net.Http.Headers;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Net.Http;

/// <summary>
/// Downloads pictures and files, and posts forms. Requests for one address that overlap share a download, and
/// pictures stay cached. Callbacks run on the main thread.
/// </summary>
public sealed class WWWResouceMannager : SingleObject<WWWResouceMannager>
{
    /// <summary>The most pixels that a picture from outside may have; it takes 64 MB decoded.</summary>
    public const int MostPixels = 4096 * 4096;

    private static readonly MediaTypeHeaderValue FormType = new("application/x-www-form-urlencoded");

    private readonly Dictionary<string, Sprite> allLoaedSprite = [];
    private readonly Dictionary<string, List<Action<Sprite?>?>> loadingList = [];
    private readonly Dictionary<string, List<Action<bool, byte[]?>?>> requestRespones = [];

    /// <summary>Loads the picture at a web or file address; the callback gets null when that fails.</summary>
    public void LoadSprite(string url, Action<Sprite?>? callback)
    {
        // A cached picture is answered before LoadSprite returns, a downloaded one usually later,
        // so callers have to cope with both.
        if (callback is not null && allLoaedSprite.TryGetValue(url, out var cached))
            callback(cached);
        else if (IsFirstToWait(loadingList, url, callback))
            DownloadSprite(url);
    }

    public void SetIcon(string? url, Image? image)
    {
        if (url.IsEmpty() || image is null)
            return;

        LoadSprite(url, sprite =>
        {
            // The image may have been destroyed during the download. After a failure it keeps the
            // sprite it had.
            if (image.IsAlive() && sprite is not null)
                image.Sprite = sprite;
        });
    }

    public void RemoveCache(string url) => allLoaedSprite.Remove(url);

    public void RequestWebServer(string url, Action<bool, byte[]?>? onFinish)
    {
        if (IsFirstToWait(requestRespones, url, onFinish))
            DownloadFile(url);
    }

    /// <summary>
    /// Empty data gives no form, so onFinish gets false and an empty text without a request.
    /// </summary>
    public void UpLoadPic(string url, byte[]? data, Action<bool, string>? onFinish) =>
        PostServerForm(url, data.IsEmpty() ? null : new WebForm().AddFile("Pic", data), onFinish);

    public void UpLoadFile(string url, byte[]? data, string fileName, Action<bool, string>? onFinish) =>
        PostServerForm(
            url, data.IsEmpty() ? null : new WebForm().AddFile(fileName, data).AddText("GameName", AppConst.AppName),
            onFinish);

    /// <summary>Posts a form; the callback gets the reply's text, or what went wrong.</summary>
    public void PostServerForm(string url, WebForm? form, Action<bool, string>? onFinish)
    {
        if (form is null)
        {
            onFinish?.Invoke(false, "");
            return;
        }

        Util.LogWarning($"RequstServerHaveForm ---> {url}");
        Post("RequstServerHaveForm", url, form, onFinish);
    }

    public void PostRequest(string url, string text, Action<bool, string>? onFinish)
    {
        Util.LogWarning($"PostRequestServer ---> url:{url}    data:{text}");
        // The whole text is escaped as one value: "a=1 b" goes out as "a%3D1%20b".
        var body = new StringContent(Uri.EscapeDataString(text), FormType);
        Post("PostRequestServer", url, body, onFinish);
    }

    private static async void Post(string logName, string url, HttpContent content, Action<bool, string>? onFinish)
    {
        var reply = await Web.Post(url, content);
        if (reply.Ok)
            Util.LogWarning($"{logName} <--- {reply.Text}");
        onFinish?.Invoke(reply.Ok, reply.Ok ? reply.Text : reply.Error);
    }

    private async void DownloadSprite(string url)
    {
        Util.LogWarning($"request : {url}");
        var reply = await Web.Get(url);
        var picture = reply.Ok ? Sprite.FromBytes(url, reply.Body) : null;

        // Only the file's header has been read so far: a picture too large to decode is never decoded.
        var sprite = picture is { Size: var size } && size.X * size.Y <= MostPixels ? picture : null;
        if (sprite is not null)
        {
            // Cached before the waiting callbacks run, so one that loads the same address again is
            // answered from here.
            allLoaedSprite.TryAdd(url, sprite);
        }
        else
        {
            // Names the first check that failed: the request, then the picture format, then the
            // size.
            var error = !reply.Ok ? reply.Error
                : picture is null ? "not a picture"
                : $"{picture.Size.X} x {picture.Size.Y} pixels is too large a picture";
            Util.LogWarning($"LoadSprite error,code:{reply.Status} request error : {error}");
        }

        AnswerWaiting(loadingList, url, callback => callback?.Invoke(sprite));
    }

    private async void DownloadFile(string url)
    {
        Util.LogWarning($"start DownloadFile ---> {url}");
        var reply = await Web.Get(url);
        AnswerWaiting(requestRespones, url, callback => callback?.Invoke(reply.Ok, reply.Ok ? reply.Body : null));
    }

    /// <summary>
    /// Adds the callback and tells whether the caller has to start the download: the first gets
    /// true, a second for the same address gets false until the list is removed. A null callback
    /// counts as an entry too.
    /// </summary>
    private static bool IsFirstToWait<T>(Dictionary<string, List<T>> downloads, string url, T callback)
    {
        var waiting = downloads.GetOrAdd(url);
        waiting.Add(callback);
        return waiting.Count == 1;
    }

    private static void AnswerWaiting<T>(Dictionary<string, List<T>> downloads, string url, Action<T> answer)
    {
        // Removed before the answers go out, so a callback that asks for the same address again
        // opens a new list and does not change the one being walked.
        downloads.Remove(url, out var waiting);
        // A callback that throws is logged, and the rest are still called.
        waiting?.ForEach(callback => answer.SafeInvoke(
            callback, failure => Util.LogException($"Execute LoadSprite Error url:{url} ----->>>: {failure}")));
    }
}
