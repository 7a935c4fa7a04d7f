using static System.Environment;

namespace Pellora.Desktop;

/// <summary>Where saves and preferences are kept.</summary>
internal static class DataFolder
{
    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "PelloraBingo");

    /// <summary>Makes the folder and proves that it can be written, so that nobody plays unsaved.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return Path.TrimEndingDirectorySeparator(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{path}\" cannot be written; choose another with --data-dir.");
        }
    }
}
