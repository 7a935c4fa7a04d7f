/*
 * Runs enumerators in slices on behalf of a host component. Start runs the first slice at once and
 * lists the routine; ResumeAll then polls that list, continues the routines whose awaited value is
 * over and drops those no longer running. Nothing signals an end: IsRunning is worked out from the
 * host's state whenever it is asked.
 */
using System.Collections;

namespace Pellora.Runtime.Scene;

/// <summary>
/// A resumable piece of work. It yields null for the next frame, a <see cref="Wait"/>, or a routine, enumerator,
/// tween or task whose end it waits for.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _host;
    /// <summary>
    /// If the host's node is hidden and shown again, its count goes from, say, 2 to 3, and the
    /// mismatch ends the routine.
    /// </summary>
    private readonly int _hostDeactivations;
    private readonly Stack<IEnumerator> _steps = [];
    private object? _awaited;
    private int _waitingSinceFrame;
    private double _waitingSince;
    private bool _ended;

    private Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _hostDeactivations = host.Node.Deactivations;
        _steps.Push(steps);
    }

    public bool IsRunning =>
        !_ended && !_host.IsDestroyed && _host.Node.ActiveInHierarchy && _host.Node.Deactivations == _hostDeactivations;

    /// <summary>
    /// The frame test comes first, so even null or a finished task holds the routine until a later
    /// frame.
    /// </summary>
    private bool IsDue => Clock.FrameCount > _waitingSinceFrame && _awaited switch
    {
        Wait wait => wait.IsOver(Clock.ExactTime - _waitingSince),
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsRunning,
        Task task => task.IsCompleted,
        _ => true,
    };

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        All.Add(routine);
        routine.Resume(firstTime: true);
        return routine;
    }

    internal static void StopAll(Component host) =>
        All.FindAll(routine => routine._host == host).ForEach(r => r.Stop());

    internal static void ResumeAll()
    {
        // A step may start routines, which append to this list; an index loop tolerates that where
        // foreach would throw.
        for (var i = 0; i < All.Count; i++)
            All[i].Resume(firstTime: false);
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool firstTime)
    {
        try
        {
            if (IsRunning && (firstTime || IsDue))
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private void RunToNextWait()
    {
        // A finished nested enumerator is popped and its parent goes on in the same frame.
        // IsRunning is asked again because a step can stop its own routine.
        while (IsRunning && _steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
                _steps.Pop();
            else if (current.Current is IEnumerator nested)
                _steps.Push(nested);
            else
            {
                (_awaited, _waitingSinceFrame, _waitingSince) = (current.Current, Clock.FrameCount, Clock.ExactTime);
                return;
            }
        }

        Stop();
    }
}
