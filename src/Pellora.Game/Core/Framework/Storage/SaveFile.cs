using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>File operations for data that must not be lost.</summary>
public static class SaveFile
{
    /// <summary>Replaces a file, whole or not at all, and makes its folder if need be.</summary>
    public static void Replace(string path, byte[] contents)
    {
        new FileInfo(path).Directory?.Create();
        SafeFile.Replace(path, contents);
    }

    /// <summary>Runs a disk operation. A full or read-only disk is logged and gives false, so play can go on.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Util.LogException(failure);
            return false;
        }
    }

    /// <summary>Deletes a folder with all that it holds, if it exists.</summary>
    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Whether a text names one file or folder, on any platform, and cannot lead out of its parent.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name)
        && name[^1] is not ('.' or ' ')
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    public static string RequirePlainName(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file or folder name.");
}
