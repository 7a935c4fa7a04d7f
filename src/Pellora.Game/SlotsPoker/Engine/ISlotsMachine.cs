using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>A slot machine as its controller sees it: an engine with its identity, symbols and settings.</summary>
public interface ISlotsMachine<T> where T : ReelItem
{
    string Id { get; }

    ISlotsEngine<T> Engine { get; }

    /// <summary>The machine's symbols by key.</summary>
    Dictionary<string, T> ItemCaches { get; }

    Dictionary<string, object?>? MachineConfigs { get; }

    /// <summary>Called once, before anything else.</summary>
    void InitMachine();

    T? GetReelItem(string key);

    /// <inheritdoc cref="ISlotsEngine{T}.SetLockMap"/>
    void SetLockMap(bool v, List<CTuple<int, int, T>>? items);

    SpinResult<T> Spin(ISpinInput input);

    /// <summary>Any of the machine's symbols, each as likely as the next.</summary>
    T? RandmonGetItem();
}
