using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Io;

/// <summary>Gzip for payloads, and ZIP archives with an optional password. Empty blocks pass unchanged.</summary>
public static partial class CompressHelper
{
    private const int GzipOverhead = 18;
    private const int ReadStep = 1024;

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

    /// <exception cref="InvalidDataException">
    /// The data is not whole gzip, or it inflates to more than <paramref name="maxLength"/> bytes.
    /// </exception>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? DeCompressBytes(byte[]? data, int maxLength = int.MaxValue)
    {
        if (data.IsEmpty())
            return data;

        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        var content = ReadAtMost(gzip, maxLength);

        // GZipStream accepts a stream that is cut short; a whole one ends with the length of its content.
        if (data.Length < GzipOverhead || BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(^4)) != content.Length)
            throw new InvalidDataException("The gzip data is incomplete.");
        return content;
    }

    public static byte[] CompressString(string mes) => CompressBytes(mes.ToUtf8());

    public static string DeCompressString(byte[]? data) => DeCompressBytes(data).Utf8ToString();

    private static byte[] ReadAtMost(Stream stream, int maxLength)
    {
        using var content = new MemoryStream();
        var step = new byte[ReadStep];
        while (stream.Read(step) is > 0 and var count)
        {
            if (content.Length + count > maxLength)
                throw new InvalidDataException($"The gzip data inflates to more than {maxLength} bytes.");
            content.Write(step, 0, count);
        }

        return content.ToArray();
    }
}
