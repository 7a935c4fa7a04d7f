namespace Pellora.Game.SlotsPoker.Game;

/// <summary>Orders that a machine may give its reels.</summary>
public enum SGMCommand
{
    SpinActionStart = 1,
    SpinActionStop,
}
