using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>Puts what was written on the disk, or throws; until then it may be in the cache alone.</summary>
    public virtual void Flush(Stream file)
    {
        var stream = (FileStream)file;
        stream.Flush();
        Require(Sync(stream.SafeFileHandle), stream.Name);
    }

    /// <summary>Puts the folder's names on the disk, so that a rename in it outlasts a power cut, or throws.</summary>
    public virtual void FlushFolder(string folder) => Require(DiskSync.Folder(folder, Sync), folder);

    public virtual void Close(Stream file) => file.Dispose();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Gives the file at <paramref name="from"/> the name <paramref name="to"/> in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// The system's call that every flush ends in, giving its error number or 0: the one place where a disk can report
    /// that what it holds in its cache never reached it.
    /// </summary>
    protected virtual int Sync(SafeFileHandle file) => DiskSync.File(file);

    private static void Require(int error, string path)
    {
        if (error != 0 && !DiskSync.IsUnsupported(error))
            throw new IOException($"\"{path}\" could not be put on the disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }
}
