using System.Text.Json;
using Pellora.Game.Core.Framework;

namespace Pellora.Game.Shell.Assets.Bundles;

/// <summary>Names every bundle with those it depends on. Stored as a JSON object: path to list of paths.</summary>
public sealed class AssetBundleManifest(Dictionary<string, string[]> m_Dependencies)
{
    public const string AssetName = "AssetBundleManifest";

    public static AssetBundleManifest Empty { get; } = new([]);

    public IEnumerable<string> AllBundles => m_Dependencies.Keys;

    /// <summary>The manifest that a bundle holds, or null when it holds none that can be read.</summary>
    public static AssetBundleManifest? Read(AssetBundle? bundle)
    {
        try
        {
            return bundle?.Load<TextAsset>(AssetName) is { Text: var json }
                ? new AssetBundleManifest(JsonSerializer.Deserialize<Dictionary<string, string[]>>(json) ?? [])
                : null;
        }
        catch (JsonException failure)
        {
            Util.LogException(failure);
            return null;
        }
    }

    public string[] DependenciesOf(string bundle) => m_Dependencies.GetValueOrDefault(bundle) ?? [];
}
