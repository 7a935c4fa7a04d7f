namespace Pellora.Game.Core.Framework.Logging;

/// <summary>A log line that waits to be printed on the main thread.</summary>
public sealed record LogItem(MyLogLevel type, string message = "")
{
    public DateTime time { get; } = Clock.Now;
}
