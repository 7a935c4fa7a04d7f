using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellora.Tests.Game.Services.Net;

/// <summary>
/// The processor time of the calling thread: the work that a frame itself does, which neither the other programs
/// of a loaded machine nor other tests' garbage collections lengthen. Elsewhere than on Linux, the wall clock.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static TimeSpan Now()
    {
        if (!OperatingSystem.IsLinux() || clock_gettime(ThreadProcessorTime, out var time) != 0)
            return Stopwatch.GetElapsedTime(0);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
    }

    /// <summary>How long an action took by this clock.</summary>
    public static TimeSpan Time(Action action)
    {
        var began = Now();
        action();
        return Now() - began;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out TimeSpecification time);

    private readonly struct TimeSpecification
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
