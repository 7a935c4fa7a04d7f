namespace Pellora.Game.Core.Lib;

/// <summary>Runs callbacks repeatedly, over a range, or with their failures contained.</summary>
public static partial class FunHelper
{
    public static void Do(Action action) => action();

    public static void Do(Action<int> action, int times)
    {
        for (var i = 0; i < times; i++)
            action(i);
    }

    /// <summary>Walks up or down from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static void Do(int start, int end, Action<int> action) =>
        Do(start, end, value =>
        {
            action(value);
            return true;
        });

    /// <summary>Walks the range until the action answers false.</summary>
    public static void Do(int start, int end, Func<int, bool> action)
    {
        var step = end > start ? 1 : -1;
        var value = start;
        while (action(value) && value != end)
            value += step;
    }

    public static T Do<T>(Func<T> fun) => fun();

    public static List<T> Do<T>(Func<int, T> fun, int times) =>
        [.. Enumerable.Range(0, Math.Max(times, 0)).Select(fun)];
}
