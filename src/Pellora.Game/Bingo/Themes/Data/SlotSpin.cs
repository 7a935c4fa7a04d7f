using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Themes.Data;

/// <summary>The outcome of one spin of the slot theme: its prize and its three icons, left to right.</summary>
public sealed record SlotSpin(ItemType Kind, int Count, int[] Reels);
