/*
 * Builds a block of little-endian values in memory, each appended through a BinaryWriter to the
 * stream that ToBytes copies out. No names or types are stored, so the values have to be read back
 * in the order they were written.
 */
namespace Pellora.Game.Core.Lib.Io;

/// <summary>Writes the values that <see cref="ByteReader"/> reads.</summary>
public sealed class ByteWriter : IDisposable
{
    private readonly MemoryStream stream = new();
    private readonly BinaryWriter writer;

    public ByteWriter() => writer = new BinaryWriter(stream);

    public int DataLength => (int)stream.Length;

    public void WriteByte(byte value) => writer.Write(value);

    public void WriteShort(short value) => writer.Write(value);

    public void WriteInt(int value) => writer.Write(value);

    public void WriteUInt(uint value) => writer.Write(value);

    public void WriteLong(long value) => writer.Write(value);

    public void WriteFloat(float value) => writer.Write(value);

    public void WriteDouble(double value) => writer.Write(value);

    public void WriteString(string value) => WriteBytes(value.ToUtf8());

    /// <summary>
    /// Puts the length first as four bytes, so three bytes take seven and an empty array four; null
    /// throws before anything is written.
    /// </summary>
    public void WriteBytes(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.Write(value.Length);
        writer.Write(value);
    }

    public void Flush() => writer.Flush();

    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Close() => Dispose();

    public void Dispose() => writer.Dispose();
}
