namespace Pellora.Playtest.Playing;

/// <summary>What the game made of a changed save.</summary>
public enum SaveOutcome
{
    OpenedAsIs,
    MendedFromLastGood,
    KeptAsideAndNamed,
    Fault,
}

/// <summary>How many changes of each kind were tried, what each came to, and the faults found.</summary>
public sealed class FuzzTally(int seed)
{
    private readonly Dictionary<SaveChange, int[]> _counts = Enum.GetValues<SaveChange>()
        .ToDictionary(change => change, _ => new int[Enum.GetValues<SaveOutcome>().Length]);

    private readonly List<(SaveChange Change, string Fault)> _faults = [];

    public void Add((int Number, int Change, int Outcome, string? Problem) result)
    {
        var change = (SaveChange)result.Change;
        _counts[change][result.Outcome]++;
        if (result.Problem is not null)
            _faults.Add((change, $"#{result.Number}: {result.Problem}"));
    }

    public void AddAll(IEnumerable<(int Number, int Change, int Outcome, string? Problem)> results)
    {
        foreach (var result in results)
            Add(result);
    }

    /// <summary>A line a kind: how many were tried, and how many came to each outcome.</summary>
    public void Write(TextWriter output)
    {
        output.WriteLine($"{"change",-20} {"tried",5}  {"opened as is",12}  {"mended from last good",21}  "
            + $"{"kept aside and named",20}  {"FAULT",5}");
        var totals = new int[Enum.GetValues<SaveOutcome>().Length];
        foreach (var (change, counts) in _counts)
        {
            WriteLine(output, $"{change}", counts);
            foreach (var (outcome, count) in counts.Index())
                totals[outcome] += count;
        }

        WriteLine(output, "in all", totals);
    }

    private static void WriteLine(TextWriter output, string change, int[] counts) => output.WriteLine(
        $"{change,-20} {counts.Sum(),5}  {counts[0],12}  {counts[1],21}  {counts[2],20}  {counts[3],5}");

    /// <exception cref="Driving.PlaytestException">
    /// A change broke a promise; the message names the first of each kind, in a switch and in a whole
    /// sitting, which the seed replays.
    /// </exception>
    public void ThrowIfFaulty()
    {
        if (_faults.Count == 0)
            return;
        var firsts = _faults.GroupBy(fault => (fault.Change, fault.Fault.Contains(SaveFuzz.WholeSitting)))
            .Select(kind => $"{kind.Key.Change} ({kind.Count()}) {kind.First().Fault}");
        throw new Driving.PlaytestException(
            $"seed {seed}: {_faults.Count} changes broke a promise:\n{string.Join('\n', firsts)}");
    }
}
