namespace Pellora.Game.Core.Framework.Storage;

/// <summary>Copies of damaged save files, kept beside them under names that no later copy takes over.</summary>
public static class DamagedCopy
{
    /// <returns>The copy's path, or null when the disk refused it.</returns>
    public static string? Keep(string path, byte[] contents)
    {
        var copy = $"{path}.damaged-{Clock.UtcNow.Ticks}";
        for (var count = 2; File.Exists(copy); count++)
            copy = $"{path}.damaged-{Clock.UtcNow.Ticks}-{count}";
        return SaveFile.Try(() => SaveFile.Replace(copy, contents)) ? copy : null;
    }
}
