namespace Pellora.Game.Bingo.Engine.Round;

/// <summary>The power meter's state. <see cref="PowerUp"/> means full and waiting to be used.</summary>
public enum PowerState
{
    None = 0,
    Charging = 1,
    PowerUp = 2,
    Cooling = 3,
    NoPower = 4,
}
