namespace Pellora.Game.SlotsPoker.Game;

/// <summary>Where a slot game stands: not set up, ready to spin, spinning, or running the steps after a spin.</summary>
public enum SGMState
{
    StartInit,
    ReadingSpin,
    Spining,
    SpinTask,
}
