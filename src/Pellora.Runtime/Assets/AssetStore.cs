using System.Reflection;

namespace Pellora.Runtime.Assets;

/// <summary>
/// The built-in assets by path, without extension: sprites, sounds and data from the "assets" folder beside the
/// program, and templates from code. Main thread only.
/// </summary>
public static class AssetStore
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), object> Known = [];
    private static readonly List<(string Prefix, Func<string, string?> Resolve)> Mounts = [];

    private static readonly Dictionary<Type, string[]> Extensions = new()
    {
        [typeof(Sprite)] = [".svg", ".webp", ".png", ".jpg"],
        [typeof(AudioClip)] = [".ogg"],
        [typeof(TextAsset)] = [".bytes", ".xml", ".txt", ".json"],
    };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static IEnumerable<string> TemplatePaths =>
        Known.Keys.Where(key => key.Item1 == typeof(Template)).Select(key => key.Item2).Order(StringComparer.Ordinal);

    /// <summary>Serves the paths that begin with a prefix from a folder of the assets, such as "art/items/".</summary>
    public static void Mount(string prefix, string folder) => Mount(prefix, rest => folder + rest);

    /// <summary>
    /// Serves the paths that begin with a prefix from wherever a function of the rest says; null is nowhere.
    /// </summary>
    public static void Mount(string prefix, Func<string, string?> resolve) => Mounts.Insert(0, (prefix, resolve));

    public static void Add<T>(string path, T asset) where T : class => Known[(typeof(T), path)] = asset;

    /// <summary>Files every method of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void AddTemplates(Assembly assembly)
    {
        var methods = assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods));
        foreach (var method in methods.Where(method => method.ReturnType == typeof(Node)))
        {
            foreach (var path in method.GetCustomAttributes<TemplateAttribute>().Select(attribute => attribute.Path))
            {
                var name = Path.GetFileName(path);
                object[] arguments = method.GetParameters().Length == 0 ? [] : [name];
                Add(path, new Template(name,
                    () => (Node)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!));
            }
        }
    }

    /// <summary>
    /// The <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="TextAsset"/> or <see cref="Template"/> at a path.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Known.TryGetValue((typeof(T), path), out var known))
            return (T)known;
        if (Resolve(path) is not { } resolved)
            return null;
        var file = Extensions.GetValueOrDefault(typeof(T), [])
            .Select(extension => Path.Combine(Folder, resolved + extension))
            .FirstOrDefault(File.Exists);
        if (file is null || Read(typeof(T), Path.GetFileName(path), file) is not T asset)
            return null;
        Add(path, asset);
        return asset;
    }

    /// <summary>Every asset of a type in a folder; a sprite sheet is a folder of sprites.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        folder = folder.TrimEnd('/') + "/";
        if (Resolve(folder) is not { } resolved || !Directory.Exists(Path.Combine(Folder, resolved)))
            return [];
        var names = Directory.GetFiles(Path.Combine(Folder, resolved)).Select(Path.GetFileNameWithoutExtension);
        return [.. names.Order(StringComparer.Ordinal).Select(name => Load<T>(folder + name)).OfType<T>()];
    }

    private static string? Resolve(string path)
    {
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;
        var (prefix, resolve) = Mounts.Find(mount => path.StartsWith(mount.Prefix, StringComparison.Ordinal));
        return prefix is null ? path : resolve(path[prefix.Length..]);
    }

    private static object? Read(Type type, string name, string file)
    {
        if (type == typeof(AudioClip))
            return new AudioClip(name, () => File.OpenRead(file));
        if (type == typeof(TextAsset))
            return new TextAsset(name, File.ReadAllBytes(file));
        return file.EndsWith(".svg", StringComparison.Ordinal)
            ? Sprite.FromSvg(name, File.ReadAllText(file))
            : Sprite.FromBytes(name, File.ReadAllBytes(file));
    }
}
