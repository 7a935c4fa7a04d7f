using Newtonsoft.Json;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

/// <summary>
/// Values that are kept in the account store as JSON text. A text that does not decode exactly into a value that
/// the game can use is damage: it is kept aside, mended from the last good save or else as far as it reads, and
/// the player is told.
/// </summary>
public static class StoredJson
{
    private const string SetAsideSuffix = "_unreadable";

    private static readonly Dictionary<string, string> Names = new()
    {
        [SampleDataKey.playerDatakey] = "your profile",
        [SampleDataKey.playerGameDatakey] = "your coins, gems and progress",
        [SampleDataKey.playerGameOtherDataKey] = "your settings",
        [SampleDataKey.puzzleDetailData] = "your puzzles",
        [SampleDataKey.DailyBounsRecord] = "your daily bonus record",
        [SampleDataKey.InitToLevelTimes] = "your visits to the levels",
    };

    /// <summary>The stored value; null when there is none, or when it is damaged beyond reading.</summary>
    /// <param name="isExpected">Whether the value must be there, so that its absence is damage too.</param>
    public static T? Read<T>(string key, bool isExpected = false) where T : class
    {
        var kind = AccountDataManager.KindOf(key);
        string? json = kind == SerializeDataType.String ? AccountDataManager.GetString(key) : null;
        if (kind is null && !isExpected || json is "")
            return null;

        string problem = kind is null ? "it is missing" : $"it is stored as {kind}, not as text";
        if (json is not null && TryDecode(json, out T? value, out problem))
            return value;

        if (json is not null)
            SetAside(key, json);
        string? LastGood() => AccountDataManager.LastGoodItem(key)?.data as string;
        return Mend<T>(Names.GetValueOrDefault(key, "a part of your saved game"), json, $"{key}: {problem}", LastGood);
    }

    /// <summary>
    /// A value kept as JSON inside another record, checked and mended as <see cref="Read{T}"/> does a stored one.
    /// </summary>
    /// <param name="what">For the player: what the value holds, as in "Damage was found in your quests".</param>
    /// <param name="lastGood">The same value from the last good save, when one is kept.</param>
    public static T? Decode<T>(string? json, string what, Func<string?> lastGood) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;
        return TryDecode(json, out T? value, out var problem) ? value : Mend<T>(what, json, problem, lastGood);
    }

    /// <summary>Stores the value, or the empty text for null.</summary>
    public static void Write(string key, object? value) => AccountDataManager.SetString(key, JsonHelper.ToJson(value));

    private static T? Mend<T>(string what, string? json, string problem, Func<string?> lastGood) where T : class
    {
        var keptAs = AccountDataManager.KeptAs();
        if (AccountDataManager.KeptAsidePath is { } copy)
            problem += $"; kept as {copy}";
        if (FunHelper.Try(lastGood) is { Length: > 0 } good && TryDecode(good, out T? restored, out _))
        {
            SaveDamage.Report(
                $"Damage was found in {what}: that part is taken from the last good save. {keptAs}", problem);
            return restored;
        }

        var salvaged = json is null ? null : Salvage<T>(json);
        var outcome = salvaged is null ? "that part starts afresh" : "what could be read of it is kept";
        SaveDamage.Report($"Damage was found in {what}: {outcome}. {keptAs}", problem);
        return salvaged;
    }

    private static bool TryDecode<T>(string json, out T? value, out string problem) where T : class
    {
        try
        {
            value = JsonHelper.DecodeExact<T>(json);
            var faults = value is null ? ["it is null"] : StoredValueCheck.Mend(value);
            problem = string.Join("; ", faults);
            return faults.Count == 0;
        }
        catch (JsonException failure)
        {
            (value, problem) = (null, failure.Message);
            return false;
        }
    }

    // What decodes loosely is kept, with defaults in place of the values that the game could not use.
    private static T? Salvage<T>(string json) where T : class
    {
        try
        {
            var value = JsonHelper.DecodeJosn<T>(json);
            if (value is not null)
                StoredValueCheck.Mend(value);
            return value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A copy inside the store outlives the copy of the file, which a full disk may refuse.
    private static void SetAside(string key, string json)
    {
        var spareKey = key + SetAsideSuffix;
        for (var copy = 2; AccountDataManager.GetString(spareKey, json) != json; copy++)
            spareKey = key + SetAsideSuffix + copy;
        AccountDataManager.SetString(spareKey, json);
    }
}
