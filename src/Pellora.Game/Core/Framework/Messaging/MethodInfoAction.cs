using System.Collections.Concurrent;
using System.Reflection;

namespace Pellora.Game.Core.Framework.Messaging;

/// <summary>A handler method bound to its object. A direct call, when asked for, allocates nothing.</summary>
public sealed class MethodInfoAction(MethodInfo? method, object? instance, bool useDelegate = false) : IMsgAction
{
    // Shared by all instances of a class, so that each handler is compiled once.
    private static readonly ConcurrentDictionary<MethodInfo, MethodInvoker> DirectCalls = [];

    private readonly MethodInvoker? methDelegate =
        useDelegate && method is { IsGenericMethod: false } && method.GetParameters().Length == 2
            ? DirectCalls.GetOrAdd(method, MethodInvoker.Create)
            : null;

    public MethodInfo? methInfo { get; } = method;

    public object? methInstance { get; } = instance;

    public bool useDelegate => methDelegate is not null;

    public void Invoke(object?[] parameters)
    {
        if (methDelegate is not null && parameters is [var id, var msg])
            methDelegate.Invoke(methInstance, id, msg);
        else
            methInfo?.Invoke(methInstance, BindingFlags.DoNotWrapExceptions, null, parameters, null);
    }

    public void Invoke(object? id, object? msg)
    {
        if (methDelegate is not null)
            methDelegate.Invoke(methInstance, id, msg);
        else
            Invoke([id, msg]);
    }
}
