namespace Pellora.Game.Services.Net.Records;

/// <summary>What other players may see of an account.</summary>
public sealed class UserBaseInfo
{
    public string? UniqueId;
    public string? GameId;
    public string? Name;
    public string? HeadPic;
    public int Level;
    public int UserType;
}
