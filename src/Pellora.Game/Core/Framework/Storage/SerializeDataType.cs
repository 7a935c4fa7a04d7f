namespace Pellora.Game.Core.Framework.Storage;

/// <summary>The kind of a stored value. The numbers are the tags in the account file.</summary>
public enum SerializeDataType
{
    None = 0,
    Long = 1,
    Double = 2,
    String = 3,
    Bytes = 4,
}
