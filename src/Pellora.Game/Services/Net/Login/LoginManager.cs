using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Core.Lib.Objects;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Services.Net.Tcp;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Profile;

namespace Pellora.Game.Services.Net.Login;

/// <summary>Chooses the account that opens at start-up, and logs accounts in to the game server.</summary>
public sealed partial class LoginManager : SingleSysObj<LoginManager>
{
    private const float LoadingSeconds = 10;

    private Action<bool, string>? loginCallback;

    public override void Init() => NetworkManager.AddEvent(this);

    /// <summary>Opens the account of the saved login, or else the guest's.</summary>
    public void OutInit()
    {
        var savedId = LoginSaveInfo.Get()?.UniqueId;
        PDM.ChangeAccount(SaveFile.IsPlainName(savedId) ? savedId : ProjectDefine.GuestId);
    }

    /// <summary>Logs in with this device's id. The callback hears only of failures.</summary>
    public void DoGustLogin(Action<bool, string>? loginCallback)
    {
        this.loginCallback = loginCallback;
        var deviceId = SDKManager.GetMacAddr();
        if (PlayerData.r.Name.IsEmpty())
            PlayerData.r.Name = UserManager.I.RandomName();
        if (PlayerData.r.HeadPic.IsEmpty())
            PlayerData.r.HeadPic = UserManager.I.RandomHeadPic();

        ConnectThen(() =>
        {
            var profile = PlayerData.r;
            if (profile.GameId.IsEmpty())
                SendReisterMessage(NetDefine.GuestUserType, deviceId, profile.Name, profile.HeadPic, email: "");
            else
                SendLoginMessage(deviceId, profile.GameId, PlayerGD.r.Version);
        });
    }

    /// <summary>Starts to log the saved social account in; false when there is none.</summary>
    public bool DoCheckAutoLogin(Action<bool, string>? loginCallback)
    {
        this.loginCallback = loginCallback;
        if (LoginSaveInfo.Get() is not { UserType: NetDefine.FBUserType, UniqueId: [_, ..], GameId: [_, ..] } saved)
            return false;

        ConnectThen(() => SendLoginMessage(saved.UniqueId, saved.GameId, PlayerGD.r.Version));
        return true;
    }

    public void SendLoginMessage(string uniqueId, string gameId, long dataVersion) =>
        NetworkManager.I.SendStringMessage(
            NetMessage.Login, JsonHelper.ToJson(new { UniqueId = uniqueId, GameId = gameId, Version = dataVersion }));

    /// <summary>Sends nothing: the client does not register accounts with the game server.</summary>
    public void SendReisterMessage(int useType, string uniqueId, string? name, string? headpic, string email)
    {
    }

    [NetMsgHandler(NetMessage.Login)]
    public void OnReciveLoginMessage(int code, string json)
    {
        var reply = JsonHelper.DecodeJosn<MessageItem<PlayerData, PlayerGD>>(json);

        // The id becomes the name of the account's folders at the next start.
        if (reply is not { SC: NetMsgState.Success } || (reply.A?.UniqueId is { } id && !SaveFile.IsPlainName(id)))
        {
            loginCallback?.Invoke(false, "Login error!");
            return;
        }

        ObjectHelper.LCBFN(reply.A, PlayerData.r);
        ObjectHelper.LCBFN(reply.B, PlayerGD.r);
        DoOtherInit();
        NetworkManager.I.SendStringMessage(NetMessage.GetConfigFiles, "");
    }

    private static void DoOtherInit()
    {
        // The server keeps this time in UTC and to the second, but does not say so.
        var ticks = PlayerGD.r.LGSBT.Ticks;
        PlayerGD.r.LGSBT = new DateTime(ticks - ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        LoginSaveInfo.Save();
    }

    private void ConnectThen(Action logIn) => NetworkManager.I.SendConnect(
        connected =>
        {
            if (connected)
                PCF.CheckVesion((_, _, _) => logIn());
            else
                loginCallback?.Invoke(false, "");
        },
        autoConnect: true);
}
