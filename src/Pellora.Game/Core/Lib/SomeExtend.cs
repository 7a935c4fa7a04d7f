namespace Pellora.Game.Core.Lib;

/// <summary>Calls an event callback if there is one; its failures reach the caller.</summary>
public static class SomeExtend
{
    public static void MyInvoke(this Action? action) => action?.Invoke();

    public static void MyInvoke<T>(this Action<T>? action, T obj) => action?.Invoke(obj);

    public static void MyInvoke<TA, TB>(this Action<TA, TB>? action, TA obj1, TB obj2) => action?.Invoke(obj1, obj2);

    public static void MyInvoke<TA, TB, TC>(this Action<TA, TB, TC>? action, TA obj1, TB obj2, TC obj3) =>
        action?.Invoke(obj1, obj2, obj3);
}
