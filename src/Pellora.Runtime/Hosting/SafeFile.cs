using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// Replaces files so that a crash, a full disk or a failing one leaves the old contents whole: new contents take the
/// file's name only once they have reached the disk and read back as written.
/// </summary>
public static class SafeFile
{
    private const string TemporaryEnding = ".tmp";

    // The temporary files that this process is writing now, which no clearing away may touch.
    private static readonly ConcurrentDictionary<string, byte> Writing = new(StringComparer.Ordinal);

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

    /// <summary>
    /// Deletes the temporary files that replaces of this file left behind when the game was killed. Those of a write
    /// still under way, in this process or in another one that runs, are its writer's and stay.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder || !Directory.Exists(folder))
            return;
        foreach (var leftover in Directory.GetFiles(folder, $"{Path.GetFileName(path)}.*{TemporaryEnding}"))
        {
            if (!Writing.ContainsKey(leftover) && !IsOfAnotherLiveWriter(leftover))
                TryDelete(Files, leftover);
        }
    }

    internal static void Replace(
        FileLayer files, string path, ReadOnlySpan<byte> contents, Action<byte[]>? check, bool keepsBackup)
    {
        if (keepsBackup)
            KeepBackup(files, path, check);
        WriteInPlaceOf(files, path, contents, check);
    }

    // Each write has a name of its own, so that no two writers ever share a half-written file, and the name tells
    // which process writes it. The rename is on the disk only once the folder is.
    private static void WriteInPlaceOf(FileLayer files, string path, ReadOnlySpan<byte> contents, Action<byte[]>? check)
    {
        var unique = Path.GetRandomFileName().Replace(".", "");
        var temporary = Path.GetFullPath($"{path}.{Environment.ProcessId}-{unique}{TemporaryEnding}");
        Writing[temporary] = 0;
        try
        {
            WriteWhole(files, temporary, contents);
            Prove(files.Read(temporary), contents, check, path);
            files.Rename(temporary, path);
            files.FlushFolder(Path.GetDirectoryName(temporary)!);
        }
        catch
        {
            TryDelete(files, temporary);
            throw;
        }
        finally
        {
            Writing.TryRemove(temporary, out _);
        }
    }

    // A name without a process, or of one that has ended, is a leftover. A process that took over the number of an
    // ended one keeps its leftovers for a later start: a stray file is better than a lost write.
    private static bool IsOfAnotherLiveWriter(string temporary)
    {
        var writer = Path.GetExtension(Path.GetFileNameWithoutExtension(temporary)).TrimStart('.').Split('-')[0];
        if (!int.TryParse(writer, out var process) || process == Environment.ProcessId)
            return false;
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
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
