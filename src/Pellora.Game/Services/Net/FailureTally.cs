using System.Diagnostics;

namespace Pellora.Game.Services.Net;

/// <summary>
/// Tells the first of a run of failures of one kind whole, and then only counts them, so that a peer that fails
/// the same way thousands of times a second costs a few log lines. Safe from any thread.
/// </summary>
public sealed class FailureTally(string kind, Action<string> log)
{
    private static readonly long SummaryTicks = Stopwatch.Frequency * 10;

    private readonly Lock gate = new();
    private bool told;
    private long toldAt;
    private int untold;

    public void Note(string detail)
    {
        lock (gate)
        {
            if (!told)
            {
                (told, toldAt) = (true, Stopwatch.GetTimestamp());
                log($"{kind} {detail}");
                return;
            }

            untold++;
            if (Stopwatch.GetTimestamp() - toldAt >= SummaryTicks)
                Summarise();
        }
    }

    /// <summary>Counts what is still untold, and tells the next failure whole again.</summary>
    public void Close()
    {
        lock (gate)
        {
            Summarise();
            told = false;
        }
    }

    private void Summarise()
    {
        if (untold > 0)
            log($"{kind} {untold} more {(untold == 1 ? "time" : "times")} since it was last told.");
        (untold, toldAt) = (0, Stopwatch.GetTimestamp());
    }
}
