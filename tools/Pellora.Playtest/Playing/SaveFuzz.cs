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

namespace Pellora.Playtest.Playing;

/// <summary>
/// Damages the saves at random, one mutation at a time, and opens each as the game opens its saves: the game must
/// start, say so whenever it sets something aside or mends it, keep every file that it cannot read whole, and stay
/// within a bound of memory. Most mutations of the account file are opened as an account switch opens them, in one
/// running game; every so often one is opened by a whole start, where the player must see the notice on the map.
/// </summary>
public static class SaveFuzz
{
    public enum Target
    {
        AccountBytes,
        AccountRecords,
        AccountBits,
        Preferences,
        RecordTable,
    }

    private const long AllocationBound = 64L << 20;
    private const int WholeStartEvery = 200;
    private const int BatchSize = 500;
    private const string Table = "Records";
    private const int TableRows = 6;

    /// <summary>Runs so many mutations of one kind of save, and gives a line that sums them up.</summary>
    /// <exception cref="PlaytestException">A mutation broke a promise; the message names it.</exception>
    public static string Run(Target target, int mutations, int seed, string folder)
    {
        var saved = Fresh.Run(MakeSaves, seed, folder);
        var file = target switch
        {
            Target.Preferences => saved.Preferences,
            Target.RecordTable => saved.Table,
            _ => saved.Account,
        };
        var original = File.ReadAllBytes(file);
        var mutator = new Mutator(new Random(seed));
        var tally = new Tally();
        List<(int Number, byte[] Damaged)> batch = [];
        for (var number = 1; number <= mutations; number++)
        {
            var damaged = Mutate(mutator, target, original);
            if (number % WholeStartEvery == 1)
                StartOn(number, file, original, damaged, seed, folder, tally);
            else
                batch.Add((number, damaged));

            if (batch.Count == BatchSize || number == mutations && batch.Count > 0)
            {
                Open(target, original, batch, seed, folder, tally);
                batch.Clear();
            }
        }

        if (tally.Problems.Count > 0)
            throw new PlaytestException($"{target}, seed {seed}: {tally.Problems.Count} of {mutations} mutations "
                + $"broke a promise:\n{string.Join('\n', tally.Problems.Take(10))}");
        return $"{target,-14} {mutations,5} mutations  {tally.Mended,5} mended and told  {tally.Refused,4} refused  "
            + $"{tally.WholeStarts,3} whole starts  at most {tally.MostAllocated / 1024,6} KB allocated";
    }

    private static byte[] Mutate(Mutator mutator, Target target, byte[] original) => target switch
    {
        Target.AccountBits => mutator.Bit(original),
        Target.AccountRecords => MutateRecord(mutator, original),
        Target.Preferences => mutator.Anything(original),
        _ => mutator.Bytes(original),
    };

