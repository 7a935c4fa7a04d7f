/*
 * Wraps the device plug-in held in sdkManager. Two conditions are told apart: no plug-ins at all,
 * where several calls use the runtime instead, and plug-ins present but this one not bound, where
 * calls mostly do nothing or return an empty result.
 */
using System.Net.NetworkInformation;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Platform;

// The device's services. Without the plug-in, a call falls back on the runtime or does nothing.
public sealed partial class SDKManager
{
    /// <summary>
    /// Holds one callback, so a newer request replaces the one before it.
    /// </summary>
    private Action? _onTakePhoto;

    /// <summary>The id under which servers know this device.</summary>
    public static string GetMacAddr()
    {
        // With no plug-ins the first network interface's address is returned unhashed, or the
        // empty text if there is no interface.
        if (!PluginHost.IsPresent)
            return NetworkInterface.GetAllNetworkInterfaces().FirstOrDefault()?.GetPhysicalAddress().ToString() ?? "";

        // An empty address from the plug-in, as LocalDevice gives, leads to the stored random id.
        // Either one is hashed before it is returned.
        var id = I.sdkManager?.GetMacaddr() is { Length: > 0 } address ? address : DeviceIdentifier.Value;
        return id is "" or DeviceIdentifier.Unsupported ? "" : Util.Md5String(id);
    }

    public void SendEmail(string emailto, string title, string content)
    {
        if (sdkManager is not null)
        {
            Util.Log("call send Email for android");
            sdkManager.SendEmail(emailto, title, content);
        }
        else if (PluginHost.IsPresent)
        {
            Util.LogWarning("android email class dont init");
        }
    }

    public void QuitGame()
    {
        // Saved first, since quitting may end the process.
        Preferences.Save();
        if (sdkManager is null)
            App.Quit();
        else
            sdkManager.QuitGame();
    }

    /// <summary>
    /// With no bound plug-in the answer is true if there are no plug-ins at all, and false if
    /// others are present.
    /// </summary>
    public bool CloseActivity(string name) => sdkManager?.CloseActivity(name) ?? !PluginHost.IsPresent;

    public static string GetSystemLanguage() =>
        PluginHost.IsPresent ? I.sdkManager?.GetSystemyLanguage() ?? "" : App.Host.Device.Language;

    public void Vibrate(float time) => sdkManager?.Vibrator(time);

    public bool IsInstallApp(string packageName) => sdkManager?.IsInstallApp(packageName) ?? false;

    /// <summary>Lets the player pick a picture, and calls back only if one was written to the file.</summary>
    public void TakePhoto(int type, string fileName, Action? callback)
    {
        if (sdkManager is null)
            return;
        // Set before the call so that it is in place when the reply comes back through
        // AndroidToGame to OnPhotoReply.
        _onTakePhoto = callback;
        sdkManager.TakePhoto(type, fileName);
    }

    public void CopyToClipBoard(string data)
    {
        if (PluginHost.IsPresent)
            sdkManager?.CopyToClipBoard(data);
        else
            App.Host.ClipboardText = data;
    }

    public void GetDevicedAdId() => sdkManager?.GetGoogleAdId();

    public bool SavePicToDICM(string picPath) =>
        FunHelper.Try(() => sdkManager?.SavePicToPhoto(picPath, AppConst.AppName) ?? false, Util.LogException);

    public void ShareText(string title, string text) => sdkManager?.ShareText(title, text);

    public void SharePic(string picPath, string title, string text) => sdkManager?.SharePic(picPath, title, text);

    private void OnPhotoReply(int code, string data)
    {
        // Other codes, such as the 0 that LocalDevice sends when no picture was chosen or written,
        // leave the callback uncalled.
        if (code == IDevicePlugin.PhotoWritten)
            _onTakePhoto?.Invoke();
    }
}
