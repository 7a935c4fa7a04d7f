using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Services.Net.Tcp;

/// <summary>The server's clock, as its latest message gave it.</summary>
public sealed class ServerTime : SingleSysObj<ServerTime>
{
    private static long longTime;

    private BackgroundLoop? clockThread;

    /// <summary>Milliseconds since 1970 UTC; 0 until the first message.</summary>
    public static long LongTime => Interlocked.Read(ref longTime);

    public static DateTime UtcNow => TimeHelper.MSToDateTime(LongTime);

    /// <summary>Makes the clock run on between messages, in steps of so many milliseconds.</summary>
    public void OutInit(int threadFrame)
    {
        clockThread?.Dispose();
        clockThread = new BackgroundLoop(threadFrame, Advance, ThreadPriority.Highest);

        bool Advance()
        {
            Interlocked.Add(ref longTime, threadFrame);
            return true;
        }
    }

    public void UpdateSeverTime(long milliseconds) => Interlocked.Exchange(ref longTime, milliseconds);

    public void UpdateSeverTime(DateTime time) =>
        UpdateSeverTime(new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds());
}
