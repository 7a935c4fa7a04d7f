/*
 * Makes real saves, damages them on disk and starts the game again to see what it recovers.
 * SaveAGame or SaveAGameAfterARound gives the account file, a test changes its bytes or its
 * decoded records, and PlayARound restarts on it, plays and quits. The runs are linked only by the
 * data folder they share, so a test must pass the same one each time. The outcome is read from the
 * wealth on the map, the notices shown, the copies kept beside the file, and at times the saved
 * files themselves.
 */
using System.Text;
using System.Text.RegularExpressions;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Quests;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Shell;

/// <summary>
/// A save damaged on the disk or by hand: the game starts, keeps the file as it was, mends what it can, and tells
/// the player on the map.
/// </summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Keys of records in the account file whose data is JSON text: this one holds the PlayerGD,
    /// the next the puzzles by number and the third the reward counts.
    /// </summary>
    private const string GameData = "datakey_3";
    private const string Puzzles = "datakey_204";
    private const string Rewards = "BingoRewardCtrl";

    // More than the gems that the power-ups of one round can cost.
    private const long GemsARoundSpends = 10;
    private const string Notice = "Saved game mended";

    /// <summary>
    /// The undamaged save holds 2500 coins and 5016 gems, and a new account 2000 and 100, so the
    /// figures show how much was lost. A broken separator costs the whole record, a misspelt name
    /// only its own value, and a wrong value elsewhere neither coins nor gems. There is no last
    /// good copy to draw on.
    /// </summary>
    public static TheoryData<string, string, string, long, long> Damages => new()
    {
        // What is damaged, the pattern that is replaced, by what, and the coins and gems of the mended save.
        { GameData, "\"CoinCount\":", "\"CoinCount\";", 2000, 100 },
        { GameData, "\"DiamonCount\"", "\"DiamonCou\u00eet\"", 2500, 100 },
        { GameData, "\"PowerData\":\\[", "\"PowerData\":[null,", 2500, 5016 },
        { GameData, "\"UnlockLevels\":\\[1,2]", "\"UnlockLevels\":null", 2500, 5016 },
        { GameData, "\"PlayerLevel\":1,", "\"PlayerLevel\":-1,", 2500, 5016 },
        { Puzzles, "\"Detail\":\\[[0,]*]", "\"Detail\":null", 2500, 5016 },
        { Puzzles, "\"NowLevel\":1", "\"NowLevel\":0", 2500, 5016 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_kept_aside_mended_and_told(
        string key, string from, string to, long coins, long gems)
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        // The record is changed inside a file that is encoded anew, so the file itself stays
        // readable and only this record's text is bad.
        var damaged = Edited(File.ReadAllBytes(file), key, text => Replaced(text, from, to));
        File.WriteAllBytes(file, damaged);

        var (shown, wealth) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        Assert.Equal((coins, gems), wealth);
        Assert.StartsWith($"{Notice}: Damage was found in your ", Assert.Single(shown));
        // Compared byte by byte: the kept copy must be the file as it was before the game mended
        // anything.
        Assert.Contains(damaged, KeptCopies(file));
    }

    [Fact]
    public void A_record_stored_as_another_kind_is_not_taken_for_a_missing_one()
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        var items = AccountFile.Decode(File.ReadAllBytes(file));
        var record = items[GameData];
        // The content stays the same and only its kind changes, so a lookup that merely found no
        // text here would start a new account without a word.
        items[GameData] =
            record with { type = SerializeDataType.Bytes, data = Encoding.UTF8.GetBytes($"{record.data}") };
        var damaged = AccountFile.Encode(items.Values);
        File.WriteAllBytes(file, damaged);

        var (shown, wealth) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        Assert.Equal((2000L, 100L), wealth);
        Assert.StartsWith($"{Notice}: Damage was found in your coins, gems and progress: that part starts afresh. "
            + "A copy of the file as it was is kept beside it as \"gameData.gb.damaged-", Assert.Single(shown));
        Assert.Contains(damaged, KeptCopies(file));
    }

    [Fact]
    public void A_damage_on_a_new_account_names_no_copy_where_none_was_kept() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        AccountDataManager.SetInt("Counter", 1);
        // SetInt stores a Long, so asking for bytes meets a record of the wrong kind. The answer
        // is null and a logged failure.
        Assert.Null(AccountDataManager.GetBytes("Counter"));

        var line = Assert.Single(Driver.TakeFailures());
        // The line must end with the reason, so no mention of a kept copy can follow it.
        Assert.EndsWith("(\"Counter\" holds a Long where a Bytes belongs)", line.Text);
    });

    [Fact]
    public void A_damaged_record_is_taken_from_the_last_good_save()
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        var good = File.ReadAllBytes(file);
        // The same loss as in the second row of Damages, where the gems fall back to 100. Here the
        // copy written below brings back all 5016.
        File.WriteAllBytes(file, Edited(good, GameData, text => Replaced(text, "\"DiamonCount\"", "\"Diamon\"")));

        File.WriteAllBytes(SafeFile.BackupOf(file), good);

        var (shown, wealth) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        Assert.Equal((2500L, 5016L), wealth);
        Assert.Contains("that part is taken from the last good save", Assert.Single(shown));
    }

    [Fact]
    public void An_account_file_cut_to_nothing_is_set_aside_for_its_last_good_copy()
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        File.WriteAllBytes(SafeFile.BackupOf(file), File.ReadAllBytes(file));
        // Must follow the line above, which copies the file while it is still whole.
        File.WriteAllBytes(file, []);

        var (shown, wealth) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        Assert.Equal((2500L, 5016L), wealth);
        Assert.Contains("last good copy", Assert.Single(shown));
        // One copy of zero bytes: even an empty file is set aside before it is replaced.
        Assert.Equal([[]], KeptCopies(file));
    }

    [Fact]
    public void Damaged_quests_are_kept_aside_and_a_collected_one_stays_collected()
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        var good = File.ReadAllBytes(file);
        // The quests are JSON inside a string of the game data, so their quotes are stored with a
        // backslash, and the pattern has to match that as well. Renaming the field leaves both
        // layers readable but the quest without its state.
        var damaged = Edited(good, GameData, text => Replaced(text, @"\\""State\\"":", "\\\"Stat\\\":"));
        File.WriteAllBytes(file, damaged);

        File.WriteAllBytes(SafeFile.BackupOf(file), good);

        var states = Fresh.Run(() =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            var shown = WatchNotices();
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            App.Quit();
            Assert.Single(Driver.TakeFailures());
            return (Shown: shown, State: $"{GameTaskMananger.I.GetQuestSaveItemById(1)?.State}");
        }, dataFolder: folder.Path);

        // SaveAGame put quest 1 in this state. It must come back from the last good copy, or the
        // quest could be collected a second time.
        Assert.Equal($"{QuestState.WaitReSet}", states.State);
        Assert.Contains("your quests", Assert.Single(states.Shown));
        Assert.Contains(damaged, KeptCopies(file));
    }

    [Fact]
    public void Bytes_after_the_counted_items_are_left_out_and_the_file_is_kept()
    {
        using var folder = new ScratchFolder();
        var file = SaveAGame(folder.Path);
        // The count at the head of the file is unchanged, so all records are read in full and
        // nothing of the progress is lost.
        byte[] longer = [.. File.ReadAllBytes(file), 7, 7, 7];
        File.WriteAllBytes(file, longer);

        var (shown, wealth) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        Assert.Equal((2500L, 5016L), wealth);
        Assert.StartsWith($"{Notice}: Your saved game ends in bytes that belong to nothing, and was opened without "
            + "them. A copy of the file as it was is kept beside it as \"gameData.gb.damaged-", Assert.Single(shown));
        Assert.Equal([longer], KeptCopies(file));
    }

    /// <summary>
    /// Damage to one file of the folder, which holds a saved game after a round and its last good copy. Each leaves
    /// a newest readable state that holds the whole progress.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> DamageKinds = new()
    {
        ["empty game data"] = file => EmptyText(file, GameData),
        ["count of none"] = file => Patch(file, bytes => bytes.AsSpan(0, 4).Clear()),
        ["count one short"] = file => Patch(file, bytes => bytes[0]--),
        ["cut file"] = file => Patch(file, _ => { }, cut: 9),
        ["file removed"] = File.Delete,
        ["game data removed"] = file => Edit(file, items => items.Remove(GameData)),
        ["profile removed"] = file => Edit(file, items => items.Remove("datakey_1")),
        ["settings removed"] = file => Edit(file, items => items.Remove("datakey_4")),
        ["rewards removed"] = file => Edit(file, items => items.Remove(Rewards)),
        ["puzzles renamed"] = file => Edit(file, items =>
        {
            // The letter O takes the place of the zero, so the puzzles are still in the file, but
            // under a key the game does not ask for. The record's own key must change too, because
            // Edit encodes only the values and the dictionary's key is not written.
            items.Remove(Puzzles, out var puzzles);
            items["datakey_2O4"] = puzzles! with { key = "datakey_2O4" };
        }),
        ["rewards torn"] = file => EditText(file, Rewards, text => text[..^2]),
        ["coins true"] = file => EditGameData(file, "\"CoinCount\":\\d+", "\"CoinCount\":true"),
        ["bingos true"] = file => EditGameData(file, "\"TotalBingoCount\":\\d+", "\"TotalBingoCount\":true"),
        ["gems below nothing"] = file => EditGameData(file, "\"DiamonCount\":", "\"DiamonCount\":-"),
        ["quests torn"] = file => EditGameData(file, "\"TaskInfo\":\"\\{", "\"TaskInfo\":\"{{"),
        ["gems twice"] = file => EditGameData(file, "\"DiamonCount\":", "\"DiamonCount\":1,\"DiamonCount\":"),
        ["gems left out"] = file => EditGameData(file, "\"DiamonCount\":\\d+,", ""),
        ["last good copy cut"] = file => Patch(SafeFile.BackupOf(file), _ => { }, cut: 30),
    };

    /// <summary>
    /// Only the name is passed to the test, which looks the action up by it. A new entry in
    /// DamageKinds becomes a case without further work.
    /// </summary>
    public static TheoryData<string> DamageKindNames => [.. DamageKinds.Keys];

    [Theory]
    [MemberData(nameof(DamageKindNames))]
    public void After_damage_a_round_and_a_quit_the_progress_is_whole_and_what_was_mended_is_told(string kind)
    {
        using var folder = new ScratchFolder();
        var (file, wealth) = SaveAGameAfterARound(folder.Path);
        // Applied to a save whose file and last good copy are equal, so whichever of them is
        // spoilt, the other still holds everything.
        DamageKinds[kind](file);

        var (shown, opened) = Fresh.Run(PlayARound, dataFolder: folder.Path);

        // The wealth seen on the map before the second round must be what the first round left.
        Assert.Equal((wealth.Coins, wealth.Gems), opened);
        // Damage to the last good copy alone costs nothing, so it is the one case without a
        // notice. It is known by the start of its name, which must stay unique to it.
        Assert.Equal(kind.StartsWith("last good", StringComparison.Ordinal), shown.Count == 0);
        Assert.All(shown, notice => Assert.Contains("last good", notice));
        // Neither the file nor its last good copy holds less than the progress.
        Fresh.Run(() =>
        {
            foreach (var copy in new[] { file, SafeFile.BackupOf(file) })
            {
                var items = AccountFile.Decode(File.ReadAllBytes(copy));
                var progress = JsonHelper.DecodeExact<PlayerGD>((string)items[GameData].data!)!;
                // PlayARound has played another round since, so the count may be higher than
                // before the damage but not lower.
                Assert.True(progress.TotalCardPlay >= wealth.Cards, $"{copy} counts {progress.TotalCardPlay} cards");
                // That round may also have spent gems, so a little less is allowed. A fall back to
                // the 100 gems of a new account would still be caught.
                Assert.True(
                    progress.DiamonCount > wealth.Gems - GemsARoundSpends, $"{copy} holds {progress.DiamonCount}");
                Assert.NotNull(JsonHelper.DecodeExact<Dictionary<int, PuzzleDeatil>>((string)items[Puzzles].data!));
                Assert.NotNull(
                    JsonHelper.DecodeExact<Dictionary<int, CardBingoCountData>>((string)items[Rewards].data!));
            }
        }, dataFolder: folder.Path);
    }

    [Fact]
    public void Changes_of_every_kind_never_stop_the_game_nor_reset_it_in_silence()
    {
        // A few of each kind here; the continuous build tries thousands, and a failure names the seed that replays it.
        using var folder = new ScratchFolder();
        // The number follows the enum, so a new kind of change raises it by three.
        SaveFuzz.Run(mutations: 3 * Enum.GetValues<SaveChange>().Length, Random.Shared.Next(), folder.Path)
            .ThrowIfFaulty();
    }

    /// <summary>
    /// Wins some coins and gems, and collects a quest. Gives the account file, whose last good copy is removed, so
    /// that what is mended comes from the file itself unless a test keeps one.
    /// </summary>
    private static string SaveAGame(string folder) => Fresh.Run(() =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        // A new account has 2000 coins and 100 gems, so this and the next line lead to the 2500
        // and 5016 that the tests expect.
        PDM.ChangeCoin(500);
        PDM.ChangeDiamon(4916);
        // The result is not used: the call is made for the detail of puzzle 1, which the Puzzles
        // rows of Damages find in the save and edit.
        BingoPuzzleManager.I.GetPuzzleDetail(1);
        GameTaskMananger.I.SetTaskState(1, QuestState.WaitReSet);
        // Quitting comes before the copy is deleted, so that the save it makes cannot bring the
        // copy back.
        App.Quit();
        var file = Path.GetFullPath(AccountDataManager.dataFilePath!);
        File.Delete(SafeFile.BackupOf(file));
        return file;
    }, dataFolder: folder);

    /// <summary>
    /// Wins some coins and gems, plays a round and quits twice, so that the last good copy holds all of it too. Gives
    /// the account file and the wealth at the end.
    /// </summary>
    private static (string File, (long Coins, long Gems, long Cards) Wealth) SaveAGameAfterARound(string folder)
    {
        var file = SaveAGame(folder);
        var wealth = Fresh.Run(() =>
        {
            var (shown, _) = PlayARound();
            Assert.Empty(shown);
            return (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.TotalCardPlay);
        }, dataFolder: folder);
        // A start and a quit without playing, after which the file and its last good copy are the
        // same, as asserted below.
        Fresh.Run(() =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            App.Quit();
        }, dataFolder: folder);
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(SafeFile.BackupOf(file)));
        // Some kinds of damage edit the rewards, and would have nothing to work on if the round
        // had left none.
        Assert.Contains(Rewards, AccountFile.Decode(File.ReadAllBytes(file)).Keys);
        return (file, wealth);
    }

    /// <summary>
    /// Starts, plays a round from the map and quits. Gives the notices shown, and the wealth at the end.
    /// </summary>
    private static (List<string> Shown, (long Coins, long Gems) Wealth) PlayARound()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        // Watching begins before the way to the map, because the notice may open while the game is
        // still getting there.
        var shown = WatchNotices();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        // Read before the round begins, so it shows what was loaded and not what the round won or
        // spent.
        var wealth = (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        // A mended puzzle must have its detail again, or the round could not be played on it.
        Assert.NotNull(BingoPuzzleManager.I.GetPuzzleDetail(1)?.Detail);
        Bot.ChooseLevel(1);
        Bot.StartRound(cards: 1, bet: 1);
        Bot.PlayRound();
        Bot.WatchSummary();
        Bot.GoHome();
        App.Quit();
        Assert.Null(Driver.Host.Failure);
        // Ties each notice to one logged failure: damage that is logged but not told fails here,
        // and so does the reverse.
        Assert.Equal(shown.Count, Driver.TakeFailures().Count);
        return (shown, wealth);
    }

    /// <summary>The title and text of each message box, as it opens.</summary>
    private static List<string> WatchNotices()
    {
        List<string> shown = [];
        var wasShown = false;
        Driver.Stepped += () =>
        {
            var box = Stage.Find("ErrorTip");
            // A box stays open for many steps, so it is recorded only on the step in which it
            // appears. It has to be seen closed once before the next one counts.
            if (box is { ActiveInHierarchy: true } && !wasShown)
                shown.Add($"{box.Get<Label>("Content/Title").Text}: {box.Get<Label>("Content/TipInfo").Text}");
            wasShown = box is { ActiveInHierarchy: true };
        };
        return shown;
    }

    private static void Edit(string file, Action<Dictionary<string, DataItem>> edit)
    {
        // Decodes and encodes again, so the result is a well-formed file with other content.
        // Damage to the layout itself goes through Patch.
        var items = AccountFile.Decode(File.ReadAllBytes(file));
        edit(items);
        File.WriteAllBytes(file, AccountFile.Encode(items.Values));
    }

    private static void EditText(string file, string key, Func<string, string> edit) =>
        File.WriteAllBytes(file, Edited(File.ReadAllBytes(file), key, edit));

    // The store never writes an empty text, so that this takes bytes of its own.
    private static void EmptyText(string file, string key)
    {
        var items = AccountFile.Decode(File.ReadAllBytes(file));
        items.Remove(key, out var item);
        var bytes = AccountFile.Encode(items.Values);
        // The first four bytes are the number of records. The emptied one was removed above and is
        // appended by hand below, so the count is raised by one to include it.
        BitConverter.GetBytes(items.Count + 1).CopyTo(bytes, 0);
        byte[] name = Encoding.UTF8.GetBytes(key);
        // The appended record is the length of its key in two bytes, the key, its kind, a text
        // length of zero in two bytes, and the time. For "datakey_3" it begins 9, 0. The single
        // length byte is enough for keys shorter than 256 bytes.
        File.WriteAllBytes(file, [.. bytes, (byte)name.Length, 0, .. name, (byte)SerializeDataType.String, 0, 0,
            .. BitConverter.GetBytes(item!.addTime)]);
    }

    private static void EditGameData(string file, string pattern, string to) =>
        EditText(file, GameData, text => Replaced(text, pattern, to));

    /// <summary>
    /// The patch changes bytes in place and cannot alter the length; cut does that, by dropping so
    /// many bytes from the end. With a cut of 0 the whole array is written.
    /// </summary>
    private static void Patch(string file, Action<byte[]> patch, int cut = 0)
    {
        var bytes = File.ReadAllBytes(file);
        patch(bytes);
        File.WriteAllBytes(file, bytes[..^cut]);
    }

    private static byte[] Edited(byte[] file, string key, Func<string, string> edit)
    {
        // The array passed in is left as it was, so a test can still use it as the good save. The
        // key must exist and hold text, or this throws.
        var items = AccountFile.Decode(file);
        items[key] = items[key] with { data = edit((string)items[key].data!) };
        return AccountFile.Encode(items.Values);
    }

    /// <summary>
    /// Every match is replaced. A pattern that is not found throws, because the test would
    /// otherwise run on an undamaged save and prove nothing.
    /// </summary>
    private static string Replaced(string text, string pattern, string to) => Regex.IsMatch(text, pattern)
        ? Regex.Replace(text, pattern, to)
        : throw new ArgumentException($"{text} lacks {pattern}");

    /// <summary>
    /// The directory gives no fixed order, so the tests look for a copy among these or expect
    /// exactly one.
    /// </summary>
    private static byte[][] KeptCopies(string file) =>
        [.. Directory.GetFiles(Path.GetDirectoryName(file)!, "*.damaged-*").Select(File.ReadAllBytes)];
}
