namespace Pellora.Runtime.Hosting;

/// <summary>
/// Replaces files so that a crash, a full disk or a failing one leaves the old contents whole: new contents take the
/// file's name only once they have reached the disk and read back as written.
/// </summary>
public static class SafeFile
{
    private const string TemporaryEnding = ".tmp";

    /// <summary>The file system that replaces go through: the disk, unless a test puts faults in the way.</summary>
    internal static FileLayer Files { get; set; } = FileLayer.Disk;

    /// <summary>Where a replace that keeps a backup leaves the contents that it replaced.</summary>
    public static string BackupOf(string path) => path + ".last-good";

    /// <summary>
    /// Replaces the file's contents, or fails and leaves the file as it was. <paramref name="check"/> is given the
    /// bytes read back, and throws if they do not decode; with <paramref name="keepsBackup"/> the replaced contents
    /// stay beside the new ones, under <see cref="BackupOf"/>, if they decode.
    /// </summary>
    /// <exception cref="IOException">The new contents could not be proven whole; the old file is untouched.</exception>
    public static void Replace(
        string path, ReadOnlySpan<byte> contents, Action<byte[]>? check = null, bool keepsBackup = false) =>
        Replace(Files, path, contents, check, keepsBackup);

    /// <summary>Deletes the temporary files that replaces of this file left behind when the game was killed.</summary>
    public static void RemoveLeftovers(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder || !Directory.Exists(folder))
            return;
        foreach (var leftover in Directory.GetFiles(folder, $"{Path.GetFileName(path)}.*{TemporaryEnding}"))
            TryDelete(Files, leftover);
    }

    internal static void Replace(
        FileLayer files, string path, ReadOnlySpan<byte> contents, Action<byte[]>? check, bool keepsBackup)
    {
        if (keepsBackup)
            KeepBackup(files, path, check);
        WriteInPlaceOf(files, path, contents, check);
    }

    // Each write has a name of its own, so that no two writers ever share a half-written file.
    private static void WriteInPlaceOf(FileLayer files, string path, ReadOnlySpan<byte> contents, Action<byte[]>? check)
    {
        var temporary = $"{path}.{Path.GetRandomFileName()}{TemporaryEnding}";
        try
        {
            WriteWhole(files, temporary, contents);
            Prove(files.Read(temporary), contents, check, path);
            files.Rename(temporary, path);
        }
        catch
        {
            TryDelete(files, temporary);
            throw;
        }
    }

    // The file about to be replaced is copied whole to its backup first, so that neither name is ever without a whole
    // file. One that does not decode is no good copy, and the backup that there is stays.
    private static void KeepBackup(FileLayer files, string path, Action<byte[]>? check)
    {
        byte[] old;
        try
        {
            old = files.Read(path);
            check?.Invoke(old);
        }
        catch (Exception failure) when (failure is FileNotFoundException || failure is not IOException)
        {
            return;
        }

        WriteInPlaceOf(files, BackupOf(path), old, check);
    }

    private static void WriteWhole(FileLayer files, string path, ReadOnlySpan<byte> contents)
    {
        var file = files.Create(path);
        try
        {
            files.Write(file, contents);
            files.Flush(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }

        files.Close(file);
    }

    private static void Prove(byte[] written, ReadOnlySpan<byte> contents, Action<byte[]>? check, string path)
    {
        if (!contents.SequenceEqual(written))
            throw new IOException($"\"{path}\" did not read back as it was written.");
        try
        {
            check?.Invoke(written);
        }
        catch (Exception failure) when (failure is not IOException)
        {
            throw new IOException($"\"{path}\" read back damaged: {failure.Message}", failure);
        }
    }

    private static void TryDelete(FileLayer files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk that refused the file may refuse its removal too; the next start clears it away.
        }
    }
}
