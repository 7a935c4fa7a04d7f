/*
 * Places loaded prefab instances under a scene root and takes them away again, leaving the loading
 * and the registry of entries to PrefabLoader.
 */
using Pellora.Game.Shell.Assets;

namespace Pellora.Game.Shell.Screens;

/// <summary>The registry of props that stand in the scene rather than on a screen.</summary>
public sealed class D3GameManager : PrefabLoader<D3GameManager>
{
    private static Node? root;

    /// <summary>
    /// Looks the root up again once the cached node is no longer alive.
    /// </summary>
    public static Node? Root => root = root.IfAlive() ?? Stage.Find("3DGameRoot");

    public void Create(GameAsset? asset, Action<Node>? callback = null, Node? parent = null, bool isSpecilUI = false)
    {
        LoadPrefabItem<PrefabItem>(asset, Place, isSpecilUI);

        void Place(PrefabItem? item)
        {
            // A failed load arrives as null, and then the callback is not called.
            if (item?.instance is not { } instance)
                return;

            instance.SetParent(parent ?? Root);
            callback?.Invoke(instance);
        }
    }

    public void Destroy(GameAsset? asset, bool isDestroy = true, bool isDestroyAb = true) =>
        DestroyPrefabItem<PrefabItem>(asset, null, isDestroy, isDestroyAb);
}
