namespace Pellora.Game.Shell.Assets;

/// <summary>The id of a loadable asset: its bundle or folder, and its name there.</summary>
public class GameAsset(string abName, string assetName, object? data = null)
{
    /// <summary>A folder when it ends with "/"; otherwise a bundle of its own, named after its one asset.</summary>
    public string abName = abName;

    /// <summary>The asset's name, or "sheet/sprite" for one sprite of a sheet.</summary>
    public string assetName = assetName;

    public object? data = data;

    public override bool Equals(object? obj) =>
        obj is GameAsset other && other.abName == abName && other.assetName == assetName;

    // The names can change, so they make no hash: registries key by the text form, never by the id itself.
    public override int GetHashCode() => base.GetHashCode();

    /// <summary>The key under which registries file this id.</summary>
    public override string ToString() => (abName + assetName).ToLowerInvariant();
}
