using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Pellora.Desktop.Hosting;

/// <summary>
/// Where one frame's time went: its input, update, drawing and presenting, and what the runtime and the system did
/// meanwhile, with the time since the last drawn frame began. A frame is marked as it goes, and only a slow one is
/// described.
/// </summary>
public sealed partial class FrameCosts
{
    /// <summary>A frame slower than this is described part by part; quicker ones only by their time.</summary>
    public static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(33);

    private const string Prefix = "Frame: ";
    private const string Suffix = " ms";
    private const string GapPrefix = ", gap ";

    // The system's record of the calling thread alone.
    private const int ThisThread = 1;

    // Room for a quick frame's line; such a frame, and the gap before it, is well under a million milliseconds.
    private readonly char[] _line = new char[64];
    private long _began;
    private long _lastBegan;
    private bool _lastDrawn;
    private TimeSpan? _gap;
    private long _input;
    private long _updated;
    private long _drawn;
    private long _ended;
    private Counts _before;
    private Counts _after;
    private bool _readsUsage = OperatingSystem.IsLinux();

    public TimeSpan Whole => Stopwatch.GetElapsedTime(_began, _ended);

    public bool IsSlow => Whole > Slow;

    /// <summary>
    /// From the last frame's start to this one's, when the last was drawn: its own time and what ran between the two,
    /// such as a collection or the pacer's wait, which the player sees as the time that a picture stays. A frame after
    /// one that was not drawn, as while the window is minimised, has none.
    /// </summary>
    public TimeSpan? Gap => _gap;

    public void Begin()
    {
        _before = Count();
        _began = Stopwatch.GetTimestamp();
        _input = _updated = _drawn = _ended = _began;
        _gap = _lastDrawn ? Stopwatch.GetElapsedTime(_lastBegan, _began) : null;
        (_lastBegan, _lastDrawn) = (_began, false);
    }

    public void InputDelivered() => _input = Stopwatch.GetTimestamp();

    public void Updated() => _updated = Stopwatch.GetTimestamp();

    /// <summary>The frame was drawn; what follows, until it ends, is presenting it.</summary>
    /// <param name="at">When presenting began, from <see cref="Stopwatch.GetTimestamp"/>.</param>
    public void Drawn(long at) => _drawn = at;

    /// <summary>The frame was presented; only a frame that ends so counts as the start of the next one's gap.</summary>
    public void End()
    {
        _lastDrawn = true;
        _ended = Stopwatch.GetTimestamp();
        if (_drawn < _updated)
            _drawn = _ended;
        if (IsSlow)
            _after = Count();
    }

    /// <summary>Writes the frame-time line, without allocating for a frame that is not slow.</summary>
    public void WriteTo(TextWriter output)
    {
        if (IsSlow)
        {
            output.WriteLine(Describe());
            return;
        }

        var line = _line.AsSpan();
        var length = Write(line, 0, Prefix, Whole);
        if (_gap is { } gap)
            length = Write(line, length, GapPrefix, gap);
        output.WriteLine(_line, 0, length);
    }

    private static int Write(Span<char> line, int at, string prefix, TimeSpan time)
    {
        prefix.CopyTo(line[at..]);
        at += prefix.Length;
        time.TotalMilliseconds.TryFormat(line[at..], out var digits, "0.00", CultureInfo.InvariantCulture);
        Suffix.CopyTo(line[(at + digits)..]);
        return at + digits + Suffix.Length;
    }

    /// <summary>
    /// The frame-time line: its milliseconds and the gap since the last frame began, and for a slow frame each part's,
    /// the collections of each generation and the time the collector held the threads, the methods compiled on the
    /// main thread, and, where the system tells, the main thread's time on a processor, the pages it waited for the
    /// disk to read, and how often it waited or was put aside for another thread.
    /// </summary>
    public string Describe()
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{Prefix}{Whole.TotalMilliseconds:0.00}{Suffix}");
        if (_gap is { } gap)
            line += string.Create(CultureInfo.InvariantCulture, $"{GapPrefix}{gap.TotalMilliseconds:0.00}{Suffix}");
        if (!IsSlow)
            return line;
        var parts = string.Create(CultureInfo.InvariantCulture,
            $" (input {Milliseconds(_began, _input):0.00}, update {Milliseconds(_input, _updated):0.00}, "
            + $"draw {Milliseconds(_updated, _drawn):0.00}, present {Milliseconds(_drawn, _ended):0.00}; "
            + $"collections {_after.Young - _before.Young}/{_after.Middle - _before.Middle}/"
            + $"{_after.Old - _before.Old}, paused {(_after.Paused - _before.Paused).TotalMilliseconds:0.00}; "
            + $"compiled {_after.Compiled - _before.Compiled} in "
            + $"{(_after.Compiling - _before.Compiling).TotalMilliseconds:0.00}");
        if (!_readsUsage)
            return line + parts + ")";
        var (usage, before) = (_after.Usage, _before.Usage);
        var processor = (usage.Processor - before.Processor) / 1000.0;
        return line + parts + string.Create(CultureInfo.InvariantCulture,
            $"; processor {processor:0.00}, page reads {usage.MajorFaults - before.MajorFaults}, "
            + $"waits {usage.Waits - before.Waits}, put aside {usage.PutAside - before.PutAside})");
    }

    /// <summary>What the runtime and the system have counted so far, read alike as a frame starts and ends.</summary>
    private Counts Count()
    {
        ReadUsage(out var usage);
        return new Counts(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            GC.GetTotalPauseDuration(), JitInfo.GetCompiledMethodCount(currentThread: true),
            JitInfo.GetCompilationTime(currentThread: true), usage);
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void ReadUsage(out Usage usage)
    {
        usage = default;
        if (!_readsUsage)
            return;
        try
        {
            if (GetUsage(ThisThread, out var read) != 0)
                return;
            usage = new Usage(
                read.UserSeconds * 1_000_000 + read.UserMicroseconds + read.SystemSeconds * 1_000_000
                + read.SystemMicroseconds, read.MajorFaults, read.VoluntarySwitches, read.InvoluntarySwitches);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _readsUsage = false;
        }
    }

    /// <summary>
    /// Collections of each generation, the collector's pauses, and the main thread's compiled methods and its usage.
    /// </summary>
    private readonly record struct Counts(
        int Young, int Middle, int Old, TimeSpan Paused, long Compiled, TimeSpan Compiling, Usage Usage);

    /// <summary>What the system counted for the main thread: microseconds on a processor, and events.</summary>
    private readonly record struct Usage(long Processor, long MajorFaults, long Waits, long PutAside);

    /// <summary>The system's resource record, as laid out on a 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceUsage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MaximumResident;
        public long SharedText;
        public long UnsharedData;
        public long UnsharedStack;
        public long MinorFaults;
        public long MajorFaults;
        public long Swaps;
        public long BlocksIn;
        public long BlocksOut;
        public long MessagesSent;
        public long MessagesReceived;
        public long Signals;
        public long VoluntarySwitches;
        public long InvoluntarySwitches;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, out ResourceUsage usage);
}
