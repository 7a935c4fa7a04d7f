using System.Reflection;
using System.Text;

namespace Pellora.Runtime.Assets;

/// <summary>
/// The built-in assets by path, without extension: sprites, sounds and data from the "assets" folder beside the
/// program, and templates from code. Main thread only. Once <see cref="HoldInMemory"/> has been called, the files
/// come from memory where they can, so that a load need not wait on a busy disk.
/// </summary>
public static class AssetStore
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), object> Known = [];
    private static readonly Dictionary<(Type, string File, string Name), object> BuiltFromFile = [];
    private static readonly List<(string Prefix, Func<string, string?> Resolve)> Mounts = [];

    private static readonly Dictionary<Type, string[]> Extensions = new()
    {
        [typeof(Sprite)] = [".svg", ".webp", ".png", ".jpg"],
        [typeof(AudioClip)] = [".ogg"],
        [typeof(TextAsset)] = [".bytes", ".xml", ".txt", ".json"],
    };

    private static AssetImage? _image;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The files in memory, once <see cref="HoldInMemory"/> has been called.</summary>
    public static AssetImage? Image => _image;

    public static IEnumerable<string> TemplatePaths =>
        Known.Keys.Where(key => key.Item1 == typeof(Template)).Select(key => key.Item2).Order(StringComparer.Ordinal);

    /// <summary>Serves the paths that begin with a prefix from a folder of the assets, such as "art/items/".</summary>
    public static void Mount(string prefix, string folder) => Mount(prefix, rest => folder + rest);

    /// <summary>
    /// Serves the paths that begin with a prefix from wherever a function of the rest says; null is nowhere.
    /// </summary>
    public static void Mount(string prefix, Func<string, string?> resolve) => Mounts.Insert(0, (prefix, resolve));

    public static void Add<T>(string path, T asset) where T : class => Known[(typeof(T), path)] = asset;

    /// <summary>
    /// Starts reading the names of all asset files, and the bytes of all but the streamed sounds, into memory on
    /// background threads; loads take them from there once they are in. Called once, at the start.
    /// </summary>
    public static void HoldInMemory() =>
        _image ??= new AssetImage(Folder, IsReadWhole, EmbeddedBy).FillInBackground();

    /// <summary>The bytes of an asset file by its path in the folder, from memory if they are held there.</summary>
    internal static byte[] ReadBytes(string file) =>
        _image?.Peek(file) ?? File.ReadAllBytes(Path.Combine(Folder, file));

    /// <summary>An asset file's text, as <see cref="ReadBytes"/> reads it.</summary>
    internal static string ReadText(string file) => Text(ReadBytes(file));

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
            .Select(extension => resolved + extension)
            .FirstOrDefault(Exists);
        if (file is null || Build(typeof(T), Path.GetFileName(path), file) is not T asset)
            return null;
        Add(path, asset);
        return asset;
    }

    /// <summary>Every asset of a type in a folder; a sprite sheet is a folder of sprites.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        folder = folder.TrimEnd('/') + "/";
        if (Resolve(folder) is not { } resolved || FilesIn(resolved) is not { } files)
            return [];
        var names = files.Select(Path.GetFileNameWithoutExtension);
        return [.. names.Order(StringComparer.Ordinal).Select(name => Load<T>(folder + name)).OfType<T>()];
    }

    private static string? Resolve(string path)
    {
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;
        var (prefix, resolve) = Mounts.Find(mount => path.StartsWith(mount.Prefix, StringComparison.Ordinal));
        return prefix is null ? path : resolve(path[prefix.Length..]);
    }

    private static bool Exists(string file) => _image?.Exists(file) ?? File.Exists(Path.Combine(Folder, file));

    private static IEnumerable<string>? FilesIn(string folder)
    {
        if (_image?.FilesIn(folder) is { } names)
            return names;
        var path = Path.Combine(Folder, folder);
        return Directory.Exists(path) ? Directory.GetFiles(path).Select(Path.GetFileName).OfType<string>() : null;
    }

    // A drawing's images are parsed anew whenever it is, so the files that it names must stay at hand.
    private static IEnumerable<string> EmbeddedBy(string file, byte[] bytes) =>
        file.EndsWith(".svg", StringComparison.Ordinal) ? SvgSprite.Embedded(Text(bytes)) : [];

    private static bool IsReadWhole(string file) =>
        Extensions.Any(pair => pair.Key != typeof(AudioClip) && pair.Value.Contains(Path.GetExtension(file)));

    // Two paths can lead to one file, and its bytes are taken from memory only once, so its asset is built once.
    private static object? Build(Type type, string name, string file)
    {
        if (BuiltFromFile.TryGetValue((type, file, name), out var built))
            return built;
        var asset = Read(type, name, file);
        if (asset is not null)
            BuiltFromFile[(type, file, name)] = asset;
        return asset;
    }

    /// <param name="file">The file's path in the folder.</param>
    private static object? Read(Type type, string name, string file)
    {
        if (type == typeof(AudioClip))
            return new AudioClip(name, () => File.OpenRead(Path.Combine(Folder, file)));
        // The bytes that the asset is built from are not needed again: the asset is kept.
        var bytes = _image?.Take(file) ?? File.ReadAllBytes(Path.Combine(Folder, file));
        if (type == typeof(TextAsset))
            return new TextAsset(name, bytes);
        return file.EndsWith(".svg", StringComparison.Ordinal)
            ? Sprite.FromSvg(name, Text(bytes))
            : Sprite.FromBytes(name, bytes);
    }

    // As the file system's own reading of text: UTF-8 unless a byte order mark says otherwise.
    private static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }
}
