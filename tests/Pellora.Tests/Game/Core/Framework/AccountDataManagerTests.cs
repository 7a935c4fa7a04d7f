/*
 * Checks when the account store writes its file, what it refuses and how it recovers from damage,
 * and then how the record tables of GameDataBaseManger keep their rows. Tests about a restart give
 * several runs the same ScratchFolder, so that a later run opens what an earlier one left. Changes
 * are not written at once, so a test steps frames, forces a save, closes the account or quits
 * before it reads the file. Driver.TakeFailures hands over the reported errors and clears them, so
 * expected ones are taken before a test checks that there are no more.
 */
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using Pellora.Tests.Runtime.Hosting;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>When the account store writes, and what it refuses.</summary>
public class AccountDataManagerTests
{
    /// <summary>
    /// Always the guest's file, whichever account is open.
    /// </summary>
    private static string SavePath => AccountDataManager.AccountDataDir + "Guest/gameData.gb";

    [Fact]
    public void ABurstOfChangesIsOneWriteFifteenFramesLater() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        byte[] created = BitConverter.GetBytes(Clock.Now.Ticks);
        AccountDataManager.SetInt("a", 4);
        Driver.Frames(15);
        // This change comes 15 frames after the first and does not restart the wait: the file is
        // still empty now, and one more frame writes the value 5 alone.
        AccountDataManager.SetInt("a", 5);
        Assert.Empty(File.ReadAllBytes(SavePath));
        Driver.Frames();
        // The item count takes four bytes, the key's length two, then come the key, one byte for
        // the kind, eight for the value and eight for the time. The time is still that of the
        // first SetInt, so changing a value does not renew it.
        Assert.Equal([1, 0, 0, 0, 1, 0, 0x61, 1, 5, 0, 0, 0, 0, 0, 0, 0, .. created], File.ReadAllBytes(SavePath));

