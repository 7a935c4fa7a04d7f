using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Player;

/// <summary>The player-data manager: the one way in which the game changes wealth and progress.</summary>
public static partial class PDM
{
    /// <summary>Writes everything that is still unsaved to the disk.</summary>
    public static void Save()
    {
        PendingSaves.RunAll();
        PlayerData.Save(immediately: true);
        PlayerGD.Save(immediately: true);
        PlayerGOD.Save(immediately: true);
        AccountDataManager.SaveData(immediately: true);
        Preferences.Save();
    }

    public static void ChangeAccount(string id)
    {
        PendingSaves.RunAll();
        PlayerData.Clearn(immediately: true);
        PlayerGD.Clearn(immediately: true);
        PlayerGOD.Clearn(immediately: true);
        Preferences.Save();
        AccountDataManager.Close(immediately: true);
        GameDataBaseManger.I.Close();
        playerLevelDataCache.Clear();

        AccountDataManager.Init(id);
        StoredJson.CheckAll();
        GameDataBaseManger.I.Init(id);
    }

    /// <summary>Adds or spends coins; false when there are too few. A positive delay puts the message off.</summary>
    public static bool ChangeCoin(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return true;
        var old = PlayerGD.r.CoinCount;
        if (old + count < 0)
            return false;

        PlayerGD.w.CoinCount += count;
        if (isBroadcaset)
            BroadcastBalance(ProjectMessage.CoinCountChange, old, () => PlayerGD.r.CoinCount, dealyBroadcaset);
        return true;
    }

    /// <summary>Adds or spends gems. The balance has no floor: callers check it before they spend.</summary>
    public static void ChangeDiamon(long count, float dealyBroadcaset = -1, bool isBroadcaset = true)
    {
        if (count == 0)
            return;
        var old = PlayerGD.r.DiamonCount;
        PlayerGD.w.DiamonCount += count;
        if (isBroadcaset)
            BroadcastBalance(ProjectMessage.DiamonCountChange, old, () => PlayerGD.r.DiamonCount, dealyBroadcaset);
    }

    /// <summary>Adds or spends power-ups of one kind; false when nothing changed.</summary>
    public static bool ChangePower([NotNullWhen(true)] ToolsItem? item, bool isBroadcaset = true)
    {
        if (item is null || item.Count == 0 || GetPowerCount(item.Type) < -item.Count)
            return false;

        var oldTotal = PlayerGD.r.GetPowerCount();
        if (StockOf(item.Type) is { } stock)
            stock.Count += item.Count;
        else
            PlayerGD.r.PowerData.Add(new ToolsItem(item.Type, item.Count));
        PlayerGD.Save();

        if (isBroadcaset)
            SendBalance(ProjectMessage.PowerDataChange, oldTotal, PlayerGD.r.GetPowerCount());
        return true;
    }

    public static int GetPowerCount(ItemType type) => StockOf(type)?.Count ?? 0;

    private static ToolsItem? StockOf(ItemType type) => PlayerGD.r.PowerData.Find(stock => stock.Type == type);

    private static void BroadcastBalance(int message, long old, Func<long> balance, float delay)
    {
        // Keyed by the message, so that one currency's changes merge and never swallow the other's.
        if (delay > 0)
            SchudleManger.I.CallOnce(message, () => SendBalance(message, old, balance()), delay);
        else
            SendBalance(message, old, balance());
    }

    private static void SendBalance(int message, long old, long now) =>
        MessageManger.SendMessage(message, CTuple.Create(old, now));
}
