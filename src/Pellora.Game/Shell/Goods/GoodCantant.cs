using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Shell.Goods;

/// <summary>What an offer contains: item kinds and, in the same order, how many of each.</summary>
public sealed class GoodCantant(ItemType[] ty, int[] cu)
{
    public GoodCantant() : this([], [])
    {
    }

    public ItemType[] types { get; set; } = ty;
    public int[] counts { get; set; } = cu;
}
