using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Playtest.Playing;

/// <summary>The scheduled calls pending at one moment, counted by what they call.</summary>
public sealed class PendingCalls
{
    private readonly Dictionary<string, int> _byCallee;

    private PendingCalls(IEnumerable<string> callees) =>
        _byCallee = callees.CountBy(callee => callee).ToDictionary();

    public static PendingCalls Take() => new(SchudleManger.I.PendingCallees);

    /// <summary>
    /// How many calls are pending now beyond those of the same kind then. One that was pending then and has run its
    /// course since, such as a countdown that has reached its end, hides none that was left behind.
    /// </summary>
    public int MoreThan(PendingCalls before) =>
        _byCallee.Sum(pair => Math.Max(0, pair.Value - before._byCallee.GetValueOrDefault(pair.Key)));

    /// <summary>What the calls pending beyond those of the same kind then call: what was left behind.</summary>
    public IEnumerable<string> BeyondThose(PendingCalls before) => _byCallee
        .Where(pair => pair.Value > before._byCallee.GetValueOrDefault(pair.Key))
        .Select(pair => pair.Key);
}
