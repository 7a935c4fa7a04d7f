namespace Pellora.Game.Core.Framework;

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

    /// <exception cref="InvalidDataException">The bytes are cut short or garbled.</exception>
    public static Dictionary<string, DataItem> Decode(byte[] bytes)
    {
        try
        {
            return bytes.Length == 0 ? [] : ReadItems(new ByteBuffer(bytes));
        }
        catch (EndOfStreamException cut)
        {
            throw new InvalidDataException("The account file is shorter than its counts say.", cut);
        }
    }

    private static Dictionary<string, DataItem> ReadItems(ByteBuffer buffer)
    {
        Dictionary<string, DataItem> items = [];
        int count = buffer.ReadInt();
        while (items.Count < count)
        {
            string key = buffer.ReadString();
            var type = (SerializeDataType)buffer.ReadByte();
            object? data = SerializeDataTools.ReadDataByType(type, buffer);
            if (!items.TryAdd(key, new DataItem(key, type, data, buffer.ReadLong())))
                throw new InvalidDataException($"The account file holds the key \"{key}\" twice.");
        }

        // With a garbled count the store would open without some items, and the next save would drop them for good.
        if (count < 0 || buffer.readPos < buffer.dataLength)
            throw new InvalidDataException("The account file holds more than its count says.");
        return items;
    }
}
