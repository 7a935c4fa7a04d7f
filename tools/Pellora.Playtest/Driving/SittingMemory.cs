namespace Pellora.Playtest.Driving;

/// <summary>
/// The memory that a long run of sittings holds after each one, once everything that can be freed is. Each sitting
/// loads the game anew, so a sitting that stays held, or memory that keeps rising after the first few, is a leak.
/// </summary>
public sealed class SittingMemory
{
    // The first sittings fill the caches that every later one shares: the runtime's own, the fonts, the pictures.
    private const int WarmUpSittings = 3;

    // The heap's own slack and one large picture more or less; a leak of one sitting is more.
    private const double GrowthMargin = 0.25;
    private const long LeastMarginBytes = 64L << 20;

    private long _baseline;

    /// <summary>Frees what the sitting left, and describes what stays.</summary>
    /// <exception cref="PlaytestException">The sitting was not freed, or memory grew past the margin.</exception>
    public string AfterSitting(int number)
    {
        var held = Fresh.CollectRuns();
        var resident = Environment.WorkingSet;
        var line = $"memory {resident >> 20,5} MB  managed {GC.GetTotalMemory(false) / 1048576.0,5:0.0} MB";
        if (held > 0)
        {
            throw new PlaytestException($"{line}: {held} sitting(s) still held after their end; something outside "
                + "the game refers to what they loaded.");
        }

        if (number == WarmUpSittings)
            _baseline = resident;
        var bound = _baseline + Math.Max(LeastMarginBytes, (long)(_baseline * GrowthMargin));
        if (_baseline > 0 && resident > bound)
        {
            throw new PlaytestException($"{line}: memory grew from {_baseline >> 20} MB after sitting "
                + $"{WarmUpSittings} past {bound >> 20} MB.");
        }

        return line;
    }
}
