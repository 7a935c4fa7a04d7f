using Pellora.Game.Core.Framework;
using Pellora.Game.Shell.Assets.Bundles;

namespace Pellora.Game.Shell.Assets;

public sealed partial class ResourceManager
{
    private const int MaxReleaseDepth = 5;

    public void SetAssetBundlePermanent(GameAsset? asset, bool isPermanent = true)
    {
        if (asset is not null)
            SetAssetBundlePermanent(asset.abName, isPermanent);
    }

    public void SetAssetBundlePermanent(string abName, bool isPermanent = true)
    {
        string file = BundleFileName(abName);
        foreach (var (path, info) in m_LoadedAssetBundles)
        {
            if (Path.GetFileName(path) == file)
                info.isPermanent = isPermanent;
        }
    }

    /// <summary>Unloads the bundles whose users are all gone, and releases what they depend on.</summary>
    public void UnloadUnUseAssetBundle(bool isThorough = false)
    {
        foreach (string path in m_LoadedAssetBundles.Keys.ToList())
        {
            if (GetLoadedAssetBundle(path) is not { isDirectLoad: true } info)
                continue;

            info.RemoveUnUseAsset();
            if (!info.isPermanent && !info.AssetHaveRenference())
                UpdateDependencies(path, info, isThorough);
        }
    }

    private void UpdateDependencies(string abName, AssetBundleInfo info, bool isThorough, int deep = 0)
    {
        foreach (string path in m_AssetBundleManifest.DependenciesOf(abName))
        {
            if (++deep > MaxReleaseDepth)
                return;

            if (GetLoadedAssetBundle(path) is { } dependency)
            {
                dependency.referencedCount--;
                UpdateDependencies(path, dependency, isThorough, deep);
            }
        }

        if (info.CanDestroy())
            UnloadAssetBundleInternal(abName, info.assetBundle, isThorough);
    }

    private void UnloadAssetBundleInternal(string abName, AssetBundle bundle, bool isThorough)
    {
        if (m_LoadRequests.ContainsKey(abName) || !m_LoadedAssetBundles.Remove(abName))
            return;

        if (isThorough)
            ClearnLoadSprites();
        bundle.Unload();
        Util.Log($"unloadAssetBundle---->> {abName} <<----- sucess. now bundleCount:{m_LoadedAssetBundles.Count}");
    }
}
