using Pellora.Desktop.Display;
using Pellora.Desktop.Hosting;
using static System.Environment;

namespace Pellora.Desktop.Start;

/// <summary>Where saves and preferences are kept.</summary>
internal static class DataFolder
{
    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "PelloraBingo");

    /// <summary>
    /// Makes the folder, proves that it can be written, so that nobody plays unsaved, and holds it for this copy of
    /// the game until the lock is let go.
    /// </summary>
    public static (string Folder, DataFolderLock Lock) Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var held = DataFolderLock.TryTake(folder) ?? throw new HostException(
                $"The data folder \"{path}\" is in use by another copy of {GameWindow.Title}; close that one first, "
                + "or choose another folder with --data-dir.", isShownInWindow: true);
            return (Path.TrimEndingDirectorySeparator(folder), held);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{path}\" cannot be written; choose another with --data-dir.");
        }
    }
}
