namespace Pellora.Game.Services.Net.Records;

/// <summary>Names the account that a client logs in to.</summary>
public sealed class Login_C2S
{
    public string? GameId;
    public string? AppId;
}
