using System.Security.Cryptography;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Io;

/// <summary>MD5 digests in lower-case hexadecimal, used to name and compare content.</summary>
public static class EncryptHelper
{
    public static string FileMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return MD5.HashData(file).ToHex("x2");
    }

    /// <summary>The digest of the block, or the empty text when there is nothing in it.</summary>
    public static string MD5Bytes(byte[]? datas) => datas.IsEmpty() ? "" : MD5.HashData(datas).ToHex("x2");
}
