namespace Pellora.Game.Core.Lib.Io;

/// <summary>Shows bytes as text.</summary>
public static class ByteHelper
{
    /// <summary>Joins the bytes, each written in a numeric format such as "x2".</summary>
    public static string ToHex(this IEnumerable<byte> bytes, string format) =>
        string.Concat(bytes.Select(value => value.ToString(format)));
}
