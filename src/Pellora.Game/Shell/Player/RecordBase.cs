using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Game.Shell.Player;

/// <summary>The base of time-stamped rows of the record tables.</summary>
public class RecordBase : IGameDataBase
{
    public int index;
    public DateTime time = Clock.Now;

    /// <summary>Deletes the rows that are more than <paramref name="aleryDay"/> days old.</summary>
    public static void DeleteData<T>(string databaseName, int aleryDay) where T : RecordBase, new() =>
        GameDataBaseManger.I.DeleteData<T>(databaseName, row => (Clock.Now - row.time).TotalDays > aleryDay);

    public virtual void ReadLine(ByteBuffer buffer) => time = new DateTime(long.Parse(buffer.ReadString()));

    public virtual void WriteLine(ByteBuffer buffer) => buffer.WriteString(time.Ticks.ToString());
}
