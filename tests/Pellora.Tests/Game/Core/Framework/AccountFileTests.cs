/*
 * Checks the bytes of an account file: what Encode writes, what Decode gives back or refuses, and
 * how ByteBuffer treats block lengths. Most tests change the encoded Items by hand and decode the
 * result. The last one kills a separate writer process at random moments and decodes the files it
 * leaves behind.
 */
using System.Diagnostics;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Core.Framework;

/// <summary>The account file's format, and what it survives.</summary>
public class AccountFileTests
{
    /// <summary>
    /// One item of each kind. A test below changes a byte by its position, which depends on the
    /// length of the first key.
    /// </summary>
    private static readonly DataItem[] Items =
    [
        new("coins", SerializeDataType.Long, -5L, 1),
        new("ratio", SerializeDataType.Double, 0.1, 2),
        new("näme", SerializeDataType.String, "Zoë", 3),
        new("block", SerializeDataType.Bytes, new byte[] { 1, 2, 3 }, 4),
    ];

    [Fact]
    public void EveryKindReadsBackAndEmptyTextsAreLeftOut()
    {
        byte[] file = AccountFile.Encode([.. Items, new DataItem("blank", SerializeDataType.String, "", 5)]);
        Assert.Equivalent(Items, AccountFile.Decode(file).Values, strict: true);
    }

    [Fact]
    public void CutAndGarbledFilesFailCleanly()
    {
        byte[] file = AccountFile.Encode(Items);
        // Cuts the file at each length from 1 up to one byte short. Length 0 is left out.
        List<byte[]> broken = [.. Enumerable.Range(1, file.Length - 1).Select(length => file[..length])];
        broken.Add(AccountFile.Encode([Items[0], Items[0]]));
        foreach (int count in new[] { int.MaxValue, -1, Items.Length + 1 })
            broken.Add([.. BitConverter.GetBytes(count), .. file[4..]]);
        // Byte 11 is the first item's kind: four bytes of count, two of key length and the five of
        // "coins" come before it.
        foreach (byte tag in new byte[] { 0, 5 })
            broken.Add([.. file[..11], tag, .. file[12..]]);
        Assert.All(broken, bytes => Assert.Throws<InvalidDataException>(() => AccountFile.Decode(bytes)));

        var random = new Random(1);
        for (int attempt = 0; attempt < 2000; attempt++)
        {
            byte[] garbled = [.. file];
            // The start is at most the length minus 3, so the three bytes always fit. Garbling may
            // still leave a readable file, for instance when it hits only a value, so success is
            // accepted too.
            random.NextBytes(garbled.AsSpan(random.Next(file.Length - 2), 3));
            Assert.True(Record.Exception(() => AccountFile.Decode(garbled)) is null or InvalidDataException);
        }
    }

    [Fact]
    public void BytesAfterTheCountedItemsAreNotRead()
    {
        byte[] file = AccountFile.Encode(Items);
        byte[] fewer = [.. BitConverter.GetBytes(Items.Length - 1), .. file[4..]];

        var items = AccountFile.Decode(fewer, out int surplus);

        Assert.Equivalent(Items[..^1], items.Values, strict: true);
        // The surplus is the size of the last item: the full file minus a file of the first three.
        Assert.Equal(file.Length - AccountFile.Encode(Items[..^1]).Length, surplus);
    }

    [Fact]
    public void CountsAreUnsignedAndWhatExceedsThemIsRefused()
    {
        string longest = new('x', ByteBuffer.MaxBlockLength);
        var buffer = new ByteBuffer();
        // This text has as many characters as are allowed, but its é takes two bytes, so it is one
        // byte too long.
        Assert.ThrowsAny<ArgumentException>(() => buffer.WriteString(longest[1..] + "é"));
        buffer.WriteString(longest);
        Assert.Equal(longest, new ByteBuffer(buffer.ToBytes()).ReadString());

        // The block claims five bytes and only two follow: ReadBytes gives those two, and the next
        // read fails.
        var cut = new ByteBuffer([5, 0, 1, 2]);
        Assert.Equal([1, 2], cut.ReadBytes());
        Assert.Throws<EndOfStreamException>(() => cut.ReadByte());
    }

    [Fact]
    public void AWriterKilledAtAnyMomentLeavesOneWholeSaveAndAWholeCopy()
    {
        using var folder = new ScratchFolder();
        var random = new Random(1);
        for (int kill = 0; kill < 10; kill++)
        {
            string[] arguments = [typeof(EndlessWriter).Assembly.Location, folder.Path];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            using var writer = Process.Start(start);
            // Waits until the writer has printed its file's path, so that the kill does not come
            // before it has started.
            string? file = writer?.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(30));
            writer?.Kill();
            writer?.WaitForExit();

            Assert.NotNull(file);
            var saved = AccountFile.Decode(File.ReadAllBytes(file)).Values;
            Assert.Equal(EndlessWriter.KeyCount, saved.Count);
            // All items of a save carry the same value, so a file mixed from two saves would show
            // two.
            Assert.Single(saved.DistinctBy(item => item.data));

            // The copy is the save before, which may still be the new account's empty one.
            var copy = AccountFile.Decode(File.ReadAllBytes(SafeFile.BackupOf(file))).Values;
            Assert.Contains(copy.Count, new[] { 0, EndlessWriter.KeyCount });
            Assert.True(copy.DistinctBy(item => item.data).Count() <= 1);
        }
    }
}
