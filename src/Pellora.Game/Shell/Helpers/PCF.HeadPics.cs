using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Shell.Helpers;

// A head picture is referred to as "0" and the number of a built-in one, or as "1" and the MD5 digest of a JPEG file,
// which is cached under that name.
public static partial class PCF
{
    private const string Jpeg = ".jpg";
    private const int DigestLength = 32;
    private const int PickFromGallery = 2;

    // The side of the square in which a head picture is kept: the size of the player's own, and more than any
    // widget shows. A larger one from a server is cached at this size.
    private const int HeadPicSide = 256;

    /// <summary>The number of the built-in picture referred to, or -1.</summary>
    public static int GetHeadPicLocalIndex(string? headPic) =>
        int.TryParse(After(ProjectDefine.LocalHeadPic, headPic), out var index) ? index : -1;

    public static Sprite? LoadLocalHeadPic(int n) =>
        ResourceManager.I.LoadAsset<Sprite>(ProjectDefine.SysHeadPicPath, n.ToString());

    /// <summary>Loads a head picture, by default the player's. A failed download never calls back.</summary>
    public static void LoadHeadPic(Action<Sprite?> callback, string? headPic = null)
    {
        if (string.IsNullOrEmpty(headPic))
            headPic = PlayerData.r.HeadPic;

        if (headPic is not { Length: >= 2 })
            callback(null);
        else if (headPic.StartsWith(ProjectDefine.LocalHeadPic, StringComparison.Ordinal))
            callback(LoadLocalHeadPic(GetHeadPicLocalIndex(headPic)));
        else if (DigestOf(headPic) is { } digest)
            LoadCustomHeadPic(digest, callback);
    }

    /// <summary>Lets the player pick a picture, uploads it and calls back with its reference.</summary>
    public static void CoustomHeadPic(Action<bool, string> callback, Action? uploadStart = null) =>
        PickPicture(picture =>
        {
            if (picture is null)
            {
                callback(false, "");
                return;
            }

            uploadStart.SafeInvoke();
            var jpeg = ToJpeg(picture);
            WWWResouceMannager.I.UpLoadPic(ProjectDefine.UploadHeadPicUrl, jpeg, (isOk, digest) =>
            {
                var isStored = isOk && IsDigest(digest) && TryCache(digest, jpeg);
                callback(isStored, isStored ? ProjectDefine.CustomHeadPic + digest : "");
            });
        });

    /// <summary>Lets the player pick a picture, keeps it on the device and calls back with its reference.</summary>
    public static void LocalCoustomHeadPic(Action<bool, string> callback) => PickPicture(picture =>
    {
        if (picture is null)
            return;
        var jpeg = ToJpeg(picture);
        var digest = Util.MD5Bytes(jpeg);
        if (TryCache(digest, jpeg))
            callback(true, ProjectDefine.CustomHeadPic + digest);
    });

    private static void LoadCustomHeadPic(string digest, Action<Sprite?> callback)
    {
        if (File.Exists(CacheFile(digest)))
        {
            var file = Util.GetFilePathToWWWPath(CacheFile(digest));
            WWWResouceMannager.I.LoadSprite(file, picture =>
            {
                callback(picture is null ? null : AsKept(file, digest, picture));
                SetFileLastAccessTime(digest + Jpeg, Clock.Now);
            });
            return;
        }

        var url = ProjectDefine.DownloadHeadPicUrl + digest + Jpeg;
        WWWResouceMannager.I.LoadSprite(url, picture =>
        {
            if (picture is not null)
                callback(AsKept(url, digest, picture));
        });
    }

    /// <summary>
    /// The picture as it is cached under its digest: no larger than the square it is kept in. What is shown is what
    /// is cached, so a larger download, or a larger file in the cache, is not kept anywhere.
    /// </summary>
    private static Sprite AsKept(string url, string digest, Sprite picture)
    {
        var fits = picture.Size.X <= HeadPicSide && picture.Size.Y <= HeadPicSide;
        if (fits && File.Exists(CacheFile(digest)))
            return picture;

        var jpeg = ToJpeg(picture, HeadPicSide);
        WWWResouceMannager.I.RemoveCache(url);
        TryCache(digest, jpeg);
        return Sprite.FromBytes(url, jpeg) ?? picture;
    }

    private static void PickPicture(Action<Sprite?> callback)
    {
        var file = ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName;
        SDKManager.I.TakePhoto(PickFromGallery, file, () =>
        {
            // Every pick lands in the same file, so the loader may still hold the previous one.
            WWWResouceMannager.I.RemoveCache(Util.GetFilePathToWWWPath(file));
            LoadPictureFile(file, callback);
        });
    }

    private static void LoadPictureFile(string file, Action<Sprite?> callback) =>
        WWWResouceMannager.I.LoadSprite(Util.GetFilePathToWWWPath(file), callback);

    private static bool TryCache(string digest, byte[] jpeg) => SaveFile.Try(() =>
    {
        SaveFile.Replace(CacheFile(digest), jpeg);
        SetFileLastAccessTime(digest + Jpeg, Clock.Now);
    });

    private static byte[] ToJpeg(Sprite picture) => picture.EncodeJpeg((int)picture.Size.X, (int)picture.Size.Y);

    /// <summary>The picture as a JPEG file that fits a square of that side, never enlarged.</summary>
    private static byte[] ToJpeg(Sprite picture, int side)
    {
        var scale = MathF.Min(1, side / MathF.Max(picture.Size.X, picture.Size.Y));
        var (width, height) = (picture.Size.X * scale, picture.Size.Y * scale);
        return picture.EncodeJpeg(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));
    }

    private static string CacheFile(string digest) => ProjectDefine.HeadPicLocalCacheDir + digest + Jpeg;

    private static string? DigestOf(string? headPic) =>
        After(ProjectDefine.CustomHeadPic, headPic) is var digest && IsDigest(digest) ? digest : null;

    // Digests come from servers and other players and end up in a path, so nothing else may pass for one.
    private static bool IsDigest([NotNullWhen(true)] string? text) =>
        text is { Length: DigestLength } && text.All(char.IsAsciiHexDigit);

    private static string? After(string marker, string? headPic) =>
        headPic?.StartsWith(marker, StringComparison.Ordinal) == true ? headPic[marker.Length..] : null;
}
