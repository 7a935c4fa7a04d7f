using System.Runtime.InteropServices;

namespace Pellora.Runtime.Rendering;

/// <summary>
/// Hands the memory of dropped rasters back to the system. On Linux the C allocator keeps what is freed in each
/// painting thread's own arena, so a long sitting would otherwise hold on to every level it has drawn.
/// </summary>
internal static partial class FreedMemory
{
    private static bool _isUnavailable = !OperatingSystem.IsLinux();
    private static int _isGivingBack;

    /// <summary>Gives back, off the main thread, unless that is already under way.</summary>
    public static void GiveBack()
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
