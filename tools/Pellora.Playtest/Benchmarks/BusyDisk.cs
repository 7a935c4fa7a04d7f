using System.Diagnostics;

namespace Pellora.Playtest.Benchmarks;

/// <summary>Keeps the disk busy beside the game: a gigabyte written and flushed into a folder, over and over.</summary>
public sealed class BusyDisk : IDisposable
{
    private const string Loop =
        """while :; do dd if=/dev/zero of="$1/busy" bs=1M count=1024 conv=fdatasync status=none; rm -f "$1/busy"; done""";

    private readonly Process _writer;
    private readonly string _folder;

    public BusyDisk(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        var start = new ProcessStartInfo("bash") { ArgumentList = { "-c", Loop, "busy-disk", _folder } };
        _writer = Process.Start(start)!;
    }

    public void Dispose()
    {
        _writer.Kill(entireProcessTree: true);
        _writer.WaitForExit();
        _writer.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
