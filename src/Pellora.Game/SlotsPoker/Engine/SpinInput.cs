/*
 * Carries a spin's type, bet and flags through the engine into the SpinResult, which keeps the
 * same object, so later changes to a SpinInput show there too.
 */
namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>The request for one spin.</summary>
public interface ISpinInput
{
    SlotSpinType SpinType { get; }

    long BetCount { get; }

    bool IsReSpin { get; }

    bool IsAuto { get; }
}

/// <inheritdoc cref="ISpinInput"/>
public class SpinInput(SlotSpinType spinType, long betCount) : ISpinInput
{
    public SlotSpinType SpinType { get; set; } = spinType;

    public long BetCount { get; set; } = betCount;

    public bool IsReSpin { get; set; }

    public bool IsAuto { get; set; }
}
