namespace Pellora.Game.Core.Lib.Io;

/// <summary>Reads the little-endian values of a table workbook; texts and blocks carry a 32-bit count.</summary>
public sealed class ByteReader(byte[] data) : IDisposable
{
    private readonly BinaryReader reader = new(new MemoryStream(data, writable: false));

    public int DataLength { get; } = data.Length;

    public int ReadPos => (int)reader.BaseStream.Position;

    private int Remaining => DataLength - ReadPos;

    public byte ReadByte() => reader.ReadByte();

    public short ReadShort() => reader.ReadInt16();

    public int ReadInt() => reader.ReadInt32();

    public long ReadLong() => reader.ReadInt64();

    public float ReadFloat() => reader.ReadSingle();

    public double ReadDouble() => reader.ReadDouble();

    public string ReadString() => ReadBytes().Utf8ToString();

    /// <summary>Reads a counted block. A count past the end gives what is left, and allocates no more.</summary>
    public byte[] ReadBytes() => reader.ReadBytes(Math.Min(ReadInt(), Remaining));

    public byte[] ReadAllBytes() => reader.ReadBytes(Remaining);

    public void Reset() => reader.BaseStream.Position = 0;

    public void Close() => Dispose();

    public void Dispose() => reader.Dispose();
}
