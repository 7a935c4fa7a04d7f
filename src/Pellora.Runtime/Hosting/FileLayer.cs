namespace Pellora.Runtime.Hosting;

/// <summary>
/// The file operations that a safe replace is made of, one by one, so that a test can make any one of them fail.
/// </summary>
internal class FileLayer
{
    public static readonly FileLayer Disk = new();

    /// <summary>Makes a new file; one of that name already there is an error, never overwritten.</summary>
    public virtual Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write);

    public virtual void Write(Stream file, ReadOnlySpan<byte> contents) => file.Write(contents);

    public virtual void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public virtual void Close(Stream file) => file.Dispose();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Gives the file at <paramref name="from"/> the name <paramref name="to"/> in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}
