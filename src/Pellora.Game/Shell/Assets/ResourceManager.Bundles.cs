using System.Collections;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Assets.Bundles;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Assets;

public sealed partial class ResourceManager
{
    private readonly Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles = [];
    private readonly Dictionary<string, Queue<LoadAssetRequest>> m_LoadRequests = [];
    private AssetBundleManifest m_AssetBundleManifest = AssetBundleManifest.Empty;

    /// <summary>Reads the manifest, which bundle mode needs before any other load.</summary>
    public void Initialize(string manifestName, Action? initOK)
    {
        if (AppConst.BundleMode)
            StartRoutine(LoadManifest(manifestName, initOK));
        else
            initOK?.Invoke();
    }

    /// <summary>Loads several assets of one bundle. Requests for a bundle that is being read share that read.</summary>
    public void LoadAsset<T>(string abName, string[] assetNames, Action<T?[]>? action, object? refObj = null)
        where T : class
    {
        if (GetRealAssetPath(abName) is not { } path)
            return;

        bool isLoading = m_LoadRequests.TryGetValue(path, out var requests);
        m_LoadRequests[path] = requests ??= [];
        requests.Enqueue(info =>
        {
            T?[] assets = [.. assetNames.Select(name => BundleInfoLoadAsset<T>(info, name, refObj))];
            action?.Invoke(assets);
        });
        if (!isLoading)
            StartRoutine(OnLoadAsset(path, requests));
    }

    /// <summary>The path of a bundle under the bundle folder, or null when the manifest does not know it.</summary>
    public string? GetRealAssetPath(string abName)
    {
        if (abName == AppConst.AssetDir)
            return abName;

        string file = WithExtension(abName.ToLowerInvariant());
        string? path = file.Contains('/')
            ? file
            : m_AssetBundleManifest.AllBundles.FirstOrDefault(bundle => Path.GetFileName(bundle) == file);
        if (path is null)
            Util.LogError("GetRealAssetPath Error:>>" + file);
        return path;
    }

    public AssetBundleInfo? GetLoadedAssetBundle(string abName) => m_LoadedAssetBundles.GetValueOrDefault(abName);

    private static string JoinedName(string abName) => BundleLoadAbName(abName).Replace('/', '_');

    private static string WithExtension(string name) =>
        name.EndsWith(AppConst.ExtName, StringComparison.Ordinal) ? name : name + AppConst.ExtName;

    private static string BundleFileName(string abName) => WithExtension(JoinedName(abName).ToLowerInvariant());

    private static T? BundleInfoLoadAsset<T>(AssetBundleInfo? bundleInfo, string assetName, object? refObj)
        where T : class
    {
        var asset = bundleInfo?.assetBundle.Load<T>(assetName);
        bundleInfo?.AddAssetRenference(asset, refObj ?? asset as Node);
        return asset;
    }

    private T[] SYNCLoadAsset<T>(string bundleName, string[] assetnames, object? refObj) where T : class
    {
        var info = GetRealAssetPath(bundleName) is { } path ? SYNCLoadBunlde(path) : null;
        return [.. assetnames.Select(name => BundleInfoLoadAsset<T>(info, name, refObj)).OfType<T>()];
    }

    private AssetBundleInfo? SYNCLoadBunlde(string path)
    {
        if (GetLoadedAssetBundle(path) is { } loaded)
            return loaded;

        // Registered before its dependencies are followed, so that bundles which depend on each other come to an end.
        if (Register(path, AssetBundle.Open(AppConst.ResDir, path)) is not { } info)
            return null;

        foreach (string dependency in m_AssetBundleManifest.DependenciesOf(path))
            SYNCLoadBunlde(dependency)?.referencedCount += 1;
        return info;
    }

    private IEnumerator LoadManifest(string manifestName, Action? initOK)
    {
        AssetBundle? bundle = null;
        yield return Fetch(AppConst.ResDir, manifestName, fetched => bundle = fetched);
        m_AssetBundleManifest = AssetBundleManifest.Read(bundle) ?? m_AssetBundleManifest;
        initOK?.Invoke();
    }

    private IEnumerator OnLoadAsset(string path, Queue<LoadAssetRequest> requests)
    {
        if (!m_LoadedAssetBundles.ContainsKey(path))
            yield return OnLoadAssetBundle(path);

        if (GetLoadedAssetBundle(path) is { } info)
        {
            while (requests.TryDequeue(out var request))
                FunHelper.SafeInvoke(() => request(info), Util.LogException);
        }
        else
        {
            Util.LogError("OnLoadAsset--->>>" + path);
        }

        m_LoadRequests.Remove(path);
    }

    private IEnumerator OnLoadAssetBundle(string path)
    {
        AssetBundle? bundle = null;
        yield return Fetch(AppConst.ResDir, path, fetched => bundle = fetched);
        if (m_LoadedAssetBundles.ContainsKey(path) || Register(path, bundle) is null)
            yield break;

        foreach (string dependency in m_AssetBundleManifest.DependenciesOf(path))
        {
            if (GetLoadedAssetBundle(dependency) is { } loaded)
                loaded.referencedCount++;
            else if (!m_LoadRequests.ContainsKey(dependency))
                yield return OnLoadAssetBundle(dependency);
        }
    }

    private IEnumerator SpecilLoadBundle<T>(string bundleName, string assetName, Action<T?>? callback, object? refObj)
        where T : class
    {
        foreach (string folder in new[] { AppConst.ResDir, Util.streamingAssetsPath })
        {
            if (!m_LoadedAssetBundles.ContainsKey(bundleName))
                yield return Fetch(folder, bundleName, bundle => Register(bundleName, bundle));
        }

        var info = GetLoadedAssetBundle(bundleName);
        info?.referencedCount += 1;
        var asset = BundleInfoLoadAsset<T>(info, assetName, refObj);
        callback?.Invoke(asset);
    }

    /// <summary>Opens a bundle in the next frame, outside the caller's own work.</summary>
    private static IEnumerator Fetch(string folder, string path, Action<AssetBundle?> done)
    {
        yield return null;
        done(AssetBundle.Open(folder, path));
    }

    /// <summary>The record of a bundle. When it was read twice, the first copy stays.</summary>
    private AssetBundleInfo? Register(string path, AssetBundle? bundle)
    {
        if (bundle is not null)
            m_LoadedAssetBundles.TryAdd(path, new AssetBundleInfo(bundle));
        return GetLoadedAssetBundle(path);
    }

    /// <summary>Takes a caller's assets from the bundle that it waited for, and calls it back.</summary>
    private delegate void LoadAssetRequest(AssetBundleInfo info);
}
