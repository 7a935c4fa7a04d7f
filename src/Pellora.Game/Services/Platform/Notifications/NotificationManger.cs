/*
 * Keeps a stored list of scheduled reminders beside the plug-in's own schedule, so that a repeat
 * can be recognised even after a restart. Notification checks the list, schedules through
 * SDKManager, and records the reminder once an id comes back. Expired records are dropped when the
 * singleton is created.
 */
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>Schedules the game's reminders: none that the player has switched off, and none twice.</summary>
public sealed class NotificationManger : SingleObject<NotificationManger>
{
    /// <summary>The kind of reminder for the hourly gem bonus.</summary>
    public const int SpecilBounds = 1;

    public const int DaliySpin = 2;
    public const string notifiDatakey = "notiManagerDataKey";

    private const int SameTimeSeconds = 10;

    /// <summary>The scheduled reminders as they are stored: a JSON array, or the empty text.</summary>
    public static string notificationData
    {
        get => Preferences.GetString(notifiDatakey);
        set => Preferences.SetString(notifiDatakey, value);
    }

    private static IEnumerable<NotifiItem> Scheduled
    {
        // Text that is empty or cannot be decoded counts as no reminders, and null elements are
        // skipped.
        get => FunHelper.Try(() => JsonHelper.DecodeJosn<NotifiItem?[]>(notificationData))?.OfType<NotifiItem>() ?? [];
        set => notificationData = JsonHelper.ToJson(value.ToList());
    }

    public void Notification(string title, string content, int seconds, int type)
    {
        // The record is made in the callback, which runs only if an id was given, so a reminder
        // that was not scheduled does not block a later try.
        if (PlayerGOD.r.CanNotifications && seconds > 0 && !CheckNowEventIsRepeat(seconds, type))
            SDKManager.I.CustomNotification(seconds, title, content, id => AddNotiEvent(seconds, type, id));
    }

    public void RemoveAllNotifiCation()
    {
        notificationData = "";
        SDKManager.I.RemoveAllNotifiCation();
    }

    protected override void OnCreate() => RemoveOverTime();

    private static bool CheckNowEventIsRepeat(int seconds, int type) =>
        Scheduled.Any(item => item.type == type && CheckIsSameTime(seconds, item.startTime, item.time));

    /// <summary>
    /// Compares due times, both counted from the old start. With a 3600-second reminder set 600
    /// seconds ago, a new one in 3000 seconds differs by 0 and is a repeat; one in 3020 differs by
    /// 20 and is not.
    /// </summary>
    private static bool CheckIsSameTime(int seconds, DateTime startTime, int time) =>
        Math.Abs(SecondsSince(startTime) + seconds - time) < SameTimeSeconds;

    private static bool CheckIsOverTime(int time, DateTime startTime) => SecondsSince(startTime) > time;

    private static double SecondsSince(DateTime start) => (Clock.Now - start).TotalSeconds;

    private static void AddNotiEvent(int seconds, int type, string id) =>
        Scheduled = Scheduled.Append(new NotifiItem(id, Clock.Now, seconds, type));

    private static void RemoveOverTime()
    {
        if (Scheduled.Any())
            Scheduled = Scheduled.Where(item => !CheckIsOverTime(item.time, item.startTime));
    }
}
