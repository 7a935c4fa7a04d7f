using Pellora.Game.Shell.Player;

namespace Pellora.Game.Shell.Profile;

/// <summary>A player's profile together with their game data.</summary>
public sealed class DetailItem
{
    public PlayerData? Pd;
    public PlayerGD? Gd;
}
