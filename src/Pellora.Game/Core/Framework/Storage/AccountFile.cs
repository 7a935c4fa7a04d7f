namespace Pellora.Game.Core.Framework.Storage;

/// <summary>The format of an account file: a count, then key, tag, value and creation time of every item.</summary>
public static class AccountFile
{
    public static byte[] Encode(IEnumerable<DataItem> items)
    {
        var stored = items.Where(item => item.isAble).ToList();
        var buffer = new ByteBuffer();
        buffer.WriteInt(stored.Count);
        foreach (var item in stored)
        {
            buffer.WriteString(item.key);
            buffer.WriteByte((byte)item.type);
            buffer.WriteDataByType(item.type, item.data);
            buffer.WriteLong(item.addTime);
        }

        return buffer.ToBytes();
    }

    /// <summary>The items that the file counts. Bytes after them are not read.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut short or garbled.</exception>
    public static Dictionary<string, DataItem> Decode(byte[] bytes) => Decode(bytes, out _);

    /// <param name="surplus">How many bytes follow the counted items.</param>
    /// <exception cref="InvalidDataException">The bytes are cut short or garbled.</exception>
    public static Dictionary<string, DataItem> Decode(byte[] bytes, out int surplus)
    {
        surplus = 0;
        if (bytes.Length == 0)
            return [];

        try
        {
            var buffer = new ByteBuffer(bytes);
            var items = ReadItems(buffer);
            surplus = buffer.dataLength - buffer.readPos;
            return items;
        }
        catch (EndOfStreamException cut)
        {
            throw new InvalidDataException("The account file is shorter than its counts say.", cut);
        }
    }

    private static Dictionary<string, DataItem> ReadItems(ByteBuffer buffer)
    {
        int count = buffer.ReadInt();
        if (count < 0)
            throw new InvalidDataException($"The account file counts {count} items.");

        Dictionary<string, DataItem> items = [];
        while (items.Count < count)
        {
            string key = buffer.ReadString();
            var type = (SerializeDataType)buffer.ReadByte();
            if (type is < SerializeDataType.Long or > SerializeDataType.Bytes)
                throw new InvalidDataException($"The account file gives the key \"{key}\" the unknown kind {type:D}.");
            object? data = SerializeDataTools.ReadDataByType(type, buffer);
            if (!items.TryAdd(key, new DataItem(key, type, data, buffer.ReadLong())))
                throw new InvalidDataException($"The account file holds the key \"{key}\" twice.");
        }

        return items;
    }
}
