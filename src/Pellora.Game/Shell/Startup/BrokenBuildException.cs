namespace Pellora.Game.Shell.Startup;

/// <summary>
/// A part of the build that the game cannot start without is missing or damaged. The message says which.
/// </summary>
public sealed class BrokenBuildException(string message) : Exception(message);
