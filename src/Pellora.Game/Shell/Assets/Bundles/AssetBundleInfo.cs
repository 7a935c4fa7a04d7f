namespace Pellora.Game.Shell.Assets.Bundles;

/// <summary>A loaded bundle with what keeps it loaded: other bundles, the users of its assets, or a pin.</summary>
public sealed class AssetBundleInfo(AssetBundle bundle)
{
    private readonly Dictionary<int, List<MyWeakReference>> assetRenfercenceMap = [];

    public AssetBundle assetBundle { get; } = bundle;

    /// <summary>The holds that other loads have put on this bundle. It may fall below zero.</summary>
    public int referencedCount { get; set; }

    public bool isPermanent { get; set; }

    /// <summary>Whether an asset was taken from the bundle, which is then more than another's dependency.</summary>
    public bool isDirectLoad { get; private set; }

    /// <summary>Records a user of an asset. An asset taken without a user pins the bundle for good.</summary>
    public void AddAssetRenference(object? asset, object? obj)
    {
        if (asset is null)
            return;

        isDirectLoad = true;
        isPermanent |= obj is null;
        if (isPermanent)
            return;

        var users = GetRenfercenceObjs(asset.GetHashCode()) ?? (assetRenfercenceMap[asset.GetHashCode()] = []);
        if (!users.Exists(user => user.Target == obj))
            users.Add(new MyWeakReference(obj));
    }

    public List<MyWeakReference>? GetRenfercenceObjs(int assetHashCode) =>
        assetRenfercenceMap.GetValueOrDefault(assetHashCode);

    public void RemoveUnUseAsset()
    {
        foreach (var (asset, users) in assetRenfercenceMap)
        {
            users.RemoveAll(user => !user.isAlive);
            if (users.Count == 0)
                assetRenfercenceMap.Remove(asset);
        }
    }

    public bool AssetHaveRenference() => assetRenfercenceMap.Count > 0;

    public bool CanDestroy(bool isReomveUnUseAsset = false)
    {
        if (isPermanent)
            return false;

        if (isReomveUnUseAsset)
            RemoveUnUseAsset();
        return !AssetHaveRenference() && referencedCount <= 0;
    }
}
