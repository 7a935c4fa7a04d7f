namespace Pellora.Runtime.Scene;

/// <summary>What a routine yields to pause. It holds no state, so one instance can be shared.</summary>
public sealed class Wait
{
    private const double Tolerance = 1e-5;

    private readonly float _seconds;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, Func<bool>? condition) => (_seconds, _condition) = (seconds, condition);

    public static Wait NextFrame { get; } = Seconds(0);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    internal bool IsOver(double waited) => waited + Tolerance >= _seconds && (_condition?.Invoke() ?? true);
}
