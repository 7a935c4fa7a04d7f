using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

// What crosses into a game loaded anew is of the standard library's types: a change's kind goes as its number.
using Mutation = (int Number, int Change, byte[] Changed);
using Result = (int Number, int Change, int Outcome, string? Problem);

namespace Pellora.Playtest.Playing;

/// <summary>
/// Makes changes of every kind to every record of a save folder, one at a time, and opens each as the game opens its
/// saves. Whatever the change, either the player's progress is as the newest readable copy holds it and the player is
/// told what was mended, or it is whole in a file that the game names; never a silent new player, and never both the
/// file and its last good copy written over with less. Most changes of the account file are opened as an account
/// switch opens them, in one running game; every so often one is opened by a whole start, a round and a quit.
/// </summary>
public static class SaveFuzz
{
    /// <summary>How a fault found by a whole start, a round and a quit begins.</summary>
    public const string WholeSitting = "a whole start, a round and a quit";

    private const long AllocationBound = 64L << 20;
    private const int WholeSittingEvery = 40;
    private const int BatchSize = 500;
    private const string Table = "Records";
    private const int TableRows = 6;

    /// <summary>Tries so many changes, spread over the kinds, and gives what each kind came to.</summary>
    /// <exception cref="PlaytestException">A change broke a promise; the message names it.</exception>
    public static FuzzTally Run(int mutations, int seed, string folder)
    {
        var saves = Fresh.Run(MakeSaves, seed, folder);
        var originals = (Account: File.ReadAllBytes(saves.Account), Preferences: File.ReadAllBytes(saves.Preferences),
            Table: File.ReadAllBytes(saves.Table));
        var mutator = new SaveMutator(new Random(seed));
        var kinds = Enum.GetValues<SaveChange>();
        var tally = new FuzzTally(seed);
        List<Mutation> accounts = [], preferences = [], tables = [], wholeSittings = [];
        for (var number = 1; number <= mutations; number++)
        {
            var change = kinds[(number - 1) % kinds.Length];
            var original = change.IsInTable() ? originals.Table
                : change.IsInPreferences() ? originals.Preferences : originals.Account;
            // A file without a member of the kind, such as a number for a count, is left to the other kinds.
            if (mutator.Change(change, original) is not { } changed)
                continue;

            Mutation mutation = (number, (int)change, changed);
            var list = change.IsInTable() ? tables
                : number % WholeSittingEvery == 0 ? wholeSittings
                : change.IsInPreferences() ? preferences : accounts;
            list.Add(mutation);
        }

        foreach (var batch in accounts.Chunk(BatchSize))
            tally.AddAll(Fresh.Run(() => OpenAccounts(originals.Account, batch), seed, folder));
        foreach (var batch in preferences.Chunk(BatchSize))
            tally.AddAll(Fresh.Run(() => OpenPreferences(originals.Preferences, batch), seed, folder));
        foreach (var batch in tables.Chunk(BatchSize))
            tally.AddAll(Fresh.Run(() => OpenTables(batch), seed, folder));
        foreach (var mutation in wholeSittings)
        {
            var inPreferences = ((SaveChange)mutation.Change).IsInPreferences();
            var file = inPreferences ? saves.Preferences : saves.Account;
            var original = inPreferences ? originals.Preferences : originals.Account;
            tally.Add(SitOn(mutation, file, original, saves.Account, originals.Account, seed, folder));
        }

        return tally;
    }

