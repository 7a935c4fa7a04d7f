using Pellora.Game.Core.Framework.Messaging;

namespace Pellora.Game.Services.Net.Protocol;

/// <summary>Marks a method <c>(code, text or bytes)</c> as a handler of these game-server codes.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class NetMsgHandlerAttribute(params int[] keys) : HandlerAttribute
{
    /// <summary>Handles every code from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public NetMsgHandlerAttribute(int min, int max) : this([.. Enumerable.Range(min, Math.Max(max - min + 1, 0))])
    {
    }

    public IReadOnlyList<int> Keys { get; } = keys;
}
