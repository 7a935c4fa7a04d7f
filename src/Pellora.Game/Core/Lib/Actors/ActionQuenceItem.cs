namespace Pellora.Game.Core.Lib.Actors;

/// <summary>One step of an <see cref="ActionQuence"/>: a wait in milliseconds, then an action.</summary>
public sealed record ActionQuenceItem(Action? Action, long WaiteTime, Action<Exception>? OnException)
{
    /// <summary>The time of the tick in which this step came up.</summary>
    public long StartTime { get; set; }

    public bool IsStarted { get; set; }
}
