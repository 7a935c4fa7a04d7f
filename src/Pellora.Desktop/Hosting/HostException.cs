namespace Pellora.Desktop;

/// <summary>The machine lacks something that the game cannot run without. The message is for the player.</summary>
internal sealed class HostException(string message) : Exception(message)
{
    /// <summary>A failure of the window system, with the reason that it gives.</summary>
    public static HostException FromSdl(string problem) => new($"{problem} ({SDL_GetError()}).");
}
