using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Services.Net;

/// <summary>
/// A thread that repeats a step, with a pause after each, until the step answers false or the loop is disposed.
/// It never keeps the process alive.
/// </summary>
public sealed class BackgroundLoop : IDisposable
{
    private readonly ManualResetEventSlim stopped = new();
    private readonly Thread thread;

    public BackgroundLoop(int pauseMilliseconds, Func<bool> step, ThreadPriority priority = ThreadPriority.Normal)
    {
        thread = new Thread(() => FunHelper.Try(Repeat, LogManger.LogException))
        {
            IsBackground = true,
            Priority = priority,
        };
        thread.Start();

        void Repeat()
        {
            while (!stopped.IsSet && step())
                stopped.Wait(pauseMilliseconds);
        }
    }

    public bool IsAlive => thread.IsAlive;

    /// <summary>Cuts the pause short and waits for a step that is under way.</summary>
    public void Dispose()
    {
        stopped.Set();
        thread.Join();
    }
}
