using System.Diagnostics;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// Keeps the disk busy beside the game: a gigabyte written and flushed into a temporary folder, over and over, and
/// removed at the end.
/// </summary>
public sealed class BusyDisk : IDisposable
{
    private const string Loop =
        """
        while :; do
          dd if=/dev/zero of="$1/busy" bs=1M count=1024 conv=fdatasync status=none
          rm -f "$1/busy"
        done
        """;

    private readonly ScratchFolder _folder = new();
    private readonly Process _writer;

    public BusyDisk() =>
        _writer = Process.Start(
                new ProcessStartInfo("bash") { ArgumentList = { "-c", Loop, "busy-disk", _folder.Path } })
            ?? throw new PlaytestException("The disk could not be kept busy.");

    public void Dispose()
    {
        _writer.Kill(entireProcessTree: true);
        _writer.WaitForExit();
        _writer.Dispose();
        _folder.Dispose();
    }
}
