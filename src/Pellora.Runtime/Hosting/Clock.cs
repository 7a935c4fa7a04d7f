namespace Pellora.Runtime.Hosting;

/// <summary>Frame time and wall time. Both come from the host, so a headless game can run on a virtual clock.</summary>
public static class Clock
{
    private static readonly PriorityQueue<TaskCompletionSource, double> Delays = new();

    /// <summary>Seconds of frame time since the start.</summary>
    public static float Time => (float)ExactTime;

    public static double ExactTime { get; private set; }

    /// <summary>The length of the current frame in seconds.</summary>
    public static float DeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => App.Host.UtcNow;

    public static DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Host.TimeZone), DateTimeKind.Local);

    /// <summary>A task that ends after so much frame time. Main thread only.</summary>
    public static Task Delay(float seconds)
    {
        var delay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Delays.Enqueue(delay, ExactTime + seconds);
        return delay.Task;
    }

    internal static void Advance(float seconds)
    {
        DeltaTime = seconds;
        ExactTime += seconds;
        FrameCount++;
        while (Delays.TryPeek(out _, out var due) && due <= ExactTime)
            Delays.Dequeue().SetResult();
    }
}