    /// <summary>Plays a little, so that every kind of save exists, and gives the files.</summary>
    private static (string Account, string Preferences, string Table) MakeSaves()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        PDM.ChangeCoin(500);
        PDM.ChangeDiamon(4916);
        BingoPuzzleManager.I.GetPuzzleDetail(1);
        GameTaskMananger.I.SetTaskState(1, QuestState.WaitReSet);
        PDM.SaveCollectRecord();
        PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 1, 3);
        PlayerData.w.Name = "Fuzzy";
        PlayerGOD.w.VoiceIsMale = true;
        CanSaveEventManager.I.AddEvent("fuzzed", "1");
        Preferences.SetInt("volume", 3);
        for (var row = 0; row < TableRows; row++)
            GameDataBaseManger.I.InsertData(Table, new RecordBase { time = Driver.DefaultStart.AddDays(row) });
        App.Quit();
        return (Path.GetFullPath(AccountDataManager.dataFilePath!),
            Path.Combine(App.Host.DataFolder, Preferences.FileName),
            Path.GetFullPath(GameDataBaseManger.I.DataBaseFileDir + Table + "1"));
    }

    /// <summary>
    /// Opens each changed account file as a switch to its account does, in one game on the map, with the file as it
    /// was before the change as its last good copy. The file itself, opened so first, is what a mend must give back.
    /// </summary>
    private static List<Result> OpenAccounts(byte[] original, Mutation[] batch)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Driver.TakeFailures();
        List<string> findings = [];
        SaveDamage.Found += findings.Add;
        var (whole, _, _) = SwitchTo("FuzzWhole", original, original);
        List<Result> results = [];
        foreach (var (index, (number, change, changed)) in batch.Index())
        {
            // What the game finds as it leaves an account belongs to that one: it goes by way of a whole account.
            SwitchTo("FuzzWhole", original, original);
            Driver.TakeFailures();
            findings.Clear();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var (read, refusal, file) = SwitchTo($"Fuzz{index}", changed, original);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

            // The file that could not be read is set aside, and the start says that its last good copy opened.
            if (AccountDataManager.Notice is not null)
                findings.AddRange([AccountDataManager.Notice, "The saved game"]);
            var (outcome, problem) = refusal is not null
                ? (SaveOutcome.Fault, $"the game refused it, though its last good copy reads: {refusal}")
                : Judge((SaveChange)change, changed, file, read, whole, findings);
            problem ??= CheckLog(findings);
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            results.Add(Outcome(number, change, outcome, problem));
        }

        App.Quit();
        return results;
    }

    private static (Dictionary<string, string> Read, string? Refusal, string File) SwitchTo(
        string id, byte[] file, byte[] lastGood)
    {
        var path = $"{AccountDataManager.AccountDataDir}{id}/{Path.GetFileName(AccountDataManager.dataFilePath)}";
        Put(path, file);
        Put(SafeFile.BackupOf(path), lastGood);
        try
        {
            PDM.ChangeAccount(id);
            var read = ReadWhatAStartReads();
            Driver.Frames(2);
            return (read, null, path);
        }
        catch (InvalidDataException unreadable)
        {
            return ([], unreadable.Message, path);
        }
    }

    // The files that are opened are put on the disk without waiting for it: what is tried is their reading.
    private static void Put(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
    }

    private static Result Outcome(int number, int change, SaveOutcome outcome, string? problem) =>
        problem is null ? (number, change, (int)outcome, null) : (number, change, (int)SaveOutcome.Fault, problem);

    private const string GameWithoutQuests = "the game data without the quests";
    private const string Quests = "the quests";

    // The records that a start reads, with their types: each is stored as JSON text under its key.
    private static readonly (string Key, Type Type)[] Records =
    [
        (SampleDataKey.playerDatakey, typeof(PlayerData)),
        (SampleDataKey.playerGameDatakey, typeof(PlayerGD)),
        (SampleDataKey.playerGameOtherDataKey, typeof(PlayerGOD)),
        (BingoPuzzleManager.DataKey, typeof(Dictionary<int, PuzzleDeatil>)),
        (SampleDataKey.InitToLevelTimes, typeof(Dictionary<int, int>)),
        (SampleDataKey.DailyBounsRecord, typeof(List<DateTime>)),
    ];

    /// <summary>Reads what a start reads, and gives each record's JSON as it was read.</summary>
    private static Dictionary<string, string> ReadWhatAStartReads()
    {
        object[] records =
        [
            PlayerData.r,
            PlayerGD.r,
            PlayerGOD.r,
            PDM.GetCacheLevelData<PuzzleDeatil>(BingoPuzzleManager.DataKey)!,
            PDM.GetCacheLevelData<int>(SampleDataKey.InitToLevelTimes)!,
            PDM.GetCollectRecord(),
        ];
        var read = Records.Zip(records).ToDictionary(pair => pair.First.Key, pair => JsonHelper.ToJson(pair.Second));

        // The quests are kept as a text inside the game data, and are mended apart from it.
        var game = JsonHelper.Clone(PlayerGD.r);
        game.TaskInfo = "";
        read[GameWithoutQuests] = JsonHelper.ToJson(game);
        read[Quests] = JsonHelper.ToJson(GameTaskMananger.ReadQuests());
        return read;
    }

    /// <summary>
    /// Untold, every record must be usable as the file stores it and read so; told, it must be as the last good copy
    /// holds it, or whole in a file that the notice names, and no change that is no damage may be told as one.
    /// </summary>
    private static (SaveOutcome, string?) Judge(SaveChange change, byte[] changed, string file,
        Dictionary<string, string> read, Dictionary<string, string> whole, List<string> findings)
    {
        if (findings.Count == 0)
            return (SaveOutcome.OpenedAsIs, Untold(changed, read, whole));
        // A member that the last good copy holds was lost with damage, and is rightly taken from that copy.
        var isLost = change is SaveChange.MissingMember && findings.All(finding => finding.Contains("last good save"));
        if (change.IsNoDamage() && !isLost)
            return (SaveOutcome.Fault, $"no damage, but told as one: {findings[0]}");
        if (!Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged-*")
                .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(changed)))
            return (SaveOutcome.Fault, "it was mended, but no copy of it as it was is kept");

        var lost = Records.Select(record => record.Key).Append(GameWithoutQuests).Append(Quests)
            .Where(key => key != SampleDataKey.playerGameDatakey && read[key] != whole[key]).ToList();
        if (lost.Count == 0)
            return (SaveOutcome.MendedFromLastGood, null);
        return findings.Any(finding => finding.Contains(Path.GetFileName(SafeFile.BackupOf(file))))
            ? (SaveOutcome.KeptAsideAndNamed, null)
            : (SaveOutcome.Fault, $"told \"{findings[0]}\", but {string.Join(", ", lost)} lost what the last good "
                + "copy holds");
    }

    // What the player was not told of must be what the file holds, whole and usable.
    private static string? Untold(byte[] changed, Dictionary<string, string> read, Dictionary<string, string> whole)
    {
        Dictionary<string, DataItem> stored;
        try
        {
            stored = AccountFile.Decode(changed, out var surplus);
            if (surplus > 0)
                return $"{surplus} bytes after the items were dropped, and the player was not told";
        }
        catch (InvalidDataException unreadable)
        {
            return $"the file does not read ({unreadable.Message}), and the player was not told";
        }

        if (!stored.ContainsKey(SampleDataKey.playerGameDatakey))
            return "a new player: the coins, gems and progress are gone, and the player was not told";
        foreach (var (key, type) in Records)
        {
            if (stored.GetValueOrDefault(key) is not { } item)
            {
                if (read[key] != whole[key])
                    return $"{key} is gone and starts afresh, and the player was not told";
                continue;
            }

            if (item is not { type: SerializeDataType.String, data: string text })
                return $"{key} is stored as {item.type}, and the player was not told";
            if (StoredShape.Problem(text, type) is { } problem)
                return $"{key} holds what the game cannot use ({problem}), and the player was not told";
            if (Expected(text, type) != read[key])
                return $"{key} reads otherwise than it is stored, and the player was not told";
        }

        return PlayerGD.r.TaskInfo is { Length: > 0 } quests
            && StoredShape.Problem(quests, typeof(Dictionary<int, QuestSaveItem>)) is { } broken
            ? $"the quests hold what the game cannot use ({broken}), and the player was not told"
            : null;
    }

    // A damage is one line in the log; anything else that was logged is a fault.
    private static string? CheckLog(List<string> findings)
    {
        var strays = Driver.TakeFailures().Select(entry => $"{entry}".Split('\n')[0])
            .Where(line => !findings.Any(line.Contains)).ToList();
        return strays.Count == 0 ? null : $"logged {string.Join(" | ", strays)}";
    }

    // The game data grants the starting power-ups once more when the file says that it never did.
    private static string Expected(string text, Type type)
    {
        var decoded = JsonHelper.DecodeJosn(text, type);
        if (decoded is PlayerGD { IsInit: false } record)
        {
            record.IsInit = true;
            record.PowerData = [.. BingoPCD.AllPowers.Select(power => new ToolsItem(power, 2))];
            record.Version++;
        }

        return JsonHelper.ToJson(decoded);
    }

    /// <summary>Opens each changed table as a first read does: a table that loses rows must say so.</summary>
    private static List<Result> OpenTables(Mutation[] batch)
    {
        var tables = GameDataBaseManger.I;
        tables.Init();
        var file = tables.DataBaseFileDir + Table + "1";
        List<Result> results = [];
        foreach (var (number, change, changed) in batch)
        {
            File.WriteAllBytes(file, changed);
            tables.ClearnCache(Table);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var rows = tables.ReadData<RecordBase>(Table)?.Count ?? 0;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var logged = Driver.TakeFailures();
            var (outcome, problem) = logged.Count switch
            {
                // A table counts none of its rows and may have no head, so one cut to nothing, or bytes that still
                // read as fewer whole rows, cannot be told from a shorter table; no play path writes one.
                0 when rows < TableRows && change is (int)SaveChange.TableBytes or (int)SaveChange.TableEmpty =>
                    (SaveOutcome.OpenedAsIs, null),
                0 when rows < TableRows => (SaveOutcome.Fault, $"{TableRows - rows} rows were lost without a word"),
                0 => (SaveOutcome.OpenedAsIs, null),
                > 1 => (SaveOutcome.Fault, $"logged {logged.Count} lines"),
                _ when !Directory.GetFiles(tables.DataBaseFileDir, Table + "1.damaged-*")
                    .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(changed)) =>
                    (SaveOutcome.Fault, "no copy is kept"),
                _ => (SaveOutcome.KeptAsideAndNamed, Reread(tables, rows)),
            };
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            results.Add(Outcome(number, change, outcome, problem));
            foreach (var copy in Directory.GetFiles(tables.DataBaseFileDir, Table + "1.damaged-*"))
                File.Delete(copy);
        }

        return results;
    }

    // A table that was cut at its damage reads the same rows again, without a word.
    private static string? Reread(GameDataBaseManger tables, int rows)
    {
        tables.ClearnCache(Table);
        var again = tables.ReadData<RecordBase>(Table)?.Count ?? 0;
        return again == rows && Driver.TakeFailures().Count == 0 ? null : "the cut table does not read whole";
    }

    /// <summary>
    /// Reads each changed preferences file as a start reads it, in a folder of its own: what the runtime reads first,
    /// and then the sign-in that chooses the account. A preference that cannot be used is told, never dropped quietly.
    /// </summary>
    private static List<Result> OpenPreferences(byte[] original, Mutation[] batch)
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;
        var load = typeof(Preferences).GetMethod("Load", Hidden)!;
        var damagedCopy = typeof(Preferences).GetProperty(nameof(Preferences.DamagedCopy))!;
        var kinds = Kinds(original)!;
        List<string> findings = [];
        SaveDamage.Found += findings.Add;
        List<Result> results = [];
        foreach (var (number, change, changed) in batch)
        {
            findings.Clear();
            var folder = Path.Combine(App.Host.DataFolder, $"Fuzz{number}");
            Put(Path.Combine(folder, Preferences.FileName), changed);
            Preferences.DeleteAll();
            damagedCopy.SetValue(null, null);

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [folder], null);
            _ = LoginSaveInfo.Get();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

            var copy = Preferences.DamagedCopy;
            if (copy is not null)
                findings.Add("The preferences were damaged");
            var (outcome, problem) = copy switch
            {
                { } when !File.ReadAllBytes(copy).AsSpan().SequenceEqual(changed) =>
                    (SaveOutcome.Fault, "no copy is kept"),
                { } when ((SaveChange)change).IsNoDamage() => (SaveOutcome.Fault, "no damage, but told as one"),
                { } => (SaveOutcome.KeptAsideAndNamed, null),
                null => (SaveOutcome.OpenedAsIs, UntoldPreferences(kinds, Kinds(changed))),
            };
            problem ??= CheckLog(findings);
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            results.Add(Outcome(number, change, outcome, problem));
        }

        return results;
    }

    // Each preference that is read untold holds the kind of value that the game wrote there.
    private static string? UntoldPreferences(
        Dictionary<string, JsonValueKind>? written, Dictionary<string, JsonValueKind>? read)
    {
        if (read is null)
            return "the preferences do not read, and were taken as they are";
        // The store holds integers and texts; a value of the other of the two reads as its reader's default.
        return written!.Where(pair => read.TryGetValue(pair.Key, out var kind) && kind != pair.Value
                && kind is not (JsonValueKind.Number or JsonValueKind.String))
            .Select(pair => $"the preference \"{pair.Key}\" holds a {read[pair.Key]} where a {pair.Value} belongs, "
                + "and was dropped without a word")
            .FirstOrDefault();
    }

    // True and false are one kind of value.
    private static JsonValueKind Kind(JsonNode? value) => value?.GetValueKind() switch
    {
        null => JsonValueKind.Null,
        JsonValueKind.False => JsonValueKind.True,
        var kind => kind.Value,
    };

    private static Dictionary<string, JsonValueKind>? Kinds(byte[] preferences)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(preferences, documentOptions: options) is JsonObject members
                ? members.ToDictionary(member => member.Key, member => Kind(member.Value))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Starts the whole game on a changed file, opens a round and quits: the game must reach the map and show there
    /// what it mended, and afterwards the account file, its last good copy or a file named on screen must still hold
    /// the progress.
    /// </summary>
    private static Result SitOn(Mutation mutation, string file, byte[] original, string account, byte[] whole,
        int seed, string folder)
    {
        using var scratch = new ScratchFolder();
        CopyFolder(folder, scratch.Path);
        string Moved(string path) => Path.Combine(scratch.Path, Path.GetRelativePath(folder, path));
        File.WriteAllBytes(Moved(file), mutation.Changed);
        File.WriteAllBytes(SafeFile.BackupOf(Moved(file)), original);
        var (change, changed, accountFile) = (mutation.Change, mutation.Changed, Moved(account));
        var (outcome, problem) = Fresh.Run(() => PlayOneRound(change, changed, whole, accountFile), seed, scratch.Path);
        return Outcome(mutation.Number, mutation.Change,
            (SaveOutcome)outcome, problem is null ? null : $"{WholeSitting}: {problem}");
    }

    private static (int Outcome, string? Problem) PlayOneRound(
        int change, byte[] changed, byte[] whole, string accountFile)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        HashSet<string> shown = [];
        Driver.Stepped += () =>
        {
            if (Stage.Find("ErrorTip") is { ActiveInHierarchy: true } tip)
                shown.UnionWith(tip.Subtree(includeInactive: false).Select(node => node.GetComponent<Label>()?.Text)
                    .OfType<string>());
        };
        if (Driver.Host.Failure is null)
        {
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            Shortcuts.OpenRound(Shortcuts.Levels[0], cards: 1);
            Driver.Wait(2);
        }

        var logged = Driver.TakeFailures().Select(entry => $"{entry}".Split('\n')[0]).ToList();
        var failure = Driver.Host.Failure?.ToString();
        App.Quit();
        SaveWriter.WaitUntilWritten(TimeSpan.FromSeconds(30));
        logged.AddRange(Driver.TakeFailures().Select(entry => $"{entry}".Split('\n')[0]));

        // A change that the game takes as it stands may lower what it holds; a mend gives back the last good copy.
        var progress = ProgressOf(whole)!.Value;
        var wanted = ((SaveChange)change).IsInPreferences() ? progress : ProgressOf(changed) ?? progress;
        var holders = Directory.GetFiles(Path.GetDirectoryName(accountFile)!)
            .Where(path => path == accountFile || path == SafeFile.BackupOf(accountFile)
                || shown.Any(text => text.Contains(Path.GetFileName(path), StringComparison.Ordinal)))
            .Where(path => ProgressOf(File.ReadAllBytes(path)) is { } kept
                && (kept.Holds(wanted) || kept.Holds(progress)))
            .ToList();
        string? problem = failure is not null ? $"the game did not start: {failure}"
            : logged.Count > 0 && shown.Count == 0
                ? $"the player was not shown the notice of {string.Join(" | ", logged)}"
            : holders.Count == 0 ? $"no file holds {wanted} any more" : null;
        var outcome = logged.Count == 0 ? SaveOutcome.OpenedAsIs
            : holders.Contains(accountFile) ? SaveOutcome.MendedFromLastGood : SaveOutcome.KeptAsideAndNamed;
        return ((int)outcome, problem);
    }

    /// <summary>What a player would miss: the level, the coins and gems, the name and the puzzles.</summary>
    public readonly record struct Progress(int Level, long Coins, long Gems, string Name, int Puzzles)
    {
        public bool Holds(Progress other) => Level >= other.Level && Coins >= other.Coins && Gems >= other.Gems
            && Name == other.Name && Puzzles >= other.Puzzles;
    }

    /// <summary>The progress that an account file holds, or null when it does not hold it whole and usable.</summary>
    private static Progress? ProgressOf(byte[] file)
    {
        try
        {
            var items = AccountFile.Decode(file);
            string? Text(string key, Type type) => items.GetValueOrDefault(key)?.data is string text
                && StoredShape.Problem(text, type) is null ? text : null;
            if (Text(SampleDataKey.playerGameDatakey, typeof(PlayerGD)) is not { } game
                || Text(SampleDataKey.playerDatakey, typeof(PlayerData)) is not { } profile)
                return null;
            var record = JsonHelper.DecodeJosn<PlayerGD>(game)!;
            var puzzles = Text(BingoPuzzleManager.DataKey, typeof(Dictionary<int, PuzzleDeatil>)) is { } text
                ? JsonHelper.DecodeJosn<Dictionary<int, PuzzleDeatil>>(text)?.Count ?? 0
                : 0;
            return new(record.PlayerLevel, record.CoinCount, record.DiamonCount,
                JsonHelper.DecodeJosn<PlayerData>(profile)!.Name, puzzles);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
    }
}
