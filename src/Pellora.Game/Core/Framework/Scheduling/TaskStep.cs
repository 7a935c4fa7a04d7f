namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>One step of a <see cref="TaskQuence"/>: its id, which need not be unique, and what to run.</summary>
public readonly record struct TaskStep(int actionId, object step);
