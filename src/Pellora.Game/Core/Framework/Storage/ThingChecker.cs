using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>Done-once markers, kept in the account store, so that a one-time action knows it has happened.</summary>
public static class ThingChecker
{
    /// <summary>The key of the markers in the account store.</summary>
    public const string SaveKey = "ThingChecker";

    private static Dictionary<string, string>? _dothingsCache;

    private static Dictionary<string, string> Markers => _dothingsCache ??=
        StoredJson.Read<Dictionary<string, string>>(SaveKey) ?? [];

    public static bool ThingIsDo(string key) => Markers.ContainsKey(key);

    public static void AddDoting(string key, string data = "", bool isSave = true)
    {
        Markers[key] = data;
        if (isSave)
            Save();
    }

    public static void Save() => AccountDataManager.SetString(SaveKey, JsonHelper.ToJson(Markers));
}
