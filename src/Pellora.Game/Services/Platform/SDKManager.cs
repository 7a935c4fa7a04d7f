using System.Collections;
using Newtonsoft.Json;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Services.Platform;

/// <summary>The one door to the device's plug-ins: it makes the calls, and hands each reply to its handler.</summary>
public sealed partial class SDKManager : SingleObject<SDKManager>
{
    private readonly Dictionary<string, Action<int, string>> _sdkEvents = [];

    private IDevicePlugin? sdkManager;

    /// <summary>Binds the plug-ins. One that fails is logged, and the game goes on without it.</summary>
    public void Init()
    {
        if (AppConfigs.CollectCrashInfo)
            SetExceptionHandler(ProjectDefine.LogPath);
        if (PluginHost.IsPresent)
            FunHelper.Try(BindPlugins, OnBindingFailed);
        AndroidNotificationCenter.OnNotificationReceived += OnAndroidNotificationCallback;
    }

    public void InitSdkManager() => sdkManager?.SetStrictMode();

    public void SetExceptionHandler(string infoSavePath)
    {
        if (!PluginHost.IsPresent)
            return;

        FunHelper.Try(() =>
        {
            PluginHost.Bind<ICrashPlugin>(ICrashPlugin.ClassName).init(infoSavePath);
            Util.LogWarning("SetExceptionHandler succeed!");
        }, failure => Util.LogWarning(failure.Message));
    }

    public void TestException(string info) => PluginHost.Find<ICrashPlugin>(ICrashPlugin.ClassName)?.crashTest(info);

    /// <summary>Makes a handler (code, data) the one that gets the replies with a tag.</summary>
    public void AddEvent(string tag, Action<int, string>? handler)
    {
        if (handler is not null)
            _sdkEvents[tag] = handler;
    }

    public void RemoveEvent(string tag) => _sdkEvents.Remove(tag);

    /// <summary>Takes in a plug-in's reply: a JSON object with "tag", "code" and "data".</summary>
    public void AndroidToGame(string? json)
    {
        Util.LogWarning(json ?? "");
        if (DecodeReply(json) is { } reply && _sdkEvents.TryGetValue(reply["tag"] as string ?? "", out var handler))
            handler(CodeOf(reply), reply["data"] as string ?? "");
    }

    /// <summary>The members of a JSON object; null for the empty text, and with a log line for anything else.</summary>
    internal static Hashtable? DecodeReply(string? json)
    {
        try
        {
            return JsonHelper.DecodeJosn<Hashtable>(json);
        }
        catch (JsonException failure)
        {
            Util.LogException(failure);
            return null;
        }
    }

    /// <summary>A reply's "code", which plug-ins send as a number or as its digits; 0 when there is none.</summary>
    internal static int CodeOf(Hashtable reply) => int.TryParse(reply["code"]?.ToString(), out var code) ? code : 0;

    protected override void OnCreate() => AddEvent(IDevicePlugin.PhotoTag, OnPhotoReply);

    private void BindPlugins()
    {
        sdkManager = PluginHost.Bind<IDevicePlugin>(IDevicePlugin.ClassName);
        Util.LogWarning("Android java class is init finish");
        InitSdkManager();
        AndroidNotificationCenter.CancelAllNotifications();

        // Were a cancelled reminder still on record, it would be refused as a repeat and never come.
        NotificationManger.notificationData = "";
    }

    private void OnBindingFailed(Exception failure)
    {
        sdkManager = null;
        Util.LogException(failure);
    }
}
