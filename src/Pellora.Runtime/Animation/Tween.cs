namespace Pellora.Runtime.Animation;

/// <summary>
/// A change over time. It plays from the next tween update unless it is put into a <see cref="Sequence"/>,
/// and ends silently when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame times do not add up exactly, and a wait of whole frames should not take one more.
    private protected const float Tolerance = 1e-4f;

    private static readonly List<Tween> Playing = [];

    private readonly SceneObject? _owner;
    private double _time;
    private bool _started;
    private bool _finished;
    private bool _killed;
    private bool _seeking;

    private protected Tween(SceneObject? owner)
    {
        _owner = owner;
        Playing.Add(this);
    }

    public static int PlayingCount => Playing.Count(tween => tween.IsIndependent);

    public bool IsRunning =>
        !_finished && !_killed && _owner is not { IsDestroyed: true } && Parent?.IsRunning != false;

    public bool IsPaused { get; set; }

    /// <summary>The whole length in seconds, with the delay and every loop.</summary>
    public float Length => LoopCount == Forever ? float.PositiveInfinity : Delay + LoopLength * LoopCount;

    internal Sequence? Parent { get; set; }

    internal float Delay { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    private protected abstract float LoopLength { get; }

    private bool IsIndependent => Parent is null && IsRunning;

    /// <summary>
    /// Finishes every tween that can end, oldest first, with its callbacks. Those they make play on as usual.
    /// </summary>
    public static void CompleteAll()
    {
        foreach (var tween in Playing.ToArray())
            tween.Complete();
    }

    /// <summary>Stops every tween of a node or component where it is.</summary>
    public static void KillAll(SceneObject owner) => Playing.FindAll(t => t._owner == owner).ForEach(t => t.Kill());

    /// <summary>Stops where it is, without any further callback.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end, with every callback on the way.</summary>
    public void Complete()
    {
        if (IsIndependent && float.IsFinite(Length))
            Seek(Length);
    }

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsIndependent: true, IsPaused: false } tween)
                tween.Seek(tween._time + seconds);
        }

        Playing.RemoveAll(static tween => !tween.IsIndependent);
    }

    /// <summary>Moves forwards to a time measured from the tween's own beginning.</summary>
    internal void Seek(double time)
    {
        if (_seeking || !IsRunning)
            return;
        _time = time;
        if (time + Tolerance < Delay)
            return;
        _seeking = true;
        try
        {
            Play(time);
        }
        catch (Exception failure)
        {
            Kill();
            Log.Exception(failure);
        }

        _seeking = false;
    }

    /// <summary>Gets ready for the next loop of the sequence that holds it.</summary>
    internal virtual void Rewind() => _finished = false;

    private protected abstract void Apply(int loop, float timeInLoop);

    private void Play(double time)
    {
        if (!_started)
        {
            _started = true;
            Guard.Run(Started);
        }

        var isOver = time + Tolerance >= Length || LoopLength <= 0;
        var played = Math.Max(time - Delay, 0);
        if (isOver)
            Apply(Math.Max(LoopCount - 1, 0), LoopLength);
        else
            Apply((int)(played / LoopLength), (float)(played % LoopLength));
        if (IsRunning)
            Guard.Run(Updated);
        if (!isOver || !IsRunning)
            return;
        _finished = true;
        Guard.Run(Completed);
    }
}
