/*
 * Packs bytes, texts, files and folder trees into ZIP archives and unpacks them again. The byte
 * and text methods work in memory on a single entry, while the file methods stream one entry per
 * file between disk and archive. Both directions share the private helpers, which open the streams
 * and set the password before any entry is touched. An archive is complete only once its output
 * stream is disposed, because that writes the closing directory.
 */
using System.Diagnostics.CodeAnalysis;
using ICSharpCode.SharpZipLib.Zip;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Io;

public static partial class CompressHelper
{
    /// <summary>
    /// Unpacking takes the first entry whatever it is called, so this name is never checked.
    /// </summary>
    private const string SingleEntryName = "zipfile";
    private const int DefaultLevel = -1;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipCompressBytes(byte[]? data, string passWord = "")
    {
        if (data.IsEmpty())
            return data;

        using var archive = new MemoryStream();
        using (var zip = CreateArchive(archive, passWord, DefaultLevel))
            AddEntry(zip, SingleEntryName, new MemoryStream(data));
        // The inner block has disposed the ZIP stream by now, so the closing directory is
        // included; ToArray still works on the memory stream that this closed.
        return archive.ToArray();
    }

    /// <summary>The content of the archive's first entry.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipDeCompressBytes(byte[]? data, string passWord = "")
    {
        if (data.IsEmpty())
            return data;

        using var zip = OpenArchive(new MemoryStream(data), passWord);
        // Moves to the first entry, after which reading ends where that entry ends, not at the end
        // of the archive.
        _ = zip.GetNextEntry() ?? throw new ZipException("The archive has no entry.");
        return zip.ReadToEnd();
    }

    public static byte[] ZipCompressString(string mes, string passWord = "") =>
        ZipCompressBytes(mes.ToUtf8(), passWord);

    public static string ZipDeCompressString(byte[]? data, string passWord = "") =>
        ZipDeCompressBytes(data, passWord).Utf8ToString();

    /// <summary>Archives one file, or every file below a folder under its path relative to that folder.</summary>
    public static void ZipCommpressFile(string path, string targetFile, string passWord = "", int level = DefaultLevel)
    {
        (string Name, string File)[] entries = FileHelper.GetFileType(path) switch
        {
            FileHelper.PlainFile => [(Path.GetFileName(path), path)],
            FileHelper.Folder =>
            [
                .. Directory.GetFiles(path, "*", SearchOption.AllDirectories)
                    .Select(file => (FileHelper.GetCommonPath(Path.GetRelativePath(path, file)), file)),
            ],
            _ => throw new FileNotFoundException(null, path),
        };

        // The list of files is complete before this creates the target, so a new archive inside
        // the folder does not pack itself, and a missing source leaves no empty archive behind.
        using var archive = File.Create(targetFile);
        using var zip = CreateArchive(archive, passWord, level);
        foreach (var (name, file) in entries)
        {
            using var content = OpenShared(file);
            AddEntry(zip, name, content);
        }
    }

    /// <summary>
    /// Extracts an archive, by default into a folder of the same name beside it. Entries that point outside the
    /// folder are skipped.
    /// </summary>
    public static void ZipDeCommpressFile(string zipFile, string? targetDir, string passWord = "")
    {
        using var zip = OpenArchive(OpenShared(zipFile), passWord);
        var folder = FileHelper.GetCommonPath(targetDir.IsEmpty() ? Path.ChangeExtension(zipFile, null) : targetDir);
        Directory.CreateDirectory(folder);
        while (zip.GetNextEntry() is { } entry)
        {
            var target = new FileInfo(Path.Combine(folder, FileHelper.GetCommonPath(entry.Name)));
            // The parent is a full path with any ".." resolved: with folder "out", "../a.txt"
            // falls outside and is skipped. Folder entries are skipped too, as parents are created
            // for each file.
            if (!entry.IsFile || target.Directory is not { } parent || !FileHelper.IsWithin(parent.FullName, folder))
                continue;

            parent.Create();
            using var file = target.Create();
            zip.CopyTo(file);
        }
    }

    private static FileStream OpenShared(string path) =>
        File.Exists(path)
            ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            : throw new FileNotFoundException(null, path);

    /// <summary>
    /// The returned stream owns the archive stream and closes it when disposed.
    /// </summary>
    private static ZipInputStream OpenArchive(Stream archive, string passWord) =>
        new(archive) { Password = passWord.IsEmpty() ? null : passWord };

    private static ZipOutputStream CreateArchive(Stream archive, string passWord, int level)
    {
        var zip = new ZipOutputStream(archive) { Password = passWord };
        zip.SetLevel(level);
        return zip;
    }

    private static void AddEntry(ZipOutputStream zip, string name, Stream content)
    {
        // Starting an entry finishes the one before it, and disposing the archive finishes the
        // last. The content stream stays open for the caller.
        zip.PutNextEntry(new ZipEntry(name));
        content.CopyTo(zip);
    }
}
