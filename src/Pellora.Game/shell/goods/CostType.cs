namespace Pellora.Game.Shell;

/// <summary>What an offer is paid with.</summary>
public enum CostType
{
    /// <summary>A purchase in the store.</summary>
    Dollar,
    Coin,
    Diamon,
    None,
}
