namespace Pellora.Game.Core.Framework.Messaging;

/// <summary>Marks a method <c>(id, payload)</c> as a handler of these ids on the <see cref="MessageManger"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class LocalMsgHanderAttribute(bool useDelegate, params object[] keys) : HandlerAttribute
{
    public LocalMsgHanderAttribute(params object[] keys) : this(false, keys)
    {
    }

    public IReadOnlyList<object> Keys { get; } = keys;

    public bool UseDelegate { get; } = useDelegate;
}
