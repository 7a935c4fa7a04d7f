using Microsoft.Win32.SafeHandles;

namespace Pellora.Tests.Runtime.Hosting;

/// <summary>The steps of a file replace, any one of which the disk below may refuse.</summary>
public enum DiskStep
{
    None,
    Create,
    Write,
    Flush,
    Close,
    ReadBack,
    Rename,
}

/// <summary>A disk that fails one step of every replace while <see cref="Failing"/> says so.</summary>
internal sealed class FaultyDisk(DiskStep failing) : FileLayer
{
    private const int InputOutputError = 5;

    public DiskStep Failing { get; set; } = failing;

    public override Stream Create(string path) => Failing switch
    {
        DiskStep.Create => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => base.Create(path),
    };

    public override void Write(Stream file, ReadOnlySpan<byte> contents)
    {
        if (Failing != DiskStep.Write)
        {
            base.Write(file, contents);
            return;
        }

        base.Write(file, contents[..(contents.Length / 2)]);
        throw new IOException("No space left on device");
    }

    // A failing disk takes the bytes into the system's cache, from which they read back whole, and reports only at
    // the flush that they never reached it.
    protected override int Sync(SafeFileHandle file) => Failing == DiskStep.Flush ? InputOutputError : base.Sync(file);

    public override void Close(Stream file)
    {
        base.Close(file);
        if (Failing == DiskStep.Close)
            throw new IOException("Input/output error");
    }

    // A disk that lost what it said it had written gives less back.
    public override byte[] Read(string path) =>
        Failing == DiskStep.ReadBack ? base.Read(path)[..^1] : base.Read(path);

    public override void Rename(string from, string to)
    {
        if (Failing == DiskStep.Rename)
            throw new IOException("Read-only file system");
        base.Rename(from, to);
    }
}
