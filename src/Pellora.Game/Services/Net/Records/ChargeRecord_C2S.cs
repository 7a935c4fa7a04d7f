namespace Pellora.Game.Services.Net.Records;

/// <summary>The report of one purchase.</summary>
public sealed class ChargeRecord_C2S
{
    public string? GameId;
    public string? GoodId;
    public int CostType;
    public double Price;
}
