namespace Pellora.Game.Core.Framework.Storage;

/// <summary>Something that happened and is still to be handled, perhaps after a restart.</summary>
public sealed record CanSaveEventItem(int id = 0, string type = "", string data = "")
{
    public CanSaveEventItem(ByteBuffer buffer) : this(buffer.ReadInt(), buffer.ReadString(), buffer.ReadString())
    {
    }

    public void SaveData(ByteBuffer buffer)
    {
        buffer.WriteInt(id);
        buffer.WriteString(type);
        buffer.WriteString(data);
    }
}
