using System.Collections.Concurrent;
using System.Reflection;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Framework.Messaging;

/// <summary>
/// The game's message bus. Messages are posted from any thread and delivered on the main thread, a few per frame,
/// to the methods marked with <see cref="LocalMsgHanderAttribute"/>, the latest registered first.
/// </summary>
public sealed class MessageManger : SingleObject<MessageManger>
{
    public int PerFrameExetute = 10;

    private static readonly ConcurrentQueue<MsgItem> messagesQuenue = [];

    // Boxed ids are equal only when their types are, so the same number of two enumerations never meets.
    private readonly Dictionary<object, List<MethodInfoAction>> messageEvents = [];
    private readonly List<MethodInfoAction> recipients = [];

    public static void SendMessage<T>(T id, object? message = null)
    {
        if (id is not null)
            messagesQuenue.Enqueue(new MsgItem(id, message));
    }

    /// <summary>Registers the handlers that <typeparamref name="T"/> itself declares, not those of its bases.</summary>
    public void AddEvent<T>(T? instance = null) where T : class
    {
        foreach (var (id, method) in Declared<T>.Handlers)
        {
            if (instance is null && !method.IsStatic)
                continue;

            if (!messageEvents.TryGetValue(id, out var actions))
                messageEvents[id] = actions = [];
            actions.Add(new MethodInfoAction(method, instance, useDelegate: true));
        }
    }

    public void RemoveEvent<T>(T? instance = null) where T : class
    {
        foreach (var (id, method) in Declared<T>.Handlers)
        {
            if (!messageEvents.TryGetValue(id, out var actions))
                continue;

            int index = actions.FindIndex(
                action => ReferenceEquals(action.methInstance, instance) && action.methInfo == method);
            if (index >= 0)
                actions.RemoveAt(index);
            if (actions.Count == 0)
                messageEvents.Remove(id);
        }
    }

    /// <summary>The handlers registered for every id, for measuring what a long game leaves behind.</summary>
    public int HandlerCount => messageEvents.Values.Sum(actions => actions.Count);

    public List<IMsgAction>? GetMessageHanders<T>(T id) where T : notnull =>
        messageEvents.TryGetValue(id, out var actions) ? [.. actions] : null;

    protected override void OnUpdate()
    {
        for (int sent = 0; sent < PerFrameExetute && messagesQuenue.TryDequeue(out var item); sent++)
            Deliver(item);
    }

    private void Deliver(MsgItem item)
    {
        if (!messageEvents.TryGetValue(item.key, out var actions))
            return;

        // Handlers may register and remove others: newcomers wait for the next message, removed ones are skipped.
        recipients.AddRange(actions);
        for (int index = recipients.Count - 1; index >= 0; index--)
        {
            if (actions.Contains(recipients[index]))
                SafeExecute(recipients[index], item);
        }

        recipients.Clear();
    }

    private static void SafeExecute(MethodInfoAction action, MsgItem item)
    {
        try
        {
            action.Invoke(item.key, item.message);
        }
        catch (Exception failure)
        {
            Util.LogWarning(
                $"SafaExecuteMessage  id:{item.id} key:{item.key} message:{item.message} \n\r err --> {failure}");
        }
    }

    /// <summary>A posted message that waits for delivery.</summary>
    private readonly record struct MsgItem(object key, object? message)
    {
        public string id => $"{key.GetType().FullName}_{key}";
    }

    /// <summary>The handlers that a type declares, scanned once.</summary>
    private static class Declared<T>
    {
        private const BindingFlags OwnMethods = BindingFlags.DeclaredOnly | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

        public static readonly (object Id, MethodInfo Method)[] Handlers =
        [
            .. from method in typeof(T).GetMethods(OwnMethods)
               from attribute in method.GetCustomAttributes<LocalMsgHanderAttribute>(inherit: false)
               from id in attribute.Keys
               select (id, method)
        ];
    }
}
