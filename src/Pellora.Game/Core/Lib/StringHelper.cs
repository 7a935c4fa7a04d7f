/*
 * Offers stateless methods that turn text into bytes and back, decode escapes, and test or hash
 * strings. Null handling differs: IsEmpty, HaveRepeat, Utf8ToString and ELFhash accept null, while
 * the other conversions of a string need a real one. IsEmpty also tells the compiler that the
 * string is not null when it returns false, which ELFhash relies on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Pellora.Game.Core.Lib;

/// <summary>Text helpers: encodings, escapes, object keys and a hash.</summary>
public static partial class StringHelper
{
    /// <summary>The names of the plain value types of the table schema.</summary>
    public static IReadOnlySet<string> BaseComnonTypes { get; } = new HashSet<string>
    {
        "bool", "char", "byte", "sbyte", "short", "ushort", "int", "uint", "float", "long", "double", "string",
        "decimal", "enum",
    };

    [GeneratedRegex(@"\\u([0-9A-F]{4})", RegexOptions.IgnoreCase)]
    private static partial Regex UnicodeEscape { get; }

    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static IEnumerable<byte> ToBytes(this string str) => str.ToByteArray();

    public static byte[] ToByteArray(this string str) => Encoding.Default.GetBytes(str);

    public static byte[] ToUtf8(this string str) => Encoding.UTF8.GetBytes(str);

    public static string Utf8ToString(this byte[]? src) => Encoding.UTF8.GetString(src ?? []);

    /// <summary>
    /// A character that is not a hex digit fails in FromHexString with a FormatException.
    /// </summary>
    public static byte[] HexToBytes(this string hexString) =>
        hexString.Length % 2 == 0
            ? Convert.FromHexString(hexString)
            : throw new ArgumentException($"The binary key cannot have an odd number of digits: {hexString}");

    /// <summary>Replaces each backslash-u escape by its character.</summary>
    public static string Unicode2String(this string source) =>
        UnicodeEscape.Replace(source, match => $"{(char)Convert.ToUInt16(match.Groups[1].Value, 16)}");

    public static bool HaveRepeat(this string? src) => src is not null && src.Distinct().Count() < src.Length;

    /// <summary>A key of the value and its type, so that equal numbers of different enumerations differ.</summary>
    public static string GetObjectKey(object? obj) => obj is null ? "" : $"{obj.GetType().FullName}_{obj}";

    public static bool IsBaseType(this string typeString) => BaseComnonTypes.Contains(typeString);

    /// <summary>
    /// The remainder keeps the result in [0, max), so max must be above 0. For AB and 100 the hash
    /// is 65 * 16 + 66 = 1106 and the result 6.
    /// </summary>
    public static int ELFhash(this string? str, int max)
    {
        if (str.IsEmpty())
            return 0;

        var hash = 0u;
        foreach (var character in str)
        {
            hash = (hash << 4) + character;
            // The top four bits are folded into bits 4 to 7 and then cleared, so the next shift
            // loses nothing.
            var top = hash & 0xF0000000;
            hash = (hash ^ (top >> 24)) & ~top;
        }

        return (int)(hash % max);
    }
}
