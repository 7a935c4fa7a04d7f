namespace Pellora.Game.Core.Framework;

/// <summary>How severe a log line is. A line is printed when it is at least as severe as the configured level.</summary>
public enum MyLogLevel
{
    Log,
    Warning,
    Exception,
    Assert,
    Error,
}
