namespace Pellora.Runtime.Hosting;

/// <summary>
/// Writes files so that a crash or a full disk leaves either the old contents or the new, never a mix.
/// </summary>
public static class SafeFile
{
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
