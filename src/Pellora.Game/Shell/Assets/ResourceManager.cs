using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Assets;

/// <summary>
/// Turns asset ids into assets, from the built-in resources or, in bundle mode, from downloaded bundles.
/// Loading a <see cref="Node"/> gives a fresh instance of the template. An owner keeps its bundle loaded.
/// </summary>
public sealed partial class ResourceManager : SingleObject<ResourceManager>
{
    private readonly Dictionary<string, Dictionary<string, Sprite>> _sLoadedSprite = [];

    static ResourceManager() => AssetFolders.Mount();

    public static string BundleLoadAbName(string? abName) => abName is [.. var folder, '/'] ? folder : abName ?? "";

    public static string ResourcesLoadAbName(string? abName) => abName?[..Math.Max(abName.LastIndexOf('/'), 0)] ?? "";

    public static Sprite? GetSpriteByName(IEnumerable<Sprite>? sprites, string name) =>
        sprites?.FirstOrDefault(sprite => sprite.Name == name);

    public static T? ResourcesLoadAsset<T>(string abName, string assetName) where T : class =>
        typeof(T) == typeof(Node)
            ? AssetStore.Load<Template>($"{abName}/{assetName}")?.Instantiate() as T
            : AssetStore.Load<T>($"{abName}/{assetName}");

    public T? LoadAsset<T>(GameAsset? asset, object? refObj = null) where T : class =>
        LoadAsset<T>(asset?.abName, asset?.assetName, refObj);

    public T? LoadAsset<T>(string? abName, string? assetName, object? refObj = null) where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            return null;

        return AppConst.BundleMode
            ? SYNCLoadAsset<T>(JoinedName(abName), [assetName], refObj).FirstOrDefault()
            : ResourcesLoadAsset<T>(ResourcesLoadAbName(abName), assetName);
    }

    public void LoadAsset<T>(GameAsset? asset, Action<T?>? func, object? refObj = null) where T : class
    {
        if (asset is null)
            func?.Invoke(null);
        else
            LoadAsset(asset.abName, asset.assetName, func, refObj);
    }

    /// <summary>Calls back at once with a built-in resource, and in a later frame when a bundle must be read.</summary>
    public void LoadAsset<T>(string? abName, string? assetName, Action<T?>? func, object? refObj = null)
        where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            return;

        if (AppConst.BundleMode)
            LoadAsset<T>(JoinedName(abName), [assetName], assets => func?.Invoke(assets[0]), refObj);
        else
            func?.Invoke(LoadAsset<T>(abName, assetName));
    }

    /// <summary>Loads from a bundle that the manifest need not list: a downloaded one, or else a shipped one.</summary>
    public void LoadSpecilAsset<T>(string? bundleName, string? assetName, Action<T?>? callback, object? refObj = null)
        where T : class
    {
        if (string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(assetName) || !AppConst.BundleMode)
            callback?.Invoke(LoadAsset<T>(bundleName, assetName));
        else
            StartRoutine(SpecilLoadBundle(BundleFileName(bundleName), assetName, callback, refObj));
    }

    /// <summary>One sprite of a sheet, cached.</summary>
    public Sprite? LoadMulitSprite(string? abName, string? atlasName, string? spriteName, object? refObj = null)
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(atlasName) || string.IsNullOrEmpty(spriteName))
            return null;

        string key = $"{atlasName}/{spriteName}";
        if (!_sLoadedSprite.TryGetValue(abName, out var sprites))
            _sLoadedSprite[abName] = sprites = [];
        if (!sprites.TryGetValue(key, out var sprite) && (sprite = LoadAsset<Sprite>(abName, key, refObj)) is not null)
            sprites[key] = sprite;
        return sprite;
    }

    /// <summary>Forgets all cached sprites, those of one bundle, or a single one.</summary>
    public void ClearnLoadSprites(string abName = "", string atlasName = "", string spriteName = "")
    {
        if (string.IsNullOrEmpty(abName))
            _sLoadedSprite.Clear();
        else if (string.IsNullOrEmpty(atlasName))
            _sLoadedSprite.Remove(abName);
        else
            _sLoadedSprite.GetValueOrDefault(abName)?.Remove($"{atlasName}/{spriteName}");
        Util.ClearMemory();
    }
}
