namespace Pellora.Game.SlotsPoker.Matching;

/// <summary>A pay-table entry under a key of the machine's choice.</summary>
public class BaseMatchType(string key, double payOut) : IMatchType
{
    public string Key { get; set; } = key;

    public double PayOut { get; set; } = payOut;
}
