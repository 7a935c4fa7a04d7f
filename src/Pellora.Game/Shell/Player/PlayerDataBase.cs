using Pellora.Game.Core.Framework.Storage;

namespace Pellora.Game.Shell.Player;

/// <summary>
/// The base of the player's records: one instance per type, loaded from the account store on first use.
/// Read it through <see cref="r"/> and change it through <see cref="w"/>.
/// </summary>
public abstract class PlayerDataBase<T> where T : PlayerDataBase<T>, IPlayerDataBase, new()
{
    private static T? _i;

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
    /// <param name="isExpected">Whether the record must be stored, so that its absence is damage.</param>
    public static T Init(string key, bool isExpected = false) => StoredJson.Read<T>(key, isExpected) ?? r;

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
