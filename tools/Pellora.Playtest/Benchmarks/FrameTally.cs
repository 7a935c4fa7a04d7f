namespace Pellora.Playtest.Benchmarks;

/// <summary>What a tap in the window began, to which the frames after it belong.</summary>
public enum Moment
{
    FirstTap,
    Play,
    LevelOpening,
    ScreenOpening,
}

/// <summary>The slowest frame of each moment of a sitting in the window, and the frames of play over budget.</summary>
public sealed record FrameTally(IReadOnlyDictionary<Moment, double> Worst, int PlayFramesOverBudget)
{
    /// <summary>What follows a tap that opens something: its frame, and those of the opening's animation.</summary>
    public static readonly TimeSpan Opening = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Each frame belongs to the last tap before it began, and to play once the opening that the tap began is over.
    /// A frame is known as it ends, so one that a tap began and that lasts past the opening is still the tap's, and
    /// one that ran as the tap came belongs to what was before. Frames on the map after the first tap's opening,
    /// until the next tap, belong to none.
    /// </summary>
    public static FrameTally Of(
        IReadOnlyList<(TimeSpan At, double Milliseconds)> frames,
        IReadOnlyList<(TimeSpan At, Moment What)> taps,
        double playBudgetMilliseconds)
    {
        var worst = new Dictionary<Moment, double>();
        var overBudget = 0;
        foreach (var (at, milliseconds) in frames)
        {
            if (MomentOf(at, milliseconds, taps) is not { } moment)
                continue;
            worst[moment] = Math.Max(worst.GetValueOrDefault(moment), milliseconds);
            if (moment == Moment.Play && milliseconds > playBudgetMilliseconds)
                overBudget++;
        }

        return new FrameTally(worst, overBudget);
    }

    /// <summary>The moment that a frame ending then and lasting so long belongs to, if any.</summary>
    public static Moment? MomentOf(TimeSpan at, double milliseconds, IReadOnlyList<(TimeSpan At, Moment What)> taps)
    {
        var began = at - TimeSpan.FromMilliseconds(milliseconds);
        if (taps.LastOrDefault(tap => tap.At <= began) is not { At.Ticks: > 0 } tap)
            return null;
        var moment = began - tap.At < Opening || tap.What == Moment.Play ? tap.What : Moment.Play;
        return tap.What == Moment.FirstTap && moment == Moment.Play ? null : moment;
    }
}
