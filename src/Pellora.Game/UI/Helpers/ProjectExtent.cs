using Pellora.Game.Core.Framework.Data;

namespace Pellora.Game.UI.Helpers;

/// <summary>Keeps the binding object of a repeated item on the item's node.</summary>
public static class ProjectExtent
{
    private const string BindingKey = "ic";

    /// <summary>The node's binding. It is made, and its <paramref name="initer"/> run, the first time only.</summary>
    public static T GetItemCtrl<T>(this Node obj, SceneObject? host, Func<Node, T> creater, Action<T>? initer = null)
        where T : class
    {
        if (obj.GetItemCtrl<T>(host) is { } known)
            return known;

        var item = creater(obj);
        obj.SetItemCtrl(host, item);
        initer?.Invoke(item);
        return item;
    }

    /// <summary>The node's binding, if it has been given one.</summary>
    public static T? GetItemCtrl<T>(this Node? obj, SceneObject? host) where T : class =>
        obj.GetData<T>(host ?? obj, BindingKey);

    public static void SetItemCtrl<T>(this Node? go, SceneObject? host, T item, string key = BindingKey) =>
        go.AddData(host ?? go, key, item);
}
