/*
 * Keeps a list of events in order of arrival and mirrors it as one block in the account store.
 * OnCreate fills the list from that block; adding, removing and taking events change it in memory
 * and then go through RequestSave, which leaves the writing to Save by way of PendingSaves.
 * OnCreate and Save must agree on the layout: the last id given, the number of events, then the
 * events themselves.
 */
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Framework.Storage;

/// <summary>The pending events, kept in the account store. They are read once per run of the game.</summary>
public sealed class CanSaveEventManager : SingleObject<CanSaveEventManager>
{
    private const string _saveDatakey = "CanSaveEventManager_DataKey";

    private readonly List<CanSaveEventItem> _saveEventList = [];
    private int _nowEventId;

    public void AddEvent(string type, string data = "", bool isSave = true)
    {
        // The counter goes up before use, so the first event of an empty store gets id 1. Save
        // stores the counter too, and numbering continues from it after a restart.
        _saveEventList.Add(new CanSaveEventItem(++_nowEventId, type, data));
        RequestSave(isSave);
    }

    public void RemoveEvent(int id, bool isSave = true)
    {
        _saveEventList.RemoveBy((_, item) => item.id == id);
        RequestSave(isSave);
    }

    public void RemoveEvents(string type, bool isSave = true)
    {
        _saveEventList.RemoveBy((_, item) => item.type == type);
        RequestSave(isSave);
    }

    public CanSaveEventItem? GetEvent(string type, bool isRemove = true, bool isSave = true)
    {
        var found = _saveEventList.Find(item => item.type == type);
        // Removal goes by id, so later events of the same type stay in the list.
        if (found is not null && isRemove)
            RemoveEvent(found.id, isSave);
        return found;
    }

    public List<CanSaveEventItem> GetEvents(string type, bool isRemove = true, bool isSave = true)
    {
        var found = _saveEventList.FindAll(item => item.type == type);
        if (found.Count > 0 && isRemove)
            RemoveEvents(type, isSave);
        return found;
    }

    public bool CheckHaveEvent(string type) => _saveEventList.Exists(item => item.type == type);

    protected override void OnCreate()
    {
        if (AccountDataManager.GetBytes(_saveDatakey) is not { } block)
            return;

        var buffer = new ByteBuffer(block);
        try
        {
            _nowEventId = buffer.ReadInt();
            for (int left = buffer.ReadInt(); left > 0; left--)
            {
                var item = new CanSaveEventItem(buffer);
                // A number that runs past the end throws, but a text only comes back short.
                // Checking isCut sends both cases to the same catch, with the events already added
                // kept.
                if (buffer.isCut)
                    throw new EndOfStreamException("An event is cut short.");
                _saveEventList.Add(item);
            }
        }
        catch (EndOfStreamException cut)
        {
            SaveDamage.Report(
                $"Damage was found in your waiting gifts: the {_saveEventList.Count} before it are kept. "
                + AccountDataManager.KeptAs(),
                $"{_saveDatakey}: {cut.Message}"
                + (AccountDataManager.KeptAsidePath is { } copy ? $"; kept as {copy}" : ""));
        }
    }

    private void RequestSave(bool isSave)
    {
        // Without a save the change lives in memory until a later request, which writes the whole
        // list.
        if (isSave)
            PendingSaves.Request(this, Save);
    }

    private void Save()
    {
        var buffer = new ByteBuffer();
        buffer.WriteInt(_nowEventId);
        buffer.WriteInt(_saveEventList.Count);
        foreach (var item in _saveEventList)
            item.SaveData(buffer);
        AccountDataManager.SetBytes(_saveDatakey, buffer.ToBytes());
    }
}
