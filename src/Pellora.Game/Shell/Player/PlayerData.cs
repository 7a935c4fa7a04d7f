using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

/// <summary>The player's profile. Its field names are part of the save format.</summary>
public sealed class PlayerData : PlayerDataBase<PlayerData>, IPlayerDataBase
{
    public const string GuestGameId = "guest";
    public const string DefaultHeadPic = ProjectDefine.LocalHeadPic + "1";

    public string UniqueId = "";
    public string GameId = GuestGameId;
    public string? FromUniqueId;
    public string? InviteCode;
    public string? FromPeople;
    public string Name = "";

    /// <summary>"0" and the number of a built-in picture, or "1" and the digest of the player's own.</summary>
    public string HeadPic = DefaultHeadPic;

    public int Age;
    public int Gender = 1;
    public string? Email;
    public string? Regplat;
    public DateTime RegTime = Clock.Now;
    public string? RegGame;
    public string? RegChannel;
    public int UserType = 1;

    public void init() => Set(Init(SampleDataKey.playerDatakey));

    public void save(bool immediately) => Save(SampleDataKey.playerDatakey, immediately);
}
