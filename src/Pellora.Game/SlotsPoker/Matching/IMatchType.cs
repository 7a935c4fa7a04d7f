namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>An entry of a slot machine's pay table.</summary>
public interface IMatchType
{
    string Key { get; }

    double PayOut { get; }
}