    // A record is changed inside a file that stays whole, so that the record's own checks are what is tried.
    private static byte[] MutateRecord(Mutator mutator, byte[] original)
    {
        var items = AccountFile.Decode(original);
        var texts = items.Values.Where(item => item is { type: SerializeDataType.String, data: string }).ToList();
        var chosen = mutator.Pick(texts);
        items[chosen.key] = chosen with { data = mutator.Text((string)chosen.data!) };
        return AccountFile.Encode(items.Values);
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

    private static void Open(
        Target target, byte[] original, List<(int Number, byte[] Damaged)> batch, int seed, string folder, Tally tally)
    {
        var outcomes = target switch
        {
            Target.RecordTable => Fresh.Run(() => OpenTables(batch), seed, folder),
            Target.Preferences => Fresh.Run(() => OpenPreferences(batch), seed, folder),
            _ => Fresh.Run(() => OpenAccounts(original, batch), seed, folder),
        };
        foreach (var (problem, isMended, isRefused, allocated) in outcomes)
            tally.Add(problem, isMended, isRefused, allocated);
    }

    /// <summary>
    /// Opens each damaged account file as a switch to its account does, in one game on the map, with the file as it
    /// was before the damage as its last good copy.
    /// </summary>
    private static List<(string? Problem, bool IsMended, bool IsRefused, long Allocated)> OpenAccounts(
        byte[] original, List<(int Number, byte[] Damaged)> batch)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Driver.TakeFailures();
        List<string> findings = [];
        SaveDamage.Found += findings.Add;
        List<(string?, bool, bool, long)> outcomes = [];
        foreach (var (index, (number, damaged)) in batch.Index())
        {
            findings.Clear();
            var id = $"Fuzz{index}";
            var file = $"{AccountDataManager.AccountDataDir}{id}/{Path.GetFileName(AccountDataManager.dataFilePath)}";
            SaveFile.Replace(file, damaged);
            SaveFile.Replace(SafeFile.BackupOf(file), original);

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            string? refusal = null;
            Dictionary<string, string> read = [];
            try
            {
                PDM.ChangeAccount(id);
                read = ReadWhatAStartReads();
                Driver.Frames(2);
            }
            catch (InvalidDataException unreadable)
            {
                refusal = unreadable.Message;
            }

            // The file that could not be read is set aside, and the start says that its last good copy opened.
            if (AccountDataManager.Notice is not null)
                findings.AddRange([AccountDataManager.Notice, "The saved game"]);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var problem = refusal is null
                ? CheckOpened(damaged, file, read, findings)
                : $"the game refused it, though its last good copy reads: {refusal}";
            problem ??= CheckLog(findings);
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            outcomes.Add((problem is null ? null : $"mutation {number}: {problem}", findings.Count > 0,
                refusal is not null, allocated));
        }

        App.Quit();
        return outcomes;
    }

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
        _ = GameTaskMananger.ReadQuests();
        return read;
    }

    // Each record that is read either is what the file holds, exactly, or the player is told.
    private static string? CheckOpened(
        byte[] damaged, string file, Dictionary<string, string> read, List<string> findings)
    {
        if (findings.Count > 0)
        {
            return Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged-*")
                .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged))
                ? null
                : "it was mended, but no copy of it as it was is kept";
        }

        var stored = AccountFile.Decode(damaged);
        if (!stored.ContainsKey(SampleDataKey.playerGameDatakey))
        {
            return "the coins, gems and progress are gone, and the player was not told: "
                + string.Join(' ', stored.Keys);
        }

        foreach (var (key, type) in Records)
        {
            if (stored.GetValueOrDefault(key) is not { } item)
                continue;
            if (item is not { type: SerializeDataType.String, data: string text } || !IsExact(text, type))
                return $"{key} does not decode exactly, and the player was not told";
            if (Expected(text, type) != read[key])
                return $"{key} reads otherwise than it is stored, and the player was not told";
        }

        return IsExact(PlayerGD.r.TaskInfo, typeof(Dictionary<int, QuestSaveItem>))
            ? null
            : "the quests do not decode exactly, and the player was not told";
    }

    // A damage is one line in the log; anything else that was logged is a fault.
    private static string? CheckLog(List<string> findings)
    {
        var strays = Driver.TakeFailures().Select(entry => $"{entry}".Split('\n')[0])
            .Where(line => !findings.Any(line.Contains)).ToList();
        return strays.Count == 0 ? null : $"logged {string.Join(" | ", strays)}";
    }

    private static bool IsExact(string text, Type type)
    {
        if (text.Length == 0)
            return true;
        try
        {
            var decoded = typeof(JsonHelper).GetMethod(nameof(JsonHelper.DecodeExact))!.MakeGenericMethod(type)
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
            return decoded is not null && StoredValueCheck.Mend(decoded).Count == 0;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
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

    /// <summary>Opens each damaged table as a first read does.</summary>
    private static List<(string? Problem, bool IsMended, bool IsRefused, long Allocated)> OpenTables(
        List<(int Number, byte[] Damaged)> batch)
    {
        var tables = GameDataBaseManger.I;
        tables.Init();
        var file = tables.DataBaseFileDir + Table + "1";
        List<(string?, bool, bool, long)> outcomes = [];
        foreach (var (number, damaged) in batch)
        {
            File.WriteAllBytes(file, damaged);
            tables.ClearnCache(Table);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var rows = tables.ReadData<RecordBase>(Table)?.Count ?? 0;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var logged = Driver.TakeFailures();
            string? problem = logged.Count switch
            {
                0 => null,
                > 1 => $"logged {logged.Count} lines",
                _ when !Directory.GetFiles(tables.DataBaseFileDir, Table + "1.damaged-*")
                    .Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged)) => "no copy is kept",
                _ => Reread(tables, rows),
            };
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            outcomes.Add((problem is null ? null : $"mutation {number}: {problem}", logged.Count > 0, false,
                allocated));
            foreach (var copy in Directory.GetFiles(tables.DataBaseFileDir, Table + "1.damaged-*"))
                File.Delete(copy);
        }

        return outcomes;
    }

    // A table that was cut at its damage reads the same rows again, without a word.
    private static string? Reread(GameDataBaseManger tables, int rows)
    {
        tables.ClearnCache(Table);
        var again = tables.ReadData<RecordBase>(Table)?.Count ?? 0;
        return again == rows && Driver.TakeFailures().Count == 0 ? null : "the cut table does not read whole";
    }

    /// <summary>
    /// Reads each damaged preferences file as a start reads it, in a folder of its own: what the runtime reads first,
    /// and then the sign-in that chooses the account.
    /// </summary>
    private static List<(string? Problem, bool IsMended, bool IsRefused, long Allocated)> OpenPreferences(
        List<(int Number, byte[] Damaged)> batch)
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;
        var load = typeof(Preferences).GetMethod("Load", Hidden)!;
        var damagedCopy = typeof(Preferences).GetProperty(nameof(Preferences.DamagedCopy))!;
        List<string> findings = [];
        SaveDamage.Found += findings.Add;
        List<(string?, bool, bool, long)> outcomes = [];
        foreach (var (number, damaged) in batch)
        {
            findings.Clear();
            var folder = Path.Combine(App.Host.DataFolder, $"Fuzz{number}");
            SaveFile.Replace(Path.Combine(folder, Preferences.FileName), damaged);
            Preferences.DeleteAll();
            damagedCopy.SetValue(null, null);

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [folder], null);
            _ = LoginSaveInfo.Get();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

            var copy = Preferences.DamagedCopy;
            if (copy is not null)
                findings.Add("The preferences were damaged");
            var problem = copy is not null && !File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged)
                ? "no copy is kept"
                : copy is null && !IsReadable(damaged) ? "the preferences do not read, and were taken as they are"
                : null;
            problem ??= CheckLog(findings);
            problem ??= allocated > AllocationBound ? $"allocated {allocated / 1024} KB" : null;
            outcomes.Add((problem is null ? null : $"mutation {number}: {problem}", findings.Count > 0, false,
                allocated));
        }

        return outcomes;
    }

    private static bool IsReadable(byte[] preferences)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(preferences, documentOptions: options) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Starts the whole game on a damaged file: it must reach the map and show its notices there.</summary>
    private static void StartOn(
        int number, string file, byte[] original, byte[] damaged, int seed, string folder, Tally tally)
    {
        using var scratch = new ScratchFolder();
        CopyFolder(folder, scratch.Path);
        var copy = Path.Combine(scratch.Path, Path.GetRelativePath(folder, file));
        File.WriteAllBytes(copy, damaged);
        File.WriteAllBytes(SafeFile.BackupOf(copy), original);
        var (problem, isMended, isRefused) = Fresh.Run(() =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            var shown = 0;
            Driver.Stepped += () => shown += Stage.Find("ErrorTip") is { ActiveInHierarchy: true } ? 1 : 0;
            if (Driver.Host.Failure is null)
                Bot.SettleOn(UITypeDefine.LevelMapUI);
            var logged = Driver.TakeFailures().Select(entry => $"{entry}".Split('\n')[0]).ToList();
            var failure = Driver.Host.Failure;
            App.Quit();
            string? problem = failure is not null ? $"the game did not start: {failure}"
                : logged.Count > 0 && shown == 0
                    ? $"the player was not shown the notice of {string.Join(" | ", logged)}"
                : null;
            return (problem, logged.Count > 0, failure is not null);
        }, seed, scratch.Path);
        tally.Add(problem is null ? null : $"mutation {number}, a whole start: {problem}", isMended, isRefused, 0);
        tally.WholeStarts++;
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

    /// <summary>What the mutations of one run came to.</summary>
    private sealed class Tally
    {
        public List<string> Problems { get; } = [];
        public int Mended { get; private set; }
        public int Refused { get; private set; }
        public int WholeStarts { get; set; }
        public long MostAllocated { get; private set; }

        public void Add(string? problem, bool isMended, bool isRefused, long allocated)
        {
            if (problem is not null)
                Problems.Add(problem);
            Mended += isMended ? 1 : 0;
            Refused += isRefused ? 1 : 0;
            MostAllocated = Math.Max(MostAllocated, allocated);
        }
    }
}
