using System.Collections;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.Services.Ads.Networks;

/// <summary>
/// Connects the third network, in a scene that has this component. A percentage read from the web keeps some devices
/// out; each draws its lot once and keeps it.
/// </summary>
public sealed class TapjoyController : Component
{
    public const string key = "IsActiveTapjoyAdSdk_1";

    private const int OfflinePercentage = 70;

    /// <summary>Whether any devices are kept out at all.</summary>
    public bool usedCut = true;

    /// <summary>Whether the percentage comes from the web.</summary>
    public bool usedWeb = true;

    public string url = $"http://{StartSettings.Current.AdRolloutServer}/images/mobile.txt";

    public static string TapjoySdkKey => StartSettings.Current.TapjoySdkKey;

    private static IConnectingNetwork? Unconnected =>
        AdNetworks.Connecting is { IsConnected: false } network ? network : null;

    /// <summary>Whether this device has drawn its lot.</summary>
    public static bool hasKay() => Preferences.HasKey(key);

    /// <summary>Whether this device is kept out.</summary>
    public static bool GetValue() => Preferences.GetInt(key) == 1;

    public static void Tapjoy_Init()
    {
        if (!GetValue())
            Unconnected?.Connect(TapjoySdkKey, new Dictionary<string, string> { ["Connect"] = "test" });
    }

    /// <summary>Draws the lot, given the percentage of devices to keep out.</summary>
    public static void FromWebBack(int states)
    {
        var perMille = MathF.Ceiling(RandomHelper.randomValue * 1000);
        Preferences.SetInt(key, perMille < states * 10L ? 1 : 0);
        Preferences.Save();
        Tapjoy_Init();
    }

    public void StartConnectTapjoy()
    {
        if (!usedWeb)
            FromWebBack(OfflinePercentage);
        else if (hasKay())
            Tapjoy_Init();
        else
            StartRoutine(SendNetWorlk(FromWebBack));
    }

    /// <summary>Downloads the percentage; 0 when it cannot be had.</summary>
    public IEnumerator SendNetWorlk(Action<int> action)
    {
        var download = Web.Get(url);
        yield return download;

#pragma warning disable RS0030 // the routine has waited for the download, so its result is read without blocking
        var states = download.Result is { Ok: true } reply && int.TryParse(reply.Text, out var read) ? read : 0;
#pragma warning restore RS0030
        Util.Log($"states: {states}");
        action(states);
    }

    protected override void OnStart()
    {
        AdNetworks.Connecting?.ConnectSucceeded += () => Util.Log("Tapjoy_OnConnectSuccess");
        AdNetworks.Connecting?.ConnectFailed += () => Util.Log("Tapjoy_OnConnectFailure");
        if (usedCut)
            StartConnectTapjoy();
        else
            Unconnected?.Connect(TapjoySdkKey);
    }
}
