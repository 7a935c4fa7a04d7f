/*
 * Keeps a registry of prefab instances keyed by the asset's text, which loads fill and destroys
 * empty. LoadPrefabItem answers through a callback and LoadPrefabItemSync by its result; both get
 * their entry from EntryOf and load only when it has no live instance. The two destroy methods
 * choose entries, let the caller's closeBefore run, and hand the chosen ones to Release, which
 * destroys or hides them. LoadPrefab bypasses the registry, so its caller has to look after the
 * node.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Assets;

namespace Pellora.Game.Shell.Screens;

/// <summary>Base of the registries that keep at most one live instance of a template per asset id.</summary>
public abstract class PrefabLoader<T> : SingleObject<T> where T : Component, new()
{
    /// <summary>
    /// Two GameAsset objects with the same text share one entry.
    /// </summary>
    protected readonly Dictionary<string, PrefabItem> allAssetItems = [];

    /// <summary>Calls back with the id's entry, or with null. A request made during that load is dropped.</summary>
    public void LoadPrefabItem<TItem>(GameAsset? asset, Action<TItem?>? loadCallback, bool isSpecil = false)
        where TItem : PrefabItem, new()
    {
        var item = asset is null ? null : EntryOf<TItem>(asset);
        if (item is not { instance: null })
        {
            // Reached without an asset, which answers null, or with a live instance, which is
            // answered within this call.
            Answer(item);
            return;
        }

        if (item.isLoadingAsset)
            return;

        string key = item.asset.ToString();
        // Set before the load starts, since OnLoaded clears it and would be overruled if it ran
        // before LoadPrefab returned.
        item.isLoadingAsset = true;
        LoadPrefab(item.asset.abName, item.asset.assetName, OnLoaded, isSpecil);

        void OnLoaded(Node? instance)
        {
            item.isLoadingAsset = false;
            item.instance = instance;
            // A failed load leaves no entry behind; a later request makes a new one.
            if (instance is null)
                allAssetItems.Remove(key);
            Answer(instance is null ? null : item);
        }

        void Answer(PrefabItem? result) => FunHelper.SafeInvoke(loadCallback, result as TItem, Util.LogException);
    }

    public TItem? LoadPrefabItemSync<TItem>(GameAsset? asset) where TItem : PrefabItem, new()
    {
        var item = asset is null ? null : EntryOf<TItem>(asset);
        // Loads only when there is an entry without a live instance. After a null result the entry
        // stays, and the next call tries again.
        item?.instance ??= ResourceManager.I.LoadAsset<Node>(asset);
        return item as TItem;
    }

    /// <summary>Makes an instance that the registry does not keep.</summary>
    public void LoadPrefab(string abName, string assetName, Action<Node?>? func, bool isSpecil = false)
    {
        if (isSpecil)
            ResourceManager.I.LoadSpecilAsset(abName, assetName, func);
        else
            ResourceManager.I.LoadAsset(abName, assetName, func);
    }

    /// <summary>Destroys an instance with its entry, or with neither flag only hides it.</summary>
    public void DestroyPrefabItem<TItem>(
        GameAsset? asset, Action<TItem>? closeBefore = null, bool isDestroy = true, bool isDestroyAb = true)
        where TItem : PrefabItem
    {
        if (asset?.ToString() is not { } key || allAssetItems.GetValueOrDefault(key) is not TItem item)
            return;

        FunHelper.SafeInvoke(closeBefore, item, Util.LogException);
        Release([(key, item)], isDestroy, isDestroyAb);
    }

    /// <summary>Destroys or hides every entry for which <paramref name="closeBefore"/> returns true.</summary>
    public void DestroyAllPrefabItem<TItem>(
        IEnumerable<GameAsset>? except = null,
        Func<TItem, bool>? closeBefore = null,
        bool isDestroy = true,
        bool isDestroyAb = true)
        where TItem : PrefabItem
    {
        var spared = except?.Select(asset => asset.ToString()) ?? [];
        List<(string, PrefabItem)> taken = [];
        // The list is a copy, so closeBefore may add or remove entries while the loop runs.
        foreach (var (key, entry) in allAssetItems.ExceptBy(spared, pair => pair.Key).ToList())
        {
            if (entry is TItem item && FunHelper.SafeInvoke(closeBefore, item, Util.LogException))
                taken.Add((key, item));
        }

        Release(taken, isDestroy, isDestroyAb);
    }

    /// <summary>
    /// The first request fixes the entry's class. A later one that asks for a class the entry is
    /// not gets the same entry, and the callers' cast turns it into null.
    /// </summary>
    private PrefabItem EntryOf<TItem>(GameAsset asset) where TItem : PrefabItem, new()
    {
        string key = asset.ToString();
        if (!allAssetItems.TryGetValue(key, out var item))
        {
            allAssetItems[key] = item = new TItem();
            item.Init(asset);
        }

        return item;
    }

    private void Release(List<(string Key, PrefabItem Item)> entries, bool isDestroy, bool isDestroyAb)
    {
        foreach (var (key, item) in entries)
        {
            // Either flag is enough to destroy: isDestroy without isDestroyAb removes the entry
            // and its node but skips the bundle unloading below.
            if (isDestroy || isDestroyAb)
            {
                allAssetItems.Remove(key);
                item.instance?.DestroyNow();
            }
            else
            {
                item.instance?.Hide();
            }
        }

        // Needs both flags, but runs even for an empty list; the memory clearing needs at least
        // one entry, destroyed or hidden.
        if (isDestroy && isDestroyAb)
            ResourceManager.I.UnloadUnUseAssetBundle();
        if (entries.Count > 0)
            Util.ClearMemory();
    }

    /// <summary>The registry's entry for one asset id.</summary>
    public class PrefabItem
    {
        public GameAsset asset { get; private set; } = null!;

        /// <summary>The one live instance. One that was destroyed elsewhere reads as null.</summary>
        public Node? instance
        {
            get => field.IfAlive();
            set;
        }

        public Node? parent { get; set; }

        public Action<Node>? onCreate { get; set; }

        public bool isLoadingAsset { get; set; }

        public void Init(GameAsset asset) => this.asset = asset;
    }
}
