using System.Runtime.InteropServices;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Hands the memory of dropped rasters back to the system. On Linux the C allocator keeps what is freed in each
/// painting thread's own arena, so a long sitting would otherwise hold on to every level it has drawn.
/// </summary>
public static partial class FreedMemory
{
    // Arenas beyond the main one: enough for the frame and the painters not to wait on each other for long.
    private const int MostArenas = 2;
    private const int ArenaMaxOption = -8;

    // A block from this size up, such as a raster's pixels of 256 x 256 and more, that no free room in the arenas
    // takes is mapped on its own, and unmapped as it is freed, rather than growing an arena. Left to itself, the
    // allocator raises this size to that of each such block that is freed, up to 32 MB: after the first backdrop,
    // every raster grew the arenas, where what is freed among blocks still in use stays held.
    private const int SmallestMappedBytes = 256 << 10;
    private const int MappedFromOption = -3;

    private static bool _isUnavailable = !OperatingSystem.IsLinux();
    private static int _isGivingBack;

    /// <summary>
    /// Lets the threads that start from now on share a few arenas, in place of one each that holds its freed memory,
    /// and gives large blocks their own mappings. Call it as early as possible.
    /// </summary>
    public static void ShareArenas()
    {
        if (_isUnavailable)
            return;
        try
        {
            MallocOption(ArenaMaxOption, MostArenas);
            MallocOption(MappedFromOption, SmallestMappedBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _isUnavailable = true;
        }
    }

    /// <summary>Gives back, off the main thread, unless that is already under way.</summary>
    internal static void GiveBack()
    {
        if (_isUnavailable || Interlocked.Exchange(ref _isGivingBack, 1) == 1)
            return;
        Task.Run(() =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which returns memory by itself.
                _isUnavailable = true;
            }
            finally
            {
                Volatile.Write(ref _isGivingBack, 0);
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
