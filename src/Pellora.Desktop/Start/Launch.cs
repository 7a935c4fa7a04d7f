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
/// <param name="PrintsFrameTimes">Whether each frame's time goes to the error output, for a benchmark to read.</param>
public sealed record Launch(StartSettings Settings, string DataFolder, Graphics Graphics, bool PrintsFrameTimes);
