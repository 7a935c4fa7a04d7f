using Pellora.Game.Shell.Startup;

namespace Pellora.Desktop.Start;

/// <summary>What draws the window.</summary>
public enum Graphics
{
    /// <summary>OpenGL on a real graphics card, and otherwise the processor.</summary>
    Auto,
    OpenGL,
    Software,
}

/// <summary>All that the command line chose: for the game, and for the host that it runs on.</summary>
public sealed record Launch(StartSettings Settings, string DataFolder, Graphics Graphics);
