using System.Collections;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Services.Net.Login;

public sealed partial class LoginManager
{
    private const int DigestLength = 32;

    /// <summary>Goes back to the guest's account. The callback is not called.</summary>
    public void LogoutFB(Action<bool, string>? callback)
    {
        PDM.ChangeAccount(ProjectDefine.GuestId);
        PlayerData.w.GameId = "";
        LoginSaveInfo.Save();
        ShowLoading();
    }

    // No social network is connected to the game, so its sign-in steps lead nowhere.
    public void FBLogin(Action<bool, string>? loginCallback) => this.loginCallback = loginCallback;

    public void OnFBLoginClick()
    {
    }

    public void GetUserInfo()
    {
    }

    public void DoConnectFacebook(UserBaseInfo baseInfo, Action<bool, string>? callback)
    {
    }

    public void DoSampleFBLogin(int code, Hashtable? table) => ShowLoading();

    /// <summary>Uploads a head picture and caches it under the digest that the server answers with.</summary>
    public void UpLoadHeadPicToMyServer(Sprite texture, Action<bool, string>? callback)
    {
        var jpeg = texture.EncodeJpeg((int)texture.Size.X, (int)texture.Size.Y);
        WWWResouceMannager.I.UpLoadPic(ProjectDefine.UploadHeadPicUrl, jpeg, (ok, digest) =>
        {
            // The reply becomes a file name.
            var stored = ok && digest.Length == DigestLength && digest.All(char.IsAsciiHexDigit)
                && SaveFile.Try(() => SaveFile.Replace($"{ProjectDefine.HeadPicLocalCacheDir}{digest}.jpg", jpeg));
            callback?.Invoke(stored, stored ? digest : "");
        });
    }

    /// <summary>Replaces a social account's local data by the guest's; false when the id cannot name one.</summary>
    public bool DoDataCopy(string? accountId)
    {
        if (!SaveFile.IsPlainName(accountId)
            || accountId.Equals(ProjectDefine.GuestId, StringComparison.OrdinalIgnoreCase))
        {
            Util.LogError($"The guest's data cannot be copied to the account \"{accountId}\".");
            return false;
        }

        foreach (var root in new[] { AccountDataManager.AccountDataDir, GameDataBaseManger.DataBaseDir })
        {
            SaveFile.DeleteFolder(root + accountId);
            FileHelper.CopyDirectory(root + ProjectDefine.GuestId, root + accountId);
        }

        return true;
    }

    private static void ShowLoading() => TipUIManagerCtrl.I.ShowLoading(true, null, LoadingSeconds);
}
