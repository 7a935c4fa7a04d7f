using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>Pictures from a server: one too large is refused unread, and a head picture is kept as shown.</summary>
public class PictureBoundsTests
{
    private static readonly string Digest = new('a', 32);

    [Fact]
    public void AHugeHeadPictureIsRefusedFromItsHeaderAndNothingIsCached() => Fresh.Run(() =>
    {
        AppConfigs.logLevel = MyLogLevel.Warning;

        // The header of a 9,990 x 9,990 picture in a file of a few hundred bytes, as a hostile server would send.
        var huge = WithSize(WebTests.Portrait().EncodeJpeg(8, 8), 9990, 9990);
        using var server = new LoopbackWebServer { Answer = _ => new WebReply(200, huge) };
        List<Sprite?> shown = [];
        PCF.LoadHeadPic(shown.Add, ProjectDefine.CustomHeadPic + Digest);
        List<Sprite?> loaded = [];
        WWWResouceMannager.I.LoadSprite(server.Url, loaded.Add);
        // Each refusal is told from the thread that read the header, which may come a few frames after the reply.
        List<LogEntry> failures = [];
        int Refusals() => failures.Count(line => line.Text.Contains("9990 x 9990 pixels is too large"));
        Driver.UntilRealTime(() =>
        {
            failures.AddRange(Driver.TakeFailures());
            return loaded.Count == 1 && server.Calls.Count == 2 && Refusals() >= 2;
        });
        Driver.Frames(3);
        failures.AddRange(Driver.TakeFailures());

        Assert.Equal([null], loaded);
        Assert.Empty(shown);
        Assert.False(Directory.Exists(ProjectDefine.HeadPicLocalCacheDir)
            && Directory.EnumerateFiles(ProjectDefine.HeadPicLocalCacheDir).Any());
        Assert.Equal(2, Refusals());
    });

    [Fact]
    public void ALargeHeadPictureIsShownAndCachedAtTheSizeOfTheSquareItFits() => Fresh.Run(() =>
    {
        var large = WebTests.Portrait().EncodeJpeg(1024, 512);
        using var server = new LoopbackWebServer { Answer = _ => new WebReply(200, large) };
        List<Vec2?> shown = [];
        PCF.LoadHeadPic(picture => shown.Add(picture?.Size), ProjectDefine.CustomHeadPic + Digest);
        Driver.UntilRealTime(() => shown.Count == 1);
        PCF.LoadHeadPic(picture => shown.Add(picture?.Size), ProjectDefine.CustomHeadPic + Digest);
        Driver.UntilRealTime(() => shown.Count == 2);

        Assert.Equal([new Vec2(256, 128), new Vec2(256, 128)], shown);
        var cache = ProjectDefine.HeadPicLocalCacheDir + Digest + ".jpg";
        Assert.Equal(new Vec2(256, 128), Sprite.FromBytes("cached", File.ReadAllBytes(cache))?.Size);
        Assert.Single(server.Calls);

        // A file that the cache holds at a larger size, as a later start finds it, is kept at the shown size from its
        // first use on.
        File.WriteAllBytes(cache, WebTests.Portrait().EncodeJpeg(300, 600));
        WWWResouceMannager.I.RemoveCache(Util.GetFilePathToWWWPath(cache));
        PCF.LoadHeadPic(picture => shown.Add(picture?.Size), ProjectDefine.CustomHeadPic + Digest);
        Driver.UntilRealTime(() => shown.Count == 3);
        Assert.Equal(new Vec2(128, 256), shown[2]);
        Assert.Equal(new Vec2(128, 256), Sprite.FromBytes("cached", File.ReadAllBytes(cache))?.Size);
        Driver.TakeFailures();
    });

    /// <summary>The JPEG file with another size in its frame header, and the same pixels.</summary>
    private static byte[] WithSize(byte[] jpeg, ushort width, ushort height)
    {
        var frame = Enumerable.Range(0, jpeg.Length - 1).First(at => jpeg[at] == 0xFF && jpeg[at + 1] is 0xC0 or 0xC2);
        byte[] patched = [.. jpeg];
        (patched[frame + 5], patched[frame + 6]) = ((byte)(height >> 8), (byte)height);
        (patched[frame + 7], patched[frame + 8]) = ((byte)(width >> 8), (byte)width);
        return patched;
    }
}