        // The item is now 16 frames old, which lies between the limits 0.1 and 1.
        Assert.False(AccountDataManager.CheckIsOutTime("a", 1));
        Assert.True(AccountDataManager.CheckIsOutTime("a", 0.1));
        AccountDataManager.DeleteKey("a");
        Driver.Frames(16);
        // Deleting the only item leaves the four-byte count, now zero, and not an empty file.
        Assert.Equal([0, 0, 0, 0], File.ReadAllBytes(SavePath));
    });

    [Fact]
    public void AStoredTextReadsAsItWasStoredAndOnlyAMissingOneAsTheDefault() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        AccountDataManager.SetString("absent", null);
        AccountDataManager.SetString("empty", "");

        // A stored null is a value of its own, so the default is not used for it.
        Assert.Null(AccountDataManager.GetString("absent", "default"));
        Assert.Equal("", AccountDataManager.GetString("empty", "default"));
        Assert.Equal("default", AccountDataManager.GetString("missing", "default"));
    });

    [Fact]
    public void WhatChangedJustBeforeQuittingIsThereAfterARestart()
    {
        using var folder = new ScratchFolder();
        Fresh.Run(Play, dataFolder: folder.Path);
        Fresh.Run(Restart, dataFolder: folder.Path);

        static void Play()
        {
            AccountDataManager.Init("Guest");
            AccountDataManager.SetFloat("ratio", 0.1f);
            ThingChecker.AddDoting("welcomed");
            foreach (string data in new[] { "1", "2", "3" })
                CanSaveEventManager.I.AddEvent("gift", data);
            CanSaveEventManager.I.GetEvent("gift");
            // No frame passes after the changes, so quitting itself has to write them.
            App.Quit();
        }

        static void Restart()
        {
            AccountDataManager.Init("Guest");
            Assert.Equal(0.1f, AccountDataManager.GetFloat("ratio"));
            Assert.True(ThingChecker.ThingIsDo("welcomed"));
            CanSaveEventManager.I.AddEvent("gift", "4");
            // GetEvent took the gift with id 1 and the last one now stands in its place, so 1, 2,
            // 3 became 3, 2. The new gift gets id 4, so the numbering also outlives the restart.
            Assert.Equal([3, 2, 4], CanSaveEventManager.I.GetEvents("gift").Select(gift => gift.id));
            // GetEvents has handed out all the gifts, so none is left.
            Assert.False(CanSaveEventManager.I.CheckHaveEvent("gift"));
        }
    }

    [Fact]
    public void PendingSavesGoToTheAccountThatAskedForThem() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        PendingSaves.Request("coins", () => AccountDataManager.SetInt("coins", 7));
        // The request is still waiting here and writes to whichever account is open when it runs.
        // Close must therefore run it first, or the coins would land in the other account.
        AccountDataManager.Close();
        AccountDataManager.Init("Other");
        Driver.Frames(20);
        Assert.False(AccountDataManager.HasKey("coins"));
        Assert.Equal(7L, AccountFile.Decode(File.ReadAllBytes(SavePath))["coins"].data);
    });

    [Fact]
    public void ASaveAskedForWhileItsSubjectSavesIsKept() => Fresh.Run(() =>
    {
        var runs = 0;
        PendingSaves.Request("coins", Save);
        Driver.Frames(3);
        // Run 1 is odd and asks again while it is running, and run 2 is even and does not, so the
        // chain ends at 2. RunAll below must go from 2 to 4 in one call, picking up the request
        // made during run 3.
        Assert.Equal(2, runs);

        PendingSaves.Request("coins", Save);
        PendingSaves.RunAll();
        Assert.Equal(4, runs);

        void Save()
        {
            if (++runs % 2 == 1)
                PendingSaves.Request("coins", Save);
        }
    });

    [Fact]
    public void RefusedValuesAndFailingWritesLeaveTheOldDataWhole() => Fresh.Run(() =>
    {
        foreach (string id in new[] { "", "..", "../Guest", "a/b", @"a\b", "C:x" })
            Assert.Throws<ArgumentException>(() => AccountDataManager.Init(id));

        AccountDataManager.Init("Guest");
        AccountDataManager.SetString("name", "old");
        // Each é takes two bytes in UTF-8, so the text has 80,000 bytes, more than a two-byte
        // length can count, although its 40,000 characters would fit.
        AccountDataManager.SetString("name", new string('é', 40_000));
        Assert.Single(Driver.TakeFailures());
        // Puts "old" on disk while writing still works, so that the failing write has something to
        // spare.
        AccountDataManager.SaveData(immediately: true);
        Driver.Frames();

        SafeFile.Files = new FaultyDisk(DiskStep.Flush);
        AccountDataManager.SetString("name", "new");
        AccountDataManager.Close();
        Driver.Frames(2);
        Assert.Single(Driver.TakeFailures());
        Assert.Equal("old", AccountFile.Decode(File.ReadAllBytes(SavePath))["name"].data);
    });

    // Each opening clears away what killed writes left, while the last write of the account may still be under way.
    [Fact]
    public void QuickSwitchesBetweenAccountsLoseNoWrite() => Fresh.Run(() =>
    {
        const int Switches = 40;
        for (var round = 1; round <= Switches; round++)
        {
            AccountDataManager.Init("Guest");
            // The padding makes each write longer, and so likelier to be under way when the
            // account is opened again.
            AccountDataManager.SetBytes("padding", new byte[60_000]);
            AccountDataManager.SetInt("round", round);
            AccountDataManager.Close();
            // Waits for a temporary file, the sign of a write in progress, so that the next
            // opening meets it. If none is seen within a second the loop simply goes on.
            SpinWait.SpinUntil(IsWriting, TimeSpan.FromSeconds(1));
        }

        AccountDataManager.Init("Guest");
        // The file is written in the background, so it can be compared only once the writer has
        // finished.
        Assert.True(SaveWriter.WaitUntilWritten(TimeSpan.FromSeconds(30)));
        Driver.Frames();
        Assert.Empty(Driver.TakeFailures());
        Assert.Equal((long)Switches, AccountFile.Decode(File.ReadAllBytes(SavePath))["round"].data);

        static bool IsWriting() => Path.GetDirectoryName(SavePath) is var folder
            && Directory.Exists(folder) && Directory.GetFiles(folder, "*.tmp").Length > 0;
    });

    /// <summary>Saves the coins 1, 2 and 3 one after the other. Gives the file, whose last good copy holds 2.</summary>
    private static string SaveCoinsThrice(string folder)
    {
        Fresh.Run(() =>
        {
            AccountDataManager.Init("Guest");
            foreach (var coins in new[] { 1, 2, 3 })
            {
                AccountDataManager.SetInt("coins", coins);
                // Without a forced save after each change, the three would fall into one write and
                // the copy would not hold 2.
                AccountDataManager.SaveData(immediately: true);
                Driver.Frames();
            }
        }, dataFolder: folder);
        return Path.Combine(folder, "pellora bingo/GameData/AccountData/Guest/gameData.gb");
    }

    private static string[] DamagedCopies(string save) =>
        Directory.GetFiles(Path.GetDirectoryName(save)!, "*.damaged-*");

    [Fact]
    public void ADamagedFileIsSetAsideAndItsLastGoodCopyOpened()
    {
        using var folder = new ScratchFolder();
        var save = SaveCoinsThrice(folder.Path);
        Assert.Equal(2L, AccountFile.Decode(File.ReadAllBytes(SafeFile.BackupOf(save)))["coins"].data);
        // Two bytes are too short even for the item count, so the file cannot be decoded.
        File.WriteAllBytes(save, [9, 0]);

        Fresh.Run(() =>
        {
            AccountDataManager.Init("Guest");
            Assert.Equal(2, AccountDataManager.GetInt("coins"));
            Assert.Contains("last good copy", Assert.Single(Driver.TakeFailures()).Text);
            AccountDataManager.SetInt("coins", 4);
            App.Quit();
        }, dataFolder: folder.Path);
        var damaged = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(save)!, "*.damaged-*"));
        Assert.Equal([9, 0], File.ReadAllBytes(damaged));
        Assert.Equal(4L, AccountFile.Decode(File.ReadAllBytes(save))["coins"].data);
        // The copy still holds 2, so writing 4 did not put the damaged bytes in its place.
        Assert.Equal(2L, AccountFile.Decode(File.ReadAllBytes(SafeFile.BackupOf(save)))["coins"].data);

        // With no readable copy left, the damaged file is left as it is, and the store stays closed.
        File.WriteAllBytes(save, [9, 0]);
        File.WriteAllBytes(SafeFile.BackupOf(save), [8]);
        Fresh.Run(() =>
        {
            Assert.Throws<InvalidDataException>(() => AccountDataManager.Init("Guest"));
            // Quitting while the store is closed must not write over the damaged file, which is
            // compared below.
            App.Quit();
            Assert.False(AccountDataManager.isInit);
        }, dataFolder: folder.Path);
        Assert.Equal([9, 0], File.ReadAllBytes(save));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatCountsFewerItemsThanItHoldsOpensItsLastGoodCopy(bool countsNone)
    {
        using var folder = new ScratchFolder();
        var save = SaveCoinsThrice(folder.Path);
        var good = File.ReadAllBytes(SafeFile.BackupOf(save));
        byte[] miscounted = [.. File.ReadAllBytes(save)];
        // The lowest byte of the count comes first, so this changes the count alone. The items
        // stay in the file as bytes beyond those counted.
        miscounted[0] = countsNone ? (byte)0 : (byte)(miscounted[0] - 1);
        File.WriteAllBytes(save, miscounted);

        Fresh.Run(() =>
        {
            AccountDataManager.Init("Guest");
            Assert.Equal(2, AccountDataManager.GetInt("coins"));
            Assert.Contains("last good copy", AccountDataManager.Notice);
            Assert.Single(Driver.TakeFailures());
            App.Quit();
        }, dataFolder: folder.Path);

        Assert.Equal(miscounted, File.ReadAllBytes(Assert.Single(DamagedCopies(save))));
        // Opening from the copy and then quitting must leave the copy byte for byte as it was.
        Assert.Equal(good, File.ReadAllBytes(SafeFile.BackupOf(save)));
    }

    [Fact]
    public void DeletedValuesStayDeletedAfterARestart()
    {
        using var folder = new ScratchFolder();
        SaveCoinsThrice(folder.Path);
        Fresh.Run(() =>
        {
            // The game ends before it writes again, as when it is killed.
            AccountDataManager.Init("Guest");
            AccountDataManager.DeleteAll();
        }, dataFolder: folder.Path);

        Fresh.Run(() =>
        {
            AccountDataManager.Init("Guest");
            // GetInt gives -1 for a missing key. The null notice shows that the last good copy,
            // which held 2 before the deletion, was not opened instead.
            Assert.Equal((-1, null), (AccountDataManager.GetInt("coins"), AccountDataManager.Notice));
            Assert.Empty(Driver.TakeFailures());
        }, dataFolder: folder.Path);
    }

    [Fact]
    public void RecordTablesKeepTheirRowsOnDisk() => Fresh.Run(() =>
    {
        var tables = GameDataBaseManger.I;
        Assert.Throws<ArgumentException>(() => tables.Init("../x"));
        tables.Init();
        foreach (byte points in new byte[] { 1, 2, 2, 3 })
            tables.InsertData("Scores", new Score { Points = points });
        // With the cache emptied, the save that follows must not replace the rows on disk with an
        // empty table.
        tables.ClearnCache("Scores");
        tables.SaveData<Score>("Scores");
        // One head byte, then one byte for each row in the order of insertion, with equal rows
        // kept.
        Assert.Equal([Score.Head, 1, 2, 2, 3], File.ReadAllBytes(tables.DataBaseFileDir + "Scores1"));

        tables.DeleteData<Score>("Scores", score => score.Points == 2);
        tables.Close();
        // A closed store reads nothing, so the rows read after the next Init come from disk.
        Assert.Null(tables.ReadData<Score>("Scores"));
        tables.Init();
        Assert.Equal([1, 3], tables.ReadData<Score>("Scores")?.Select(score => (int)score.Points));
    });

    [Fact]
    public void ATableWithATornOrGarbledRowKeepsTheRowsBeforeItAndTakesNewOnes() => Fresh.Run(() =>
    {
        var tables = GameDataBaseManger.I;
        tables.Init();
        var file = tables.DataBaseFileDir + "Records1";
        DateTime[] times = [new(2026, 1, 1), new(2026, 1, 2), new(2026, 1, 3)];
        foreach (var time in times)
            tables.InsertData("Records", new RecordBase { time = time });
        var whole = File.ReadAllBytes(file);
        int rowLength = whole.Length / times.Length;
        byte[] garbled = [.. whole];
        garbled[^3] = (byte)'x';

        // The first version lacks its last byte, the second also loses most of row 3, and the
        // third has its full length but a bad byte near the end. Each must give back rows 1 and 2.
        foreach (var damaged in new[] { whole[..^1], whole[..^(rowLength - 1)], garbled })
        {
            // Without this the rows would come from the cache and the damaged file would not be
            // read.
            tables.ClearnCache("Records");
            File.WriteAllBytes(file, damaged);
            Assert.Equal(times[..2], tables.ReadData<RecordBase>("Records")?.Select(row => row.time));
            Assert.Contains("at row 3: the rows before it are kept", $"{Assert.Single(Driver.TakeFailures())}");

            tables.InsertData("Records", new RecordBase { time = times[2] });
            tables.ClearnCache("Records");
            // The new row must follow the two kept ones, and the absence of failures shows that
            // the torn row is gone from the file.
            Assert.Equal(times, tables.ReadData<RecordBase>("Records")?.Select(row => row.time));
            Assert.Empty(Driver.TakeFailures());
        }

        Assert.Equal(
            [whole[..^1], whole[..^(rowLength - 1)], garbled],
            Directory.GetFiles(tables.DataBaseFileDir, "Records1.damaged-*").Order().Select(File.ReadAllBytes));
    });

    private sealed class Score : IGameDataBase
    {
        public const byte Head = 99;

        public byte Points { get; set; }

        /// <summary>
        /// Must read exactly what WriteHead wrote, or the head's 99 would be taken for the points
        /// of the first row.
        /// </summary>
        public static void ReadHead(ByteBuffer buffer) => buffer.ReadByte();

        public static void WriteHead(ByteBuffer buffer) => buffer.WriteByte(Head);

        public void ReadLine(ByteBuffer buffer) => Points = buffer.ReadByte();

        public void WriteLine(ByteBuffer buffer) => buffer.WriteByte(Points);
    }
}
