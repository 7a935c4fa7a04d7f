using System.Runtime.InteropServices;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// The C allocator maps a raster's pixels on their own, rather than growing an arena that keeps them once freed,
/// whatever was freed before them.
/// </summary>
public class FreedMemoryTests
{
    private const long Megabyte = 1 << 20;

    // The allocator marks a block that it mapped on its own in the word before it.
    private const long MappedFlag = 2;

    [Fact]
    public void ARasterThatNoFreeRoomTakesIsMappedOnItsOwnAfterALargerOneWasFreed()
    {
        // The arenas and the mappings are those of the GNU C library.
        if (!OperatingSystem.IsLinux())
            return;
        FreedMemory.ShareArenas();

        // Larger than all the free room in the arenas, as painting threads elsewhere may have left some.
        var raster = (nint)(FreeBytes() + 4 * Megabyte);
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(2 * raster));
        var pixels = Marshal.AllocHGlobal(raster);
        var header = Marshal.ReadInt64(pixels, -sizeof(long));
        Marshal.FreeHGlobal(pixels);

        Assert.True((header & MappedFlag) != 0, "a raster's pixels grew an arena, which keeps them once freed");
    }

    private static long FreeBytes() => (long)MallocInfo().FreeBytes;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern AllocatorInfo MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct AllocatorInfo(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint MappedBytes, nuint MostUsedBytes,
        nuint FastFreeBytes, nuint UsedBytes, nuint FreeBytes, nuint TopFreeBytes);
}
