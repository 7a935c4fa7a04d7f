namespace Pellora.Runtime.Assets;

/// <summary>The sprites that templates are built from. A missing one is a fault in the template, and says so.</summary>
public static class Art
{
    /// <summary>A picture of the picture package, by its name in "pictures.txt".</summary>
    public static Sprite Picture(string name) => Require("pictures/" + name);

    /// <summary>One of our own drawings, by its path under "art", such as "ui/logo".</summary>
    public static Sprite Drawing(string path) => Require("art/" + path);

    private static Sprite Require(string path) =>
        AssetStore.Load<Sprite>(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");
}
