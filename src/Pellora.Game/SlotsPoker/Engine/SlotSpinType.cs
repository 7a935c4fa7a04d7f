namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>Whether a spin is paid for or free.</summary>
public enum SlotSpinType
{
    Other,
    Cost,
    Free,
}
