using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>The wins of one spin. They hold the engine's own cells, so read them before the next spin.</summary>
public sealed class SpinResult<T>(ISpinInput input) where T : ReelItem
{
    private readonly DataContanerBase _data = [];

    public ISpinInput SpinInput { get; } = input;

    public List<IMatchResult<T>> AllMatch { get; } = [];

    public double PayOutSum { get; private set; }

    public void AddMatch(IMatchResult<T>? result)
    {
        if (result is null)
            return;

        AllMatch.Add(result);
        PayOutSum += result.PayOut;
    }

    public void AddMatch(IEnumerable<IMatchResult<T>>? results)
    {
        foreach (var result in results ?? [])
            AddMatch(result);
    }

    public bool HaskKey(string key) => _data.ContainsKey(key);

    public TValue? GetData<TValue>(string key, TValue? def = default) =>
        _data.TryGetValue(key, out var stored) && stored is null ? default : _data.GetData(key, def);

    /// <summary>Attaches a value of the machine's own to the spin.</summary>
    public void AddData<TValue>(string? key, TValue data) => _data.AddData(key, data);

    public void Clearn()
    {
        AllMatch.Clear();
        _data.Clear();
        PayOutSum = 0;
    }
}
