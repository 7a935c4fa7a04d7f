using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Services.Platform.Plugins;

/// <summary>The plug-in classes that the device offers, by name, and the way their replies come back.</summary>
public static class PluginHost
{
    private static readonly Dictionary<string, object> Plugins = [];

    /// <summary>False where the game runs bare. It then falls back on the runtime, or does without.</summary>
    public static bool IsPresent => Plugins.Count > 0;

    public static void Install(string className, object plugin) => Plugins[className] = plugin;

    public static T? Find<T>(string className) where T : class => Plugins.GetValueOrDefault(className) as T;

    public static T Bind<T>(string className) where T : class =>
        Find<T>(className) ?? throw new TypeLoadException($"There is no plug-in class \"{className}\".");

    /// <summary>Sends a plug-in's reply to the game, which gets it on the main thread in the next frame.</summary>
    public static void Reply(string tag, int code, string data = "") =>
        App.Post(() => SDKManager.I.AndroidToGame(JsonHelper.ToJson(new { tag, code, data })));
}
