namespace Pellora.Game.Core.Framework.Data;

/// <summary>Process-wide counters, each named after a value and its type, such as an item type.</summary>
public static class PJSwapValue
{
    public static int PlayLevel = 1;

    private static readonly Dictionary<string, int> nrrs = [];

    public static void UpdateNRR<T>(T type, Func<int, int> updater) => nrrs[NameOf(type)] = updater(GetNRR(type));

    public static int GetNRR<T>(T type) => nrrs.GetValueOrDefault(NameOf(type));

    public static bool NRRHas<T>(T type) => nrrs.ContainsKey(NameOf(type));

    public static void ClearnNRR() => nrrs.Clear();

    private static string NameOf<T>(T type) => $"{type?.GetType().Name}_{type}";
}
