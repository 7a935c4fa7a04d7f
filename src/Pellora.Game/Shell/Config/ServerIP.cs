namespace Pellora.Game.Shell.Config;

/// <summary>The set of servers the game talks to; an index into <see cref="AppConst.ServersIps"/>.</summary>
public enum ServerIP
{
    Remote,
    LocalStab,
    LocalDevelop,
}
