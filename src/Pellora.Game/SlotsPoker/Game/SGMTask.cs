namespace Pellora.Game.SlotsPoker.Game;

/// <summary>The keys of a slot game's task queues.</summary>
public enum SGMTask
{
    UserSpinFnish,
    FreeSpinFinish,
}
