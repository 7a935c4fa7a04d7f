/*
 * Stores screenshots as JPEG files under the capture path; the name given to the callback is the
 * handle by which the other methods load or delete the picture.
 */
using System.Collections;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Helpers;

public static partial class PCF
{
    private const int CaptureNameLength = 15;

    /// <summary>Saves a picture of the screen once this frame is over, and calls back with its name.</summary>
    public static void CaptureScreen(Component? host, Action<string>? callback)
    {
        // The name is the first 15 characters of an MD5 of the clock's ticks. With no host,
        // nothing is saved and the callback never runs.
        host?.StartRoutine(Capture(Util.Md5String(Clock.Now.Ticks.ToString())[..CaptureNameLength]));

        IEnumerator Capture(string name)
        {
            yield return Wait.NextFrame;
            // The file is written before the callback runs, so the callback can load the picture
            // by name at once.
            SaveFile.Replace(CaptureFile(name), Renderer.Capture(asJpeg: true));
            callback?.Invoke(name);
        }
    }

    public static void LoadCaptureScreenImage(string name, Action<Sprite?> callback) =>
        LoadPictureFile(CaptureFile(name), callback);

    public static void DeleteCaptureScreenImage(string name)
    {
        if (File.Exists(CaptureFile(name)))
            File.Delete(CaptureFile(name));
    }

    private static string CaptureFile(string name) => ProjectDefine.CapturePath + name + Jpeg;
}
