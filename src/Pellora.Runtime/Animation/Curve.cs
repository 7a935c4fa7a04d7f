namespace Pellora.Runtime.Animation;

/// <summary>
/// A value at a time, with the ease that leads up to it. Written as <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time through keyframes in rising order; it holds the first and the last beyond them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float ValueAt(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
