using System.Runtime.InteropServices;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// The C allocator gives a raster's pixels back to the system as they are freed, whatever was freed before them.
/// </summary>
public class FreedMemoryTests
{
    private const int Backdrop = 4 << 20;
    private const int Raster = 1 << 20;

    // The allocator marks a block that it mapped on its own in the word before it.
    private const long MappedFlag = 2;

    [Fact]
    public void ARasterIsMappedOnItsOwnAfterALargerOneWasFreed()
    {
        // The arenas and the mappings are those of the GNU C library.
        if (!OperatingSystem.IsLinux())
            return;
        FreedMemory.ShareArenas();

        Marshal.FreeHGlobal(Marshal.AllocHGlobal(Backdrop));
        var raster = Marshal.AllocHGlobal(Raster);
        var header = Marshal.ReadInt64(raster, -sizeof(long));
        Marshal.FreeHGlobal(raster);

        Assert.True((header & MappedFlag) != 0, "a raster's pixels went into an arena, which keeps them once freed");
    }
}
