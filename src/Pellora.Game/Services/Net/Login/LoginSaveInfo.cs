using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Net.Login;

/// <summary>The last login, kept in the device's preferences. It decides which account opens at start-up.</summary>
public sealed class LoginSaveInfo
{
    /// <summary>The account's id, which also names its folders.</summary>
    public string? UniqueId;

    /// <summary>The player's id on the game server; empty until the server has given one.</summary>
    public string? GameId;

    /// <summary>One of the user types of <see cref="NetDefine"/>.</summary>
    public int UserType;

    /// <summary>The saved record; null when there is none, or none that can be read.</summary>
    public static LoginSaveInfo? Get() => FunHelper.Try(
        () => JsonHelper.DecodeJosn<LoginSaveInfo>(Preferences.GetString(SampleDataKey.lastLoginInfoKey)),
        failure => SaveDamage.Report(
            "The sign-in kept on this device was damaged, so the guest's game was opened.", failure.Message));

    /// <summary>Saves the ids of the open account.</summary>
    public static void Save() => Save(PlayerData.r.UniqueId, PlayerData.r.GameId, PlayerData.r.UserType);

    public static void Save(string? uniqueId, string? gameId, int userType) =>
        Save(new LoginSaveInfo { UniqueId = uniqueId, GameId = gameId, UserType = userType });

    public static void Save(LoginSaveInfo? info)
    {
        if (info is not null)
            Preferences.SetString(SampleDataKey.lastLoginInfoKey, JsonHelper.ToJson(info));
    }

    public static void Clearn() => Preferences.SetString(SampleDataKey.lastLoginInfoKey, "");
}
