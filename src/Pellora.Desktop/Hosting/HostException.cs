namespace Pellora.Desktop.Hosting;

/// <summary>The machine lacks something that the game cannot run without. The message is for the player.</summary>
internal sealed class HostException(string message, bool isShownInWindow = false) : Exception(message)
{
    /// <summary>Whether the player, who may have started the game without a console, is also told in a box.</summary>
    public bool IsShownInWindow => isShownInWindow;

    /// <summary>A failure of the window system, with the reason that it gives.</summary>
    public static HostException FromSdl(string problem) => new($"{problem} ({SDL_GetError()}).");
}
