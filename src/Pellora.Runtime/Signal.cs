namespace Pellora.Runtime;

/// <summary>
/// A list of listeners, removed by delegate equality. One that fails is logged and the others still run.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced on every change, so listeners may come and go while the signal fires.
    protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    public void Clear() => Listeners = [];
}

/// <summary>A signal without a value.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            Guard.Run(listener);
    }
}

/// <summary>A signal that carries a value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            Guard.Run(listener, value);
    }
}
