/*
 * Wraps Task so that a null action gives no task, and an exception stays in the returned task.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.Core.Lib.Threading;

/// <summary>Hands work to the thread pool.</summary>
public static class ThreadHelper
{
    [return: NotNullIfNotNull(nameof(action))]
    public static Task? Spawn(Action? action) => action is null ? null : Task.Run(action);

    public static Task Delay(int millisecondsTimeout) => Task.Delay(millisecondsTimeout);
}
