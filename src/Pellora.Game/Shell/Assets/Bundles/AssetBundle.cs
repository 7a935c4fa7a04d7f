using System.IO.Compression;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Shell.Assets.Bundles;

/// <summary>
/// A downloaded container of assets: a ZIP archive with one entry per asset, and a folder per sprite sheet.
/// Templates are code, so a ".template" entry holds only the path of a built-in one.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, (string Extension, byte[] Bytes)> files = [];
    private readonly Dictionary<string, object?> assets = [];

    private AssetBundle(ZipArchive archive)
    {
        foreach (var entry in archive.Entries)
        {
            using var content = entry.Open();
            string name = Path.ChangeExtension(entry.FullName, null);
            files[name] = (Path.GetExtension(entry.Name), FileHelper.ReadToEnd(content));
        }
    }

    /// <summary>Reads a whole bundle. One that is missing, damaged or outside the folder gives null.</summary>
    public static AssetBundle? Open(string folder, string path)
    {
        if (!path.Split('/').All(SaveFile.IsPlainName) || !File.Exists(folder + path))
            return null;

        try
        {
            using var archive = ZipFile.OpenRead(folder + path);
            return new AssetBundle(archive);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Util.LogWarning("OnLoadAsset error--->>>" + failure.Message);
            return null;
        }
    }

    /// <summary>The asset of that name and type; for <see cref="Node"/>, a new instance of the template.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (!assets.TryGetValue(name, out object? asset) && files.TryGetValue(name, out var file))
            assets[name] = asset = Decode(Path.GetFileName(name), file.Extension, file.Bytes);
        return typeof(T) == typeof(Node) ? (asset as Template)?.Instantiate() as T : asset as T;
    }

    /// <summary>Lets go of the contents. Assets that were taken stay usable.</summary>
    public void Unload()
    {
        files.Clear();
        assets.Clear();
    }

    private static object? Decode(string name, string extension, byte[] bytes) => extension switch
    {
        ".template" => AssetStore.Load<Template>(new TextAsset(name, bytes).Text.Trim()),
        ".svg" => Sprite.FromSvg(name, new TextAsset(name, bytes).Text),
        ".png" or ".jpg" or ".webp" => Sprite.FromBytes(name, bytes),
        ".ogg" => new AudioClip(name, () => new MemoryStream(bytes, writable: false)),
        _ => new TextAsset(name, bytes),
    };
}
