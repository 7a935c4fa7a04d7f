using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Services.Platform.Plugins;

namespace Pellora.Game.Services.Platform.Local;

/// <summary>A phone's services as far as a desktop has them: mail by link, photos by file chooser.</summary>
public sealed class LocalDevice : IDevicePlugin
{
    private const int NoPhoto = 0;
    private const int PhotoSide = 256;
    private const long LargestPictureBytes = 64 << 20;

    public void SendEmail(string emailto, string title, string content)
    {
        var address = Uri.EscapeDataString(emailto).Replace("%40", "@");
        var (subject, body) = (Uri.EscapeDataString(title), Uri.EscapeDataString(content));
        App.Host.OpenLink($"mailto:{address}?subject={subject}&body={body}");
    }

    public void TakePhoto(int type, string fileName) => App.Host.ChoosePicture(chosen =>
    {
        var isWritten = chosen is not null && TryWritePortrait(chosen, fileName);
        PluginHost.Reply(IDevicePlugin.PhotoTag, isWritten ? IDevicePlugin.PhotoWritten : NoPhoto);
    });

    public void QuitGame() => App.Quit();

    public string GetSystemyLanguage() => App.Host.Device.Language;

    public void CopyToClipBoard(string data) => App.Host.ClipboardText = data;

    /// <summary>A desktop has no share sheet, so the text is left ready to paste.</summary>
    public void ShareText(string title, string text) => CopyToClipBoard(text);

    public void SharePic(string picPath, string title, string text) => ShareText(title, text);

    /// <summary>The hardware address is nobody's business; the game then uses its random id.</summary>
    public string GetMacaddr() => "";

    // The rest has no counterpart on a desktop.
    public bool CloseActivity(string name) => true;

    public bool IsInstallApp(string packageName) => false;

    public bool SavePicToPhoto(string picPath, string productName) => false;

    public void SetStrictMode()
    {
    }

    public void Vibrator(float time)
    {
    }

    public void GetGoogleAdId()
    {
    }

    private static bool TryWritePortrait(string source, string target)
    {
        Sprite? picture = null;
        SaveFile.Try(() => picture = ReadPicture(source));
        return picture is not null
            && SaveFile.Try(() => SaveFile.Replace(target, MiddleSquare(picture).EncodeJpeg(PhotoSide, PhotoSide)));
    }

    private static Sprite? ReadPicture(string file) =>
        new FileInfo(file).Length <= LargestPictureBytes ? Sprite.FromBytes(file, File.ReadAllBytes(file)) : null;

    private static Sprite MiddleSquare(Sprite picture)
    {
        var side = Math.Min(picture.Size.X, picture.Size.Y);
        var share = new Vec2(side / picture.Size.X, side / picture.Size.Y);
        return picture.Cropped(new Rect((Vec2.One - share) / 2, share));
    }
}
