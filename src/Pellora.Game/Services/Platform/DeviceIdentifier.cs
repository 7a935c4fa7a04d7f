namespace Pellora.Game.Services.Platform;

/// <summary>Tells this installation from others by a stored random id, which says nothing of the machine.</summary>
public static class DeviceIdentifier
{
    /// <summary>What stands in the place of the id on a device that is to have none.</summary>
    public const string Unsupported = "n/a";

    public const string PreferenceKey = "DeviceIdentifier";

    public static string Value
    {
        get
        {
            // Not from the game's random source: its seed is too short to keep devices apart.
            if (!Preferences.HasKey(PreferenceKey))
                Preferences.SetString(PreferenceKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(PreferenceKey);
        }
    }
}
