namespace Pellora.Game.Shell.Profile;

/// <summary>The period that a ranking covers.</summary>
public enum RankType
{
    None,
    Daily,
    Weekly,
    Monthly,
}
