/*
 * Holds one shop offer as plain, changeable data: the constructor takes its id, payment and
 * contents, while both purchase limits and the number stay 0 until assigned.
 */
namespace Pellora.Game.Shell.Goods;

/// <summary>One offer of the power-up shop.</summary>
public sealed class PowerGoods(int id, CostType ct, float pr, GoodCantant ca)
{
    public int goodId { get; set; } = id;
    public CostType costType { get; set; } = ct;
    public float price { get; set; } = pr;
    public int canBuyMaxCount { get; set; }
    public int canBuyMinCount { get; set; }
    public int number { get; set; }
    public GoodCantant contant { get; set; } = ca;
}
