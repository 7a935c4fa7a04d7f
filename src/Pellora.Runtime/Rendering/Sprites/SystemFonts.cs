using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>Finds an installed typeface for a character that the game's own typefaces lack.</summary>
internal static class SystemFonts
{
    private static readonly string[] LinuxFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];
    private static readonly ConcurrentDictionary<int, SKTypeface?> ByCharacter = [];

    // A plain bold sans-serif sits best beside ours, and of a family's files it has the shortest name.
    private static readonly Lazy<string[]> Files = new(() =>
    [
        .. from folder in LinuxFolders.Where(Directory.Exists)
           from file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
           let name = Path.GetFileName(file)
           where Path.GetExtension(name) is ".ttf" or ".otf" or ".ttc"
           orderby name.Contains("Sans") descending, name.Contains("Bold") descending, name.Length, name
           select file,
    ]);

    // On Linux, Skia comes without fontconfig and knows no installed font, so there the files are tried in turn.
    public static SKTypeface? WithGlyph(int character) => ByCharacter.GetOrAdd(character, static character =>
        ByCharacter.Values.FirstOrDefault(known => known?.HasGlyph(character) == true)
        ?? SKFontManager.Default.MatchCharacter(character)
        ?? SearchFiles(character));

    public static bool HasGlyph(this SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? SearchFiles(int character)
    {
        foreach (var typeface in Files.Value.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>())
        {
            if (typeface.HasGlyph(character))
                return typeface;
            typeface.Dispose();
        }
        return null;
    }
}
