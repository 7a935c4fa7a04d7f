using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>
/// The base of slot machines. It fixes the order of the set-up steps, and a machine fills in those it needs.
/// </summary>
public abstract class SlotsMachine<T>(string id) : ISlotsMachine<T> where T : ReelItem
{
    private List<T> _randomPool = [];

    public virtual string Id { get; } = id;

    public virtual ISlotsEngine<T> Engine { get; protected set; } = null!;

    public virtual Dictionary<string, T> ItemCaches { get; } = [];

    public virtual Dictionary<string, object?>? MachineConfigs { get; protected set; }

    public virtual void InitMachine()
    {
        ReadConfigs();
        InitEngine();
        CacheReelItems();
        AddMatchTypes();
        AddPayLines();
        SetReelSpinGroup();
        AddMachter();
        InitFnish();
    }

    public virtual T? GetReelItem(string key) => ItemCaches.GetValueOrDefault(key);

    public virtual T? RandmonGetItem() => _randomPool.RandomGet();

    public virtual SpinResult<T> Spin(ISpinInput input) => Engine.Spin(input);

    public virtual void SetLockMap(bool v, List<CTuple<int, int, T>>? items) => Engine.SetLockMap(v, items);

    /// <summary>Sets <see cref="MachineConfigs"/>.</summary>
    protected virtual void ReadConfigs()
    {
    }

    /// <summary>Sets <see cref="Engine"/>, places its cells and fills its strips.</summary>
    protected virtual void InitEngine()
    {
    }

    /// <summary>By now <see cref="ItemCaches"/> must hold the machine's symbols.</summary>
    protected virtual void CacheReelItems() => _randomPool = [.. ItemCaches.Values];

    protected virtual void AddMatchTypes()
    {
    }

    protected virtual void AddPayLines()
    {
    }

    protected virtual void SetReelSpinGroup()
    {
    }

    protected virtual void AddMachter()
    {
    }

    protected virtual void InitFnish()
    {
    }
}
