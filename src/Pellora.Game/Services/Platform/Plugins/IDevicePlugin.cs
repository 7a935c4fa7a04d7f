namespace Pellora.Game.Services.Platform.Plugins;

/// <summary>The app's main plug-in class: the small services of the device.</summary>
public interface IDevicePlugin
{
    const string ClassName = "com.orthec.orthecgame.SDKManager";

    /// <summary>The tag of the reply to <see cref="TakePhoto"/>.</summary>
    const string PhotoTag = "takephoto";

    /// <summary>The reply code for a picture that was written to the file asked for.</summary>
    const int PhotoWritten = 1;

    void SetStrictMode();

    void SendEmail(string emailto, string title, string content);

    void QuitGame();

    bool CloseActivity(string name);

    string GetSystemyLanguage();

    void Vibrator(float time);

    bool IsInstallApp(string packageName);

    void TakePhoto(int type, string fileName);

    void CopyToClipBoard(string data);

    void GetGoogleAdId();

    string GetMacaddr();

    bool SavePicToPhoto(string picPath, string productName);

    void ShareText(string title, string text);

    void SharePic(string picPath, string title, string text);
}
