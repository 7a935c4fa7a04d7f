using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>Done-once markers, kept in the account store, so that a one-time action knows it has happened.</summary>
public static class ThingChecker
{
    private const string _saveDakey = "ThingChecker";

    private static Dictionary<string, string>? _dothingsCache;

    private static Dictionary<string, string> Markers => _dothingsCache ??=
        StoredJson.Read<Dictionary<string, string>>(_saveDakey) ?? [];

    public static bool ThingIsDo(string key) => Markers.ContainsKey(key);

    public static void AddDoting(string key, string data = "", bool isSave = true)
    {
        Markers[key] = data;
        if (isSave)
            Save();
    }

    public static void Save() => AccountDataManager.SetString(_saveDakey, JsonHelper.ToJson(Markers));
}
