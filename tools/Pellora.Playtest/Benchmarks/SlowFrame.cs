namespace Pellora.Playtest.Benchmarks;

/// <summary>A frame that the game found slow: when it ended, its milliseconds, and where they went.</summary>
public sealed record SlowFrame(TimeSpan At, double Milliseconds, string Parts);
