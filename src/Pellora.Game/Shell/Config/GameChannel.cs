namespace Pellora.Game.Shell.Config;

/// <summary>The store a build is made for, which decides its billing and its ad networks.</summary>
public enum GameChannel
{
    Amazon,
    Google,
    AppleStore,
    None,
}
