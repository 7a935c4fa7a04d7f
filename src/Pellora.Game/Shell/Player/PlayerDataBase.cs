using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Game.Shell.Player;

/// <summary>
/// The base of the player's records: one instance per type, loaded from the account store on first use.
/// Read it through <see cref="r"/> and change it through <see cref="w"/>.
/// </summary>
public abstract class PlayerDataBase<T> where T : PlayerDataBase<T>, IPlayerDataBase, new()
{
    private static T? _i;

    // The members that a newer version of the game wrote, kept so that a save from this one does not wipe them.
    [JsonExtensionData]
    private Dictionary<string, JToken> laterMembers = [];

    public static T r
    {
        get
        {
            if (_i is null)
            {
                _i = new T();
                _i.init();
            }

            return _i;
        }
    }

    /// <summary>The record, with a save requested for the next frame, which takes in this frame's changes.</summary>
    public static T w
    {
        get
        {
            r.save(immediately: false);
            return r;
        }
    }

    /// <summary>The record stored under the key, or else the current one.</summary>
    public static T Init(string key) => StoredJson.Read<T>(key) ?? r;

    public static void Set(T instance) => _i = instance;

    public static void Save(bool immediately = false) => _i?.save(immediately);

    public static void Save(string key, bool immediately)
    {
        if (_i is not { } record)
            return;

        if (immediately)
        {
            StoredJson.Write(key, record);
            AccountDataManager.SaveData(immediately: true);
        }
        else
        {
            PendingSaves.Request(record, () => StoredJson.Write(key, record));
        }
    }

    /// <summary>Saves the record and forgets it, so that the next access loads it again.</summary>
    public static void Clearn(bool immediately)
    {
        Save(immediately);
        _i = null;
    }
}
