using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>Searches the stopped reels for one kind of win.</summary>
public interface IMatcher<T> where T : ReelItem
{
    string Key { get; }

    /// <param name="result">What the matchers before this one have found.</param>
    List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T> result);
}
