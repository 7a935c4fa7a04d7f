using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>A row of the slot theme's pay table: what three of an icon pay, and how often they come up.</summary>
public sealed record SlotPrize(int Icon, ItemType Kind, int Count, float Weight);
