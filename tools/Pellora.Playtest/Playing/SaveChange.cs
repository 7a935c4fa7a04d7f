namespace Pellora.Playtest.Playing;

/// <summary>A kind of change to a save, by the file it is made in and the kind of field it changes.</summary>
public enum SaveChange
{
    // In one record of the account file, which stays whole around it.
    EmptyText,
    ZeroCount,
    NegativeCount,
    HugeNumber,
    TypeSwap,
    DuplicateMember,
    MissingMember,
    UnknownMember,
    DeepNesting,

    // In the account file's own layout.
    RecordRemoved,
    RecordRenamed,
    RecordRetagged,
    ItemCount,
    CutAtBoundary,
    Bytes,
    Bit,

    // In the preferences.
    PreferenceTypeSwap,
    PreferenceEmptyText,
    PreferenceMissing,
    PreferenceDuplicate,
    PreferenceCut,

    // In a record table.
    TableBytes,
    TableEmpty,
}

/// <summary>Which file of the save folder a change is made in, and whether it can be no damage at all.</summary>
public static class SaveChanges
{
    public static bool IsInPreferences(this SaveChange change) =>
        change is >= SaveChange.PreferenceTypeSwap and < SaveChange.TableBytes;

    public static bool IsInTable(this SaveChange change) => change >= SaveChange.TableBytes;

    /// <summary>
    /// A member that is missing takes its default, and one that the game does not know is kept: neither is damage,
    /// so that an older and a newer copy of the game can share a save.
    /// </summary>
    public static bool IsNoDamage(this SaveChange change) =>
        change is SaveChange.MissingMember or SaveChange.UnknownMember or SaveChange.PreferenceMissing;
}
