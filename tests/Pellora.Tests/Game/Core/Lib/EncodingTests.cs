/*
 * Fixes the exact bytes and texts produced by the binary reader and writer, the gzip, digest and
 * JSON helpers, and how they treat damaged or empty input. Most tests encode a value and decode it
 * again, with literal expectations where the format itself matters. The nested Save class is the
 * record for the JSON tests.
 */
using System.Collections;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;

namespace Pellora.Tests.Game.Core.Lib;

public class EncodingTests
{
    [Fact]
    public void WorkbookValuesAreLittleEndianWithLongCounts()
    {
        // More characters than a signed 16-bit count can hold, so the text survives only with the
        // four-byte count.
        var longText = new string('é', 35_000);
        using var writer = new ByteWriter();
        writer.WriteString("abc");
        writer.WriteShort(-1);
        // Count 3 in four bytes with the lowest first, then the three letters, then -1 as a
        // two-byte short.
        Assert.Equal("03000000616263FFFF", writer.ToBytes().ToHex("X2"));
        writer.WriteString(longText);

        using var reader = new ByteReader(writer.ToBytes());
        Assert.Equal(("abc", -1, longText), (reader.ReadString(), (int)reader.ReadShort(), reader.ReadString()));
        Assert.Throws<EndOfStreamException>(() => reader.ReadInt());
    }

    [Fact]
    public void AWrongCountGivesWhatIsLeftOrIsRefused()
    {
        // The count is 0x7FFFFFFF with two bytes left, and the text is cut to those two.
        Assert.Equal("ab", new ByteReader("FFFFFF7F6162".HexToBytes()).ReadString());
        // Four FF bytes read as -1, and a negative count is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteReader("FFFFFFFF61".HexToBytes()).ReadBytes());
    }

    [Fact]
    public void GzipRoundTripsAndRefusesAStreamCutAnywhere()
    {
        var packed = CompressHelper.CompressString("Eyes down!");
        Assert.Equal("Eyes down!", CompressHelper.DeCompressString(packed));
        Assert.Empty(CompressHelper.CompressBytes([]));
        // Tries every cut from one byte up to one short of the whole.
        for (var length = 1; length < packed.Length; length++)
            Assert.Throws<InvalidDataException>(() => CompressHelper.DeCompressBytes(packed[..length]));
    }

    [Fact]
    public void DigestsAreLowerCaseAndEmptyForNothing()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelper.MD5Bytes("abc".ToUtf8()));
        // No input gives an empty text, not the digest of zero bytes.
        Assert.Equal("", EncryptHelper.MD5Bytes([]));
    }

    [Fact]
    public void JsonIsCompactWithNullsAndNumberedEnumerations() => Assert.Equal(
        """{"Levels":[1],"When":"2024-01-02T03:04:05.5Z","Note":null,"Day":5}""",
        JsonHelper.ToJson(new Save { When = new DateTime(2024, 1, 2, 3, 4, 5, 500, DateTimeKind.Utc) }));

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void DecodingReplacesListsAndKeepsTimes(DateTimeKind kind)
    {
        // Save starts with a list holding 1, so a decoder that added to the existing list would
        // give 1, 2, 3.
        var save = new Save { Levels = [2, 3], When = new DateTime(2024, 1, 2, 3, 4, 5, kind) };
        var copy = JsonHelper.Clone(save);
        Assert.Equal([2, 3], copy.Levels);
        // The kind is compared separately because DateTime equality ignores it.
        Assert.Equal((save.When, kind), (copy.When, copy.When.Kind));

        // Names without a matching member are ignored, and the list is replaced here too.
        JsonHelper.PopulateObject("""{"Levels":[4],"Unknown":1}""", copy);
        Assert.Equal([4], copy.Levels);
    }

    [Fact]
    public void AnEmptyTextIsNoRecordAndUntypedMapsKeepTheirNodes()
    {
        // Encoding null gives a text that decodes to null again, while text that is not JSON
        // throws.
        Assert.Null(JsonHelper.DecodeJosn<Save>(JsonHelper.ToJson(null)));
        Assert.ThrowsAny<Exception>(() => JsonHelper.DecodeJosn<Save>("<html>"));

        var map = JsonHelper.DecodeJosn<Hashtable>("""{"list":[1,2],"inner":{},"text":"2024-01-02T03:04:05Z"}""");
        Assert.Equal([1, 2], map.GetArray<int>("list")!);
        Assert.NotNull(map.GetHashtable("inner"));
        Assert.Null(map.GetHashtable("list"));
        // A string that looks like a date has to stay a string in an untyped map.
        Assert.Equal("2024-01-02T03:04:05Z", map.GetString("text"));
    }

    private sealed class Save
    {
        public List<int> Levels = [1];
        public DateTime When;

        public string? Note { get; set; }

        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;
    }
}
