namespace Pellora.Game.Shell.Goods;

/// <summary>What an offer is paid with.</summary>
public enum CostType
{
    /// <summary>A purchase in the store.</summary>
    Dollar,
    Coin,
    Diamon,
    None,
}
