using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib;

/// <summary>Small numeric helpers: ranges, divisors, interpolation and measures of progress.</summary>
public static class MathHelper
{
    public static T Clamp<T>(T v, T min, T max) where T : IComparable<T> =>
        Clamp(v, min, max, Comparer<T>.Default.Compare);

    public static T Clamp<T>(T v, T min, T max, Comparison<T> compara) =>
        compara(v, min) < 0 ? min : compara(v, max) <= 0 ? v : max;

    /// <summary>Whether the value lies in the range, both ends included.</summary>
    public static bool IsBetween<T>(this T s, T min, T max) where T : IComparable<T> =>
        IsBetween(s, min, max, Comparer<T>.Default.Compare);

    public static bool IsBetween<T>(T s, T min, T max, Comparison<T> compara) =>
        compara(s, min) >= 0 && compara(s, max) <= 0;

    /// <summary>The two values, smaller first.</summary>
    public static CTuple<T, T> GetRange<T>(T a, T b) where T : IComparable<T> =>
        GetRange(a, b, Comparer<T>.Default.Compare);

    public static CTuple<T, T> GetRange<T>(T a, T b, Comparison<T>? comparaer = null) =>
        comparaer?.Invoke(a, b) > 0 ? CTuple.Create(b, a) : CTuple.Create(a, b);

    /// <summary>The greatest common divisor; 1 when either number is 0, so that it is always safe to divide.</summary>
    public static int GetGCD(int a, int b)
    {
        if (a == 0 || b == 0)
            return 1;

        while (a % b != 0)
            (a, b) = (b, a % b);
        return b;
    }

    public static int GetGCD<T>(IReadOnlyList<T>? src, Func<T, int> gv) =>
        src.IsEmpty() ? 1 : src.Select(gv).Where(value => value > 0).Aggregate(gv(src[0]), GetGCD);

    public static double LerpDouble(double a, double b, double n) => n <= 0 ? a : n >= 1 ? b : (1 - n) * a + b * n;

    /// <summary>Progress over several goals, each weighing as much as its target, or its value beyond that.</summary>
    public static double DynamicProgress(double[]? values, double[]? target) =>
        values.IsEmpty() || values.Length != target?.Length ? 0 : values.Sum() / values.Zip(target, Math.Max).Sum();

    /// <summary>Progress over several goals of equal weight.</summary>
    public static double Progress(double[]? values, double[]? target)
    {
        if (values.IsEmpty() || values.Length != target?.Length)
            return 0;

        double weight = 1f / values.Length;
        return values.Zip(target, (value, goal) => weight * Math.Min(value / goal, 1)).Sum();
    }

    /// <summary>Progress across ascending thresholds, each step between two of them weighing the same.</summary>
    public static double StepProgress(double[]? targets, double value)
    {
        if (targets is not { Length: >= 2 } || value <= targets[0])
            return 0;

        double weight = 1f / (targets.Length - 1);
        for (var i = 0; i < targets.Length - 1; i++)
        {
            if (value <= targets[i + 1])
                return (value - targets[i]) / (targets[i + 1] - targets[i]) * weight + weight * i;
        }

        return 1;
    }

    /// <summary>The remainder in [0, max), also for a negative value.</summary>
    public static long PositiveCircle(long value, long max)
    {
        if (max <= 0)
            throw new ArgumentException("PositiveCircle max less than zero!");

        var remainder = value % max;
        return remainder < 0 ? remainder + max : remainder;
    }

    /// <summary>The quadratic curve from <paramref name="a"/> to <paramref name="c"/>, bent towards b.</summary>
    public static double BezierCurve(double a, double b, double c, float n)
    {
        var u = 1 - n;
        return (double)u * u * a + (n + n) * u * b + (double)n * n * c;
    }
}
