using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>One win of a spin, and the cells that make it.</summary>
public interface IMatchResult<T> where T : ReelItem
{
    string? Key { get; }

    /// <summary>Null when the win was not priced from the pay table.</summary>
    IMatchType? MatchType { get; }

    double PayOut { get; }

    List<MatchItem<T>> Items { get; }
}
