namespace Pellora.Game.Core.Framework.Logging;

/// <summary>How severe a log line is. It is printed when it reaches the configured level.</summary>
public enum MyLogLevel
{
    Log,
    Warning,
    Exception,
    Assert,
    Error,
}
