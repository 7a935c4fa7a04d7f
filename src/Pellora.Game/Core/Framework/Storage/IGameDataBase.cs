namespace Pellora.Game.Core.Framework.Storage;

/// <summary>
/// A row of a record table. The row type may also declare public static <c>ReadHead</c> and <c>WriteHead</c>
/// methods, taking the buffer, for what stands before the rows.
/// </summary>
public interface IGameDataBase
{
    void ReadLine(ByteBuffer buffer);

    void WriteLine(ByteBuffer buffer);
}
