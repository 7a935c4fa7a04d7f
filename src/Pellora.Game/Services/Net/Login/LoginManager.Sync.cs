using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Net.Login;

// The game server has no requests for data versions or transfers, so these steps answer only when they must refuse.
public sealed partial class LoginManager
{
    /// <summary>Whether the check of the data versions has finished.</summary>
    public bool StartCheckSyncFinish { get; set; }

    /// <summary>Compares the saved game's version with the server's, and brings the older side up to date.</summary>
    public void CheckSyncData(Action<bool>? syncCallback)
    {
        if (PlayerData.r.GameId.IsEmpty())
        {
            Done(true);
            return;
        }

        GetServerPalyerDataVersion((ok, serverVersion) =>
        {
            if (ok && serverVersion > PlayerGD.r.Version)
                Do_S2C_Aync(Done);
            else if (ok && serverVersion < PlayerGD.r.Version)
                Do_C2S_Aync(Done);
        });

        void Done(bool ok)
        {
            StartCheckSyncFinish = true;
            syncCallback?.Invoke(ok);
        }
    }

    public void SyncPlayerData(int direction, object? userData = null)
    {
        if (direction == NetDefine.DataSyncDir_C_S)
            Do_C2S_Aync(null);
        else if (direction == NetDefine.DataSyncDir_S_C)
            Do_S2C_Aync(null);
    }

    public void Do_C2S_Aync(Action<bool>? callback) => RefuseUnregistered(callback);

    public void Do_S2C_Aync(Action<bool>? callback) => RefuseUnregistered(callback);

    public void GetServerPalyerDataVersion(Action<bool, long>? callback)
    {
        if (PlayerData.r.UniqueId.IsEmpty())
            callback?.Invoke(false, 0);
    }

    private static void RefuseUnregistered(Action<bool>? callback)
    {
        if (PlayerData.r.GameId.IsEmpty() || PlayerData.r.UniqueId.IsEmpty())
            callback?.Invoke(false);
    }
}
