/*
 * Reads go through an in-memory cache of whole maps, filled from stored JSON when a key is first
 * asked for. Updates change the cached map in place and request a save through PendingSaves, which
 * writes the whole map again. ChangeAccount runs the pending saves and then empties the cache, so
 * a map must not be held across an account change.
 */
using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Game.Shell.Player;

// Per-level data: under each storage key, a map from level number to a value.
public static partial class PDM
{
    private static readonly Dictionary<string, object> playerLevelDataCache = [];

    /// <summary>The key's map, loaded on first use; null for an empty key or a map of another value type.</summary>
    public static Dictionary<int, T>? GetCacheLevelData<T>(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (!playerLevelDataCache.TryGetValue(key, out var map))
            playerLevelDataCache[key] = map = StoredJson.Read<Dictionary<int, T>>(key) ?? [];
        // The first caller's value type sticks: a key loaded as int yields null when asked for as
        // string.
        return map as Dictionary<int, T>;
    }

    public static bool SetCacheLevelData<T>(string? key, Dictionary<int, T>? map)
    {
        // An empty map is refused, so this cannot be used to clear a key.
        if (string.IsNullOrEmpty(key) || map is not { Count: > 0 })
            return false;
        playerLevelDataCache[key] = map;
        SaveCacheLevelData(key, map);
        return true;
    }

    public static void SaveCacheLevelData<T>(string? key, Dictionary<int, T>? map)
    {
        if (!string.IsNullOrEmpty(key))
            PendingSaves.Request(map ?? new object(), () => StoredJson.Write(key, map));
    }

    public static T? GetLevelData<T>(string? key, int level) => GetLevelData(GetCacheLevelData<T>(key), level, default);

    /// <summary>
    /// A stored null also counts as missing here and gives the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dv))]
    public static T? GetLevelData<T>(Dictionary<int, T>? map, int level, T? dv) =>
        map is not null && map.TryGetValue(level, out var value) ? value ?? dv : dv;

    /// <summary>The level's value, or else <paramref name="dv"/>, which <paramref name="noIsSet"/> stores.</summary>
    public static T GetLevelData<T>(string? key, int level, T dv, bool noIsSet)
    {
        if (GetCacheLevelData<T>(key) is { } map && map.TryGetValue(level, out var value))
            return value;
        if (noIsSet)
            SetLevelData(key, level, dv);
        return dv;
    }

    public static void SetLevelData<T>(string? key, int level, T value) =>
        UpdateLevelData(key, level, _ => value, value);

    public static T? UpdateLevelData<T>(string? key, int level, Func<T?, T?> action) =>
        UpdateLevelData(key, level, action, default);

    public static T UpdateLevelData<T>(string? key, int level, Func<T, T> action, T dv)
    {
        // Without a map, the action is not called and nothing is stored.
        if (GetCacheLevelData<T>(key) is not { } map)
            return dv;
        // The save request holds the map itself, not a copy, so a write that runs after the update
        // includes it.
        SaveCacheLevelData(key, map);
        return UpdateLevelData(map, level, action, dv);
    }

    /// <summary>
    /// An absent level starts from the default: adding 1 with default 0 stores and returns 1.
    /// </summary>
    public static T UpdateLevelData<T>(Dictionary<int, T>? map, int level, Func<T, T> action, T dv) =>
        map is null ? dv : map[level] = action(map.GetValueOrDefault(level, dv));
}
