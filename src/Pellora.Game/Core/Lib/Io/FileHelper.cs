namespace Pellora.Game.Core.Lib.Io;

/// <summary>Lists, cleans and copies folders, and appends to files.</summary>
public static class FileHelper
{
    public const int NoFile = -1;
    public const int PlainFile = 1;
    public const int Folder = 2;

    public static int GetFileType(string path) =>
        Directory.Exists(path) ? Folder : File.Exists(path) ? PlainFile : NoFile;

    public static string GetCommonPath(string path) => path.Replace('\\', '/');

    /// <summary>Whether the path is the folder itself or lies anywhere below it.</summary>
    public static bool IsWithin(string path, string folder, StringComparison comparison = StringComparison.Ordinal) =>
        AsFolder(path).StartsWith(AsFolder(folder), comparison);

    /// <summary>Adds the folder's own files to the list, then those of each sub-folder in turn.</summary>
    public static void GetAllFiles(List<string> files, string dir)
    {
        files.AddRange(Directory.GetFiles(dir));
        foreach (var child in Directory.GetDirectories(dir))
            GetAllFiles(files, child);
    }

    public static void CleanDirectory(string dir)
    {
        foreach (var child in Directory.GetDirectories(dir))
            Directory.Delete(child, recursive: true);
        foreach (var file in Directory.GetFiles(dir))
            File.Delete(file);
    }

    /// <summary>Copies a folder tree, replacing files of the same name. A missing source copies nothing.</summary>
    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        // The message says that a folder cannot be copied into its own sub-folder.
        if (IsWithin(tgtDir, srcDir, StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录");
        if (!Directory.Exists(srcDir))
            return;

        Directory.CreateDirectory(tgtDir);
        foreach (var file in Directory.GetFiles(srcDir))
            File.Copy(file, Path.Combine(tgtDir, Path.GetFileName(file)), overwrite: true);
        foreach (var child in Directory.GetDirectories(srcDir))
            CopyDirectory(child, Path.Combine(tgtDir, Path.GetFileName(child)));
    }

    public static void AppendBytes(string path, byte[] datas) => File.AppendAllBytes(path, datas);

    public static byte[] ReadToEnd(this Stream? stream)
    {
        using var rest = new MemoryStream();
        stream?.CopyTo(rest);
        return rest.ToArray();
    }

    private static string AsFolder(string path) => Path.GetFullPath(path + Path.DirectorySeparatorChar);
}
