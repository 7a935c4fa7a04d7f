/*
 * Picks the ByteBuffer call that fits a value's tag, for writing and for reading. The tag itself
 * is neither written nor read here, so the caller must store it and pass the same one back.
 */
namespace Pellora.Game.Core.Framework.Storage;

/// <summary>Writes and reads one value of the kind that a tag names. An unknown tag has no value bytes.</summary>
public static class SerializeDataTools
{
    public static void WriteDataByType(this ByteBuffer? buffer, SerializeDataType type, object? data)
    {
        switch (type, data)
        {
            case (SerializeDataType.Long, long number):
                buffer?.WriteLong(number);
                break;
            case (SerializeDataType.Double, double number):
                buffer?.WriteDouble(number);
                break;
            case (SerializeDataType.String, string text):
                buffer?.WriteString(text);
                break;
            case (SerializeDataType.Bytes, byte[] block):
                buffer?.WriteBytes(block);
                break;
            // Reached when a known tag comes with null or another runtime type: an int 5 under
            // Long throws, as a boxed int does not match long. Tags outside the range write
            // nothing.
            case ( >= SerializeDataType.Long and <= SerializeDataType.Bytes, _):
                throw new ArgumentException($"The value is not of the kind {type}.", nameof(data));
        }
    }

    /// <summary>
    /// Without a buffer the result is null for any tag.
    /// </summary>
    public static object? ReadDataByType(SerializeDataType type, ByteBuffer? buffer) => type switch
    {
        SerializeDataType.Long => buffer?.ReadLong(),
        SerializeDataType.Double => buffer?.ReadDouble(),
        SerializeDataType.String => buffer?.ReadString(),
        SerializeDataType.Bytes => buffer?.ReadBytes(),
        _ => null,
    };
}
