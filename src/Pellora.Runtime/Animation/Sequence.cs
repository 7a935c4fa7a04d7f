namespace Pellora.Runtime.Animation;

/// <summary>
/// Tweens, waits and calls on one time line. A part whose target is gone is skipped, and the rest goes on.
/// </summary>
public sealed class Sequence(SceneObject? owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Part)> _parts = [];
    private float _end;
    private float _lastStart;
    private int _loop;

    private protected override float LoopLength => _end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _end, tween);

    /// <summary>Plays a tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = _end;
        _end += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence(null).Then(callback));

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (!float.IsFinite(tween.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Parent = this;
        _parts.Insert(_parts.FindLastIndex(other => other.Start <= start) + 1, (start, tween));
        _end = Math.Max(_end, start + tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        RewindParts();
    }

    private protected override void Apply(int loop, float timeInLoop)
    {
        for (; _loop < loop; _loop++)
        {
            SeekParts(_end);
            RewindParts();
        }

        SeekParts(timeInLoop);
    }

    private void RewindParts() => _parts.ForEach(static entry => entry.Part.Rewind());

    private void SeekParts(float time)
    {
        for (var i = 0; i < _parts.Count && _parts[i].Start <= time + Tolerance; i++)
            _parts[i].Part.Seek(time - (double)_parts[i].Start);
    }
}
