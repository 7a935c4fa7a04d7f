/*
 * Adds up frame times and, once they reach a second, publishes how many frames have passed since
 * the last reading.
 */
using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>Measures the frame rate once a second.</summary>
public sealed class FrameManager : SingleObject<FrameManager>
{
    private const int _cacultInterval = 1;

    private int _lastFrameCount;
    private float _nowTime;

    public int nowFrameRate { get; private set; }

    /// <summary>Brings the meter to life at start-up.</summary>
    public void Init()
    {
    }

    protected override void OnUpdate()
    {
        _nowTime += Clock.DeltaTime;
        if (_nowTime < _cacultInterval)
            return;

        _nowTime = 0;
        // If the frame count went from 70 to 130, the rate is 60; the first reading counts from
        // frame 0.
        nowFrameRate = (Clock.FrameCount - _lastFrameCount) / _cacultInterval;
        _lastFrameCount = Clock.FrameCount;
    }
}
