using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Pellora.Game.Core.Lib;

/// <summary>Gzip for payloads, and ZIP archives with an optional password. Empty blocks pass unchanged.</summary>
public static partial class CompressHelper
{
    private const int GzipOverhead = 18;

    public static int needCompressSize = 1024;

    public static bool NeedCompress(int length) => length > needCompressSize;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? CompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? DeCompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;

        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        var content = gzip.ReadToEnd();

        // GZipStream accepts a stream that is cut short; a whole one ends with the length of its content.
        if (data.Length < GzipOverhead || BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(^4)) != content.Length)
            throw new InvalidDataException("The gzip data is incomplete.");
        return content;
    }

    public static byte[] CompressString(string mes) => CompressBytes(mes.ToUtf8());

    public static string DeCompressString(byte[]? data) => DeCompressBytes(data).Utf8ToString();
}
