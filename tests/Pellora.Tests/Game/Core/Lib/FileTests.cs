/*
 * Tests folder copying and zip archives on real files in a temporary folder. At turns a slash path
 * into a full path below that folder, and Write creates a file there with its parent folders.
 * xUnit makes a new instance for each test, so each gets its own root, and Dispose deletes it.
 */
using System.IO.Compression;
using Pellora.Game.Core.Lib.Io;

namespace Pellora.Tests.Game.Core.Lib;

public sealed class FileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AFolderIsCopiedBesideItselfButNeverIntoItself()
    {
        Write("Guest/deep/save", "coins");
        // Guest2 begins with the same letters as Guest but is a sibling, so the check must compare
        // whole folder names.
        FileHelper.CopyDirectory(At("Guest"), At("Guest2"));
        Assert.Equal("coins", File.ReadAllText(At("Guest2/deep/save")));

        // Each of these leads to the source or into it: directly, with a trailing slash, in other
        // letter case, or by way of "..".
        foreach (var target in new[] { "Guest", "Guest/", "guest/inner", "Guest2/../Guest/deep" })
            Assert.Throws<IOException>(() => FileHelper.CopyDirectory(At("Guest"), At(target)));
    }

    [Fact]
    public void AnArchiveKeepsPathsThatRepeatItsBaseFolder()
    {
        // Builds a path that has the whole root inside it, starting at the separator that ends the
        // path root. For a root of /tmp/x it is copy/tmp/x/data/save, so cutting the base folder
        // out wherever it occurs would spoil the entry's name.
        var echo = $"copy{root[(Path.GetPathRoot(root)!.Length - 1)..]}/data/save";
        Write($"data/{echo}", "coins");
        CompressHelper.ZipCommpressFile(At("data"), At("backup.zip"), "secret");
        // With no target given, the archive is unpacked into a folder beside it that bears its
        // name.
        CompressHelper.ZipDeCommpressFile(At("backup.zip"), "", "secret");
        Assert.Equal("coins", File.ReadAllText(At($"backup/{echo}")));
    }

    [Fact]
    public void ExtractionStaysInsideItsFolder()
    {
        using (var zip = ZipFile.Open(At("bad.zip"), ZipArchiveMode.Create))
        {
            // Three names lead out of the target folder, one of them into "out2", which shares the
            // prefix "out". The name ending in a slash is a folder and yields no file.
            foreach (var name in new[] { "../up", @"..\back", "../out2/beside", "folder/", "good" })
                zip.CreateEntry(name);
        }

        CompressHelper.ZipDeCommpressFile(At("bad.zip"), At("out"));
        List<string> files = [];
        // Lists the whole root and not just "out", so a file that escaped would show up.
        FileHelper.GetAllFiles(files, root);
        Assert.Equal([At("bad.zip"), At("out/good")], files);
    }

    [Fact]
    public void AProtectedBlockNeedsItsPassword()
    {
        var archive = CompressHelper.ZipCompressString("full house", "secret");
        // The archive is a normal zip with a single entry of this fixed name.
        Assert.Equal("zipfile", Assert.Single(new ZipArchive(new MemoryStream(archive)).Entries).Name);
        Assert.Equal("full house", CompressHelper.ZipDeCompressString(archive, "secret"));
        Assert.ThrowsAny<Exception>(() => CompressHelper.ZipDeCompressString(archive, "guess"));
        Assert.Equal("open", CompressHelper.ZipDeCompressString(CompressHelper.ZipCompressString("open")));
    }

    private string At(string path) => Path.Combine(root, path.Replace('/', Path.DirectorySeparatorChar));

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.WriteAllText(At(path), text);
    }
}
