using System.Text;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>
/// The little-endian codec of the save data: a writer, or a reader over a given block.
/// Texts and byte blocks carry a 16-bit count.
/// </summary>
public sealed class ByteBuffer
{
    public const int MaxBlockLength = ushort.MaxValue;

    private readonly MemoryStream stream;
    private readonly BinaryWriter? writer;
    private readonly BinaryReader? reader;

    /// <summary>Makes a reader over <paramref name="data"/>, or a writer when there is none.</summary>
    public ByteBuffer(byte[]? data = null)
    {
        if (data is null)
        {
            stream = new MemoryStream();
            writer = new BinaryWriter(stream);
        }
        else
        {
            stream = new MemoryStream(data, writable: false);
            reader = new BinaryReader(stream);
            dataLength = data.Length;
        }
    }

    public int dataLength { get; }

    public int readPos => (int)stream.Position;

    /// <summary>Whether a text or block that was read ran past the end, and came back short.</summary>
    public bool isCut { get; private set; }

    private BinaryWriter Writer => writer ?? throw new InvalidOperationException("This buffer is for reading.");

    private BinaryReader Reader => reader ?? throw new InvalidOperationException("This buffer is for writing.");

    public static bool Fits(string text) => Encoding.UTF8.GetByteCount(text) <= MaxBlockLength;

    public void WriteByte(byte value) => Writer.Write(value);

    public void WriteShort(ushort value) => Writer.Write(value);

    public void WriteInt(int value) => Writer.Write(value);

    public void WriteUInt(uint value) => Writer.Write(value);

    public void WriteLong(long value) => Writer.Write(value);

    public void WriteFloat(float value) => Writer.Write(value);

    public void WriteDouble(double value) => Writer.Write(value);

    public void WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    public void WriteBytes(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBlockLength);
        WriteShort((ushort)value.Length);
        Writer.Write(value);
    }

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => Reader.ReadSingle();

    public double ReadDouble() => Reader.ReadDouble();

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Reads a counted block; of one that is cut short, the bytes that remain.</summary>
    public byte[] ReadBytes()
    {
        int count = ReadShort();
        var block = Reader.ReadBytes(count);
        isCut |= block.Length < count;
        return block;
    }

    /// <summary>Reads the rest of a block whose first four bytes have been read.</summary>
    public byte[] ReadAllBytes() => Reader.ReadBytes(dataLength - sizeof(int));

    public void Reset() => stream.Position = 0;

    public void Flush() => writer?.Flush();

    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Close() => stream.Dispose();
}
