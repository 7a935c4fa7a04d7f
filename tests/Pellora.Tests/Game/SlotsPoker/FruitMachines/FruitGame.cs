/*
 * Controls one fruit machine from its start through each spin: a click on Spin passes the current
 * bet to the base class, and SpinReels then plays the reels and sets the win.
 */
using System.Collections;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Game;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Tests.Game.SlotsPoker.FruitMachines;

/// <summary>The controller of the <see cref="FruitMachine"/>. It stops the reels one after another.</summary>
internal sealed class FruitGame : SlotsGameMain<FruitGame, ReelItem>
{
    public FruitScreen Screen { get; private set; } = null!;

    protected override void OnStart()
    {
        InitGameMain();
        // The screen's constructor reads Machine.Engine, so the machine has to exist by now.
        Screen = new FruitScreen(this);
        InitLineBets(playerChips: 250_000, Machine.Engine.PayLines.Count);
        Node.Get<Button>("Spin").Clicked.Add(() => Spin(new SpinInput(SpinType, GetTotalBetCount())));
    }

    protected override void OnDestroy() => Screen.Destroy();

    protected override void CreateMachine()
    {
        Machine = new FruitMachine(MachineId);
        Machine.InitMachine();
    }

    /// <summary>
    /// A spin is accepted only in the ReadingSpin state.
    /// </summary>
    protected override bool CheckCanSpin(ISpinInput input) => GameMainState == SGMState.ReadingSpin;

    protected override IEnumerator SpinReels(SpinResult<ReelItem> result)
    {
        Screen.ReelSpinners.ForEach(reel => reel.StartSpin(2400));
        // The reels start together and begin to stop 0.2 seconds apart, the fifth after one
        // second.
        foreach (var reel in Screen.ReelSpinners)
        {
            yield return Wait.Seconds(0.2f);
            reel.StopSpin(0.4f, isStopHalf: false);
        }
        // Outlasts the 0.4 seconds that the last reel needs to stop, so the win is set after the
        // reels rest.
        yield return Wait.Seconds(0.5f);
        TotalWinCount = (long)(result.PayOutSum * LineBetCount);
    }
}
