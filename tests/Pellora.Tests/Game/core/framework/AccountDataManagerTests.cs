/*
 * Exercises the account store, helpers whose data must survive a restart, and the record tables,
 * by reading their files and reopening them. A change to the account is held in memory until a
 * later frame, Close, an immediate SaveData or quitting writes it. Tests therefore count frames
 * exactly, or close and reopen to see what reached the disk. Score is the one-byte record that the
 * table test stores.
 */
namespace Pellora.Tests.Framework;

/// <summary>When the account store writes, and what it refuses.</summary>
public class AccountDataManagerTests
{
    private static string SavePath => AccountDataManager.AccountDataDir + "Guest/gameData.gb";

    [Fact]
    public void ABurstOfChangesIsOneWriteFifteenFramesLater() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        byte[] created = BitConverter.GetBytes(Clock.Now.Ticks);
        AccountDataManager.SetInt("a", 4);
        Driver.Frames(15);
        // This second change doesn't restart the wait: the file is still empty now, and the next
        // frame writes the value 5 alone.
        AccountDataManager.SetInt("a", 5);
        Assert.Empty(File.ReadAllBytes(SavePath));
        Driver.Frames();
        // The number of entries comes first, then the key behind its length; the value and the
        // creation time take eight bytes each. The time stays that of the first SetInt.
        Assert.Equal([1, 0, 0, 0, 1, 0, 0x61, 1, 5, 0, 0, 0, 0, 0, 0, 0, .. created], File.ReadAllBytes(SavePath));

        Assert.False(AccountDataManager.CheckIsOutTime("a", 1));
        Assert.True(AccountDataManager.CheckIsOutTime("a", 0.1));
        AccountDataManager.DeleteKey("a");
        Driver.Frames(16);
        Assert.Equal([0, 0, 0, 0], File.ReadAllBytes(SavePath));
    });

    [Fact]
    public void AStoredTextReadsAsItWasStoredAndOnlyAMissingOneAsTheDefault() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        AccountDataManager.SetString("absent", null);
        AccountDataManager.SetString("empty", "");
        AccountDataManager.SetInt("number", 3);

        Assert.Null(AccountDataManager.GetString("absent", "default"));
        Assert.Equal("", AccountDataManager.GetString("empty", "default"));
        Assert.Equal("default", AccountDataManager.GetString("number", "default"));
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
            // No frame passes before this, so quitting itself must write the pending changes.
            App.Quit();
        }

        static void Restart()
        {
            AccountDataManager.Init("Guest");
            Assert.Equal(0.1f, AccountDataManager.GetFloat("ratio"));
            Assert.True(ThingChecker.ThingIsDo("welcomed"));
            CanSaveEventManager.I.AddEvent("gift", "4");
            // Id 1 was taken in the first run, and the order fits the last event, 3, moving into
            // its place. Numbering goes on at 4 after the restart.
            Assert.Equal([3, 2, 4], CanSaveEventManager.I.GetEvents("gift").Select(gift => gift.id));
            Assert.False(CanSaveEventManager.I.CheckHaveEvent("gift"));
        }
    }

    [Fact]
    public void PendingSavesGoToTheAccountThatAskedForThem() => Fresh.Run(() =>
    {
        AccountDataManager.Init("Guest");
        PendingSaves.Request("coins", () => AccountDataManager.SetInt("coins", 7));
        // Runs the request while Guest is still open; run any later, it would put the coins into
        // Other.
        AccountDataManager.Close();
        AccountDataManager.Init("Other");
        Driver.Frames(20);
        Assert.False(AccountDataManager.HasKey("coins"));
        Assert.Equal(7L, AccountFile.Decode(File.ReadAllBytes(SavePath))["coins"].data);
    });

    [Fact]
    public void RefusedValuesAndFailingWritesLeaveTheOldDataWhole() => Fresh.Run(() =>
    {
        foreach (string id in new[] { "", "..", "../Guest", "a/b", @"a\b", "C:x" })
            Assert.Throws<ArgumentException>(() => AccountDataManager.Init(id));

        AccountDataManager.Init("Guest");
        AccountDataManager.SetString("name", "old");
        // Refused with one failure, so "old" stays. In UTF-8 é takes two bytes, which makes 80,000
        // bytes of 40,000 characters.
        AccountDataManager.SetString("name", new string('é', 40_000));
        Assert.Single(Driver.TakeFailures());
        AccountDataManager.SaveData(immediately: true);

        // A directory in the way of the temporary file makes the next write fail before the real
        // file is touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        AccountDataManager.SetString("name", "new");
        AccountDataManager.Close();
        Assert.Single(Driver.TakeFailures());
        Assert.Equal("old", AccountFile.Decode(File.ReadAllBytes(SavePath))["name"].data);

        // Two bytes are too few for the four-byte count, so opening fails, and quitting afterwards
        // must not overwrite them.
        File.WriteAllBytes(SavePath, [9, 0]);
        Assert.Throws<InvalidDataException>(() => AccountDataManager.Init("Guest"));
        App.Quit();
        Assert.False(AccountDataManager.isInit);
        Assert.Equal([9, 0], File.ReadAllBytes(SavePath));
    });

    [Fact]
    public void RecordTablesKeepTheirRowsOnDisk() => Fresh.Run(() =>
    {
        var tables = GameDataBaseManger.I;
        Assert.Throws<ArgumentException>(() => tables.Init("../x"));
        tables.Init();
        foreach (byte points in new byte[] { 1, 2, 2, 3 })
            tables.InsertData("Scores", new Score { Points = points });
        // Clearing the cache before saving must lose no rows: all four follow the head byte in the
        // file.
        tables.ClearnCache("Scores");
        tables.SaveData<Score>("Scores");
        Assert.Equal([Score.Head, 1, 2, 2, 3], File.ReadAllBytes(tables.DataBaseFileDir + "Scores1"));

        tables.DeleteData<Score>("Scores", score => score.Points == 2);
        tables.Close();
        Assert.Null(tables.ReadData<Score>("Scores"));
        tables.Init();
        Assert.Equal([1, 3], tables.ReadData<Score>("Scores")?.Select(score => (int)score.Points));
    });

    private sealed class Score : IGameDataBase
    {
        public const byte Head = 99;

        public byte Points { get; set; }

        /// <summary>
        /// Steps past the head byte; otherwise 99 would be taken for the first row's points.
        /// </summary>
        public static void ReadHead(ByteBuffer buffer) => buffer.ReadByte();

        public static void WriteHead(ByteBuffer buffer) => buffer.WriteByte(Head);

        public void ReadLine(ByteBuffer buffer) => Points = buffer.ReadByte();

        public void WriteLine(ByteBuffer buffer) => buffer.WriteByte(Points);
    }
}
