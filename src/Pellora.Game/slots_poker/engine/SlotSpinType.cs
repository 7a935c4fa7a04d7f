namespace Pellora.Game.SlotsPoker;

/// <summary>Whether a spin is paid for or free.</summary>
public enum SlotSpinType
{
    Other,
    Cost,
    Free,
}
