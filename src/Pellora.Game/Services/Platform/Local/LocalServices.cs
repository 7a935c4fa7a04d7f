/*
 * Registers the desktop implementations under the plug-in class names and as the ad networks. It
 * has to run before SDKManager.Init, which binds plug-ins only once PluginHost holds one.
 */
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Services.Ads.Networks;
using Pellora.Game.Services.Platform.Plugins;
using Pellora.Game.Services.Store.Channels;
using Pellora.Game.Services.Store.Local;

namespace Pellora.Game.Services.Platform.Local;

/// <summary>The stand-ins for a phone's plug-ins, store and ad networks. None of them leaves this machine.</summary>
public static class LocalServices
{
    public static void Install()
    {
        // One instance plays both parts: callers schedule on it through PluginHost, and its stage
        // node drives the updates that deliver.
        var notifications = new LocalNotifications();
        Stage.Add(new Node(nameof(LocalNotifications)).With(notifications));

        PluginHost.Install(IDevicePlugin.ClassName, new LocalDevice());
        PluginHost.Install(ICrashPlugin.ClassName, new CrashLog());
        PluginHost.Install(INotificationPlugin.ClassName, notifications);
        PluginHost.Install(IBillingPlugin.ClassName, new LocalStore());
        AdNetworks.Serving = new LocalAdNetwork();
        AdNetworks.Precaching = new LocalPrecachingNetwork();
    }
}
