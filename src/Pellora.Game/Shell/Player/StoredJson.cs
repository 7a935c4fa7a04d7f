using Newtonsoft.Json;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

/// <summary>
/// Values that are kept in the account store as JSON text. A text that does not decode exactly into a value that
/// the game can use is damage: it is kept aside, mended from the last good save or else as far as it reads, and
/// the player is told. A member that a text lacks takes its default, unless the last good save holds it.
/// </summary>
public static class StoredJson
{
    private const string SetAsideSuffix = "_unreadable";

    // Every record is checked as soon as the account opens, also those that are read only later on: until then the
    // file must not become the last good copy, and a damaged record in it would.
    private static readonly Dictionary<string, Record> Records = new()
    {
        [SampleDataKey.playerDatakey] = Of<PlayerData>("your profile"),
        [SampleDataKey.playerGameDatakey] = Of<PlayerGD>("your coins, gems and progress"),
        [SampleDataKey.playerGameOtherDataKey] = Of<PlayerGOD>("your settings"),
        [SampleDataKey.puzzleDetailData] = Of<Dictionary<int, PuzzleDeatil>>("your puzzles"),
        [SampleDataKey.DailyBounsRecord] = Of<List<DateTime>>("your daily bonus record"),
        [SampleDataKey.InitToLevelTimes] = Of<Dictionary<int, int>>("your visits to the levels"),
        [BingoRewardCtrl.SAVEKEY] = Of<Dictionary<int, CardBingoCountData>>("your bingo rewards"),
        [ThingChecker.SaveKey] = Of<Dictionary<string, string>>("the messages that you have seen"),
    };

    /// <summary>
    /// Checks every record of the account that has just been opened and mends the damaged ones in the store, so
    /// that each is told once and nothing damaged is saved. A record that is missing is taken from the last good
    /// save when that holds it.
    /// </summary>
    public static void CheckAll()
    {
        foreach (var (key, record) in Records)
            record.Check(key);
    }

    /// <summary>The stored value; null when there is none, or when it is damaged beyond reading.</summary>
    public static T? Read<T>(string key) where T : class => Load<T>(key, isOpening: false, out _);

    /// <summary>
    /// A value kept as JSON inside another record, checked and mended as <see cref="Read{T}"/> does a stored one.
    /// </summary>
    /// <param name="what">For the player: what the value holds, as in "Damage was found in your quests".</param>
    /// <param name="lastGood">The same value from the last good save, when one is kept.</param>
    public static T? Decode<T>(string? json, string what, Func<string?> lastGood) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;
        return TryDecode(json, FunHelper.Try(lastGood), out T? value, out var problem)
            ? value
            : Mend<T>(what, json, problem, lastGood);
    }

    /// <summary>Stores the value, or the empty text for null.</summary>
    public static void Write(string key, object? value) => AccountDataManager.SetString(key, JsonHelper.ToJson(value));

    private static Record Of<T>(string name) where T : class => new(name, Check<T>);

    private static string NameOf(string key) => Records.TryGetValue(key, out var record)
        ? record.Name
        : "a part of your saved game";

    private static string? LastGood(string key) => AccountDataManager.LastGoodItem(key)?.data as string;

    private static void Check<T>(string key) where T : class
    {
        if (!AccountDataManager.HasKey(key))
        {
            // The game never removes a record, so that one missing from the file was lost with damage.
            if (LastGood(key) is { Length: > 0 } good && TryDecode(good, null, out T? _, out _))
                Store(key, Mend<T>(NameOf(key), null, $"{key}: it is missing", () => good));
            return;
        }

        var value = Load<T>(key, isOpening: true, out var isMended);
        if (isMended)
            Store(key, value);
    }

    private static void Store(string key, object? value)
    {
        if (value is null)
            AccountDataManager.DeleteKey(key, isSave: false);
        else
            AccountDataManager.SetString(key, JsonHelper.ToJson(value), isSave: false);
    }

    /// <param name="isOpening">Whether the store holds what the file holds, so that an empty text came from it.</param>
    /// <param name="isMended">Whether the value was damaged and what is given is mended.</param>
    private static T? Load<T>(string key, bool isOpening, out bool isMended) where T : class
    {
        isMended = false;
        var kind = AccountDataManager.KindOf(key);
        string? json = kind == SerializeDataType.String ? AccountDataManager.GetString(key) : null;

        // The game never writes an empty text: one set since the opening stands for null, one from the file is damage.
        if (kind is null || json is "" && !isOpening)
            return null;

        string problem = json is null ? $"it is stored as {kind}, not as text" : "it is empty";
        if (json is { Length: > 0 } && TryDecode(json, LastGood(key), out T? value, out problem))
            return value;

        isMended = true;
        if (json is { Length: > 0 })
            SetAside(key, json);
        return Mend<T>(NameOf(key), json, $"{key}: {problem}", () => LastGood(key));
    }

    private static T? Mend<T>(string what, string? json, string problem, Func<string?> lastGood) where T : class
    {
        var keptAs = AccountDataManager.KeptAs();
        if (AccountDataManager.KeptAsidePath is { } copy)
            problem += $"; kept as {copy}";
        if (FunHelper.Try(lastGood) is { Length: > 0 } good && TryDecode(good, null, out T? restored, out _))
        {
            SaveDamage.Report(
                $"Damage was found in {what}: that part is taken from the last good save. {keptAs}", problem);
            return restored;
        }

        var salvaged = string.IsNullOrEmpty(json) ? null : Salvage<T>(json);
        var outcome = salvaged is null ? "that part starts afresh" : "what could be read of it is kept";
        SaveDamage.Report($"Damage was found in {what}: {outcome}. {keptAs}", problem);
        return salvaged;
    }

    // A member that the text lacks was never written, unless the last good save has it: then it was lost.
    private static bool TryDecode<T>(string json, string? lastGood, out T? value, out string problem) where T : class
    {
        try
        {
            value = JsonHelper.DecodeExact<T>(json);
            var faults = value is null ? ["it is null"] : StoredValueCheck.Mend(value);
            if (lastGood is { Length: > 0 })
                faults.AddRange(JsonHelper.LostMembers(json, lastGood, typeof(T)).Select(LostIn));
            problem = string.Join("; ", faults);
            return faults.Count == 0;
        }
        catch (JsonException failure)
        {
            (value, problem) = (null, failure.Message);
            return false;
        }
    }

    private static string LostIn(string member) => $"{member} is missing, though the last good save holds it";

    // What decodes loosely is kept, with defaults in place of the values that the game could not use.
    private static T? Salvage<T>(string json) where T : class
    {
        try
        {
            var value = JsonHelper.DecodeWhatFits<T>(json);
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

    /// <summary>A stored record: what the player calls it, and how it is checked when the account opens.</summary>
    private sealed record Record(string Name, Action<string> Check);
}
