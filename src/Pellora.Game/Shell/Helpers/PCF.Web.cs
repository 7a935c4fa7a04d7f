using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Shell.Helpers;

public static partial class PCF
{
    private const int InstallTracked = 1;

    public static bool CheckNetMsgIsOk(string? json) => json.IsNetSucceed();

    /// <summary>Does nothing: installs are only reported through <see cref="SendInstallTrack"/>.</summary>
    public static void CheckInstall()
    {
    }

    /// <summary>Installs are tracked on a phone only, and only until the tracking server has accepted one.</summary>
    public static bool CheckNeedSendInstallTrack() =>
        PluginHost.IsPresent && Preferences.GetInt(SampleDataKey.InstallTrackInfoKey) != InstallTracked;

    /// <summary>Reports the install under an advertising id, until the tracking server has once accepted it.</summary>
    public static void SendInstallTrack(string? ifa)
    {
        if (string.IsNullOrEmpty(ifa) || !CheckNeedSendInstallTrack())
            return;

        var url = string.Format(
            ProjectDefine.InstallTrackUrl,
            StartSettings.Current.StoreAppId,
            Uri.EscapeDataString(ifa),
            OperatingSystem.IsAndroid() ? "Android" : "IOS");
        Util.LogWarning("SendInstallTrack --->" + url);
        WWWResouceMannager.I.RequestWebServer(url, (isOk, reply) =>
        {
            if (isOk && NetWorkExtent.Decode<TrackingReply>(reply.Utf8ToString()) is { status: true })
                Preferences.SetInt(SampleDataKey.InstallTrackInfoKey, InstallTracked);
        });
    }

    /// <summary>Calls back with the server's version, whether it is newer, and whether it is compulsory.</summary>
    public static void CheckVesion(Action<string, bool, bool> callback) =>
        WWWResouceMannager.I.RequestWebServer(ProjectDefine.CheckVersionUrl, (isOk, reply) =>
        {
            var json = isOk ? reply.Utf8ToString() : null;
            if (isOk)
                Util.LogWarning("CheckVesion result -->" + json);
            var latest = NetWorkExtent.Decode<VersionReply>(json);
            var isNewer = NetHelper.NeedUpdate(AppConst.AppVersion, latest?.Version);
            callback(latest?.Version ?? "", isNewer, isNewer && latest is { ForceUp: true });
        });

    private sealed record TrackingReply(bool status);

    private sealed record VersionReply(string? Version, bool ForceUp);
}
