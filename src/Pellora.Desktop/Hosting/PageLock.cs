using System.Runtime.InteropServices;

namespace Pellora.Desktop.Hosting;

/// <summary>
/// Keeps the pages of ranges of the process's addresses in memory from the moment the process touches each, so that
/// the system cannot drop them while its cache fills with other files; a page never touched takes no memory. A range
/// may also be kept whole, every page of it read in at once.
/// </summary>
/// <param name="lockRange">
/// Locks a range of addresses, start and length, whole or from each page's first touch, giving 0 or the system's
/// error number.
/// </param>
/// <param name="allowed">The bytes that the process may lock, as a refusal tells it.</param>
public sealed partial class PageLock(Func<ulong, ulong, bool, int> lockRange, Func<ulong> allowed)
{
    private const int NotPermitted = 1;
    private const int OutOfMemory = 12;
    private const int InvalidArgument = 22;
    private const int NotImplemented = 38;

    private const int MemoryLockLimit = 8;
    private const uint LockOnFault = 1;

    private static readonly Lazy<PageLock> Own = new(() =>
    {
        RaiseLimit();
        return new PageLock(LockPages, () => GetLimit(MemoryLockLimit, out var limit) == 0 ? limit.Soft : 0);
    });

    private bool _told;
    private bool _unsupported;

    /// <summary>Locks this process's pages, first raising what it may lock as far as the system lets it.</summary>
    public static PageLock System => Own.Value;

    /// <summary>
    /// Locks each range, from each page's first touch or, if whole, all of it now. Where the system refuses for want
    /// of rights or of its limit the pages stay the system's, as they were, and that is told once for information;
    /// any other failure is told once as a warning.
    /// </summary>
    public void Keep(IEnumerable<(ulong Start, ulong End)> ranges, bool whole = false)
    {
        foreach (var (start, end) in ranges)
        {
            if (_unsupported)
                return;
            int error;
            try
            {
                error = lockRange(start, end - start, whole);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                error = NotImplemented;
            }

            if (error == 0)
                continue;
            // A system without the call or its flag refuses every range alike.
            _unsupported = error is InvalidArgument or NotImplemented;
            if (_told)
                continue;
            _told = true;
            if (error is NotPermitted or OutOfMemory)
                Log.Info($"Not all of the program's files are kept in memory, as the system lets it lock "
                    + $"{allowed() / 1024} KB: a page of one that the system drops may wait on the disk.");
            else
                Log.Warning($"The program's files are not kept in memory (error {error}): a page of one that the "
                    + "system drops may wait on the disk.");
        }
    }

    private static int LockPages(ulong start, ulong length, bool whole) =>
        LockPages((nint)start, (nuint)length, whole ? 0 : LockOnFault) == 0 ? 0 : Marshal.GetLastPInvokeError();

    // A user other than the system's own may lock only up to a limit, whose soft part it may raise to the hard one.
    private static void RaiseLimit()
    {
        try
        {
            if (GetLimit(MemoryLockLimit, out var limit) == 0 && limit.Soft < limit.Hard)
                _ = SetLimit(MemoryLockLimit, new Limit { Soft = limit.Hard, Hard = limit.Hard });
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the locking finds the same and tells it.
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }

    [LibraryImport("libc", EntryPoint = "mlock2", SetLastError = true)]
    private static partial int LockPages(nint start, nuint length, uint flags);

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);
}
