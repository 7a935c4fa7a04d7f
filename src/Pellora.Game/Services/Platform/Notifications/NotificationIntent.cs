/*
 * Flattens a notification into a dictionary of plain values on construction, and Unpack rebuilds
 * it from them on arrival. Enums travel as int and times as UTC milliseconds since the Unix epoch.
 * The keys and value types written in Extras must match those that the readers below ask for.
 */
namespace Pellora.Game.Services.Platform.Notifications;

/// <summary>A notification as it travels to and from the plug-in: named extras, with times in milliseconds.</summary>
public sealed class NotificationIntent(int id, string channelId, AndroidNotification notification)
{
    /// <summary>
    /// The single "timestamp" entry carries the custom time if one is to be shown, and otherwise
    /// the fire time.
    /// </summary>
    public IReadOnlyDictionary<string, object?> Extras { get; } = new OrderedDictionary<string, object?>
    {
        ["id"] = id,
        ["channelID"] = channelId,
        ["notifiType"] = (int)notification.NotificationType,
        ["textTitle"] = notification.Title,
        ["textContent"] = notification.Text,
        ["smallIconStr"] = notification.SmallIcon,
        ["autoCancel"] = notification.ShouldAutoCancel,
        ["usesChronometer"] = notification.UsesStopwatch,
        ["fireTime"] = ToMilliseconds(notification.FireTime),
        ["repeatInterval"] = (long)notification.RepeatInterval.TotalMilliseconds,
        ["largeIconStr"] = notification.LargeIcon,
        ["planeBackImageStr"] = notification.PlaneBackground,
        ["style"] = (int)notification.Style,
        ["color"] = notification.Color,
        ["number"] = notification.Number,
        ["data"] = notification.IntentData,
        ["group"] = notification.Group,
        ["groupSummary"] = notification.GroupSummary,
        ["sortKey"] = notification.SortKey,
        ["groupAlertBehaviour"] = (int)notification.GroupAlertBehaviour,
        ["showTimestamp"] = notification.ShowTimestamp,
        ["timestamp"] =
            ToMilliseconds(notification.ShowCustomTimestamp ? notification.CustomTimestamp : notification.FireTime),
    };

    public int Id => Extra<int>("id");

    /// <summary>When it is due, in UTC.</summary>
    public DateTime FireTime => TimeExtra("fireTime");

    /// <summary>
    /// Whether a custom timestamp was set is not stored but inferred: a timestamp of 11:00 against
    /// a fire time of 12:00 gives true, while equal times give false. Times come back in UTC, cut
    /// to whole milliseconds.
    /// </summary>
    public AndroidNotificationIntentData Unpack() => new(Id, Extra<string>("channelID"), new AndroidNotification
    {
        NotificationType = (NotificationTypes)Extra<int>("notifiType"),
        Title = Extra<string>("textTitle"),
        Text = Extra<string>("textContent"),
        SmallIcon = Extra<string>("smallIconStr"),
        ShouldAutoCancel = Extra<bool>("autoCancel"),
        UsesStopwatch = Extra<bool>("usesChronometer"),
        FireTime = FireTime,
        RepeatInterval = TimeSpan.FromMilliseconds(Extra<long>("repeatInterval")),
        LargeIcon = Extra<string>("largeIconStr"),
        PlaneBackground = Extra<string>("planeBackImageStr"),
        Style = (NotificationStyle)Extra<int>("style"),
        Color = Extra<int>("color"),
        Number = Extra<int>("number"),
        IntentData = Extra<string>("data"),
        Group = Extra<string>("group"),
        GroupSummary = Extra<bool>("groupSummary"),
        SortKey = Extra<string>("sortKey"),
        GroupAlertBehaviour = (GroupAlertBehaviours)Extra<int>("groupAlertBehaviour"),
        ShowTimestamp = Extra<bool>("showTimestamp"),
        CustomTimestamp = TimeExtra("timestamp"),
        ShowCustomTimestamp = TimeExtra("timestamp") != FireTime,
    });

    private static long ToMilliseconds(DateTime time)
    {
        // Subtracting DateTimes ignores their kind, so a time not marked UTC has the host zone's
        // offset taken off. At UTC+2, 02:00 on 1 January 1970 gives 7,200,000 - 7,200,000 = 0.
        var offset = time.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : App.Host.TimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return (long)(time - DateTime.UnixEpoch - offset).TotalMilliseconds;
    }

    /// <summary>
    /// The stored type must match exactly: a long asked for as int gives 0, not a conversion. An
    /// unknown name throws.
    /// </summary>
    private T? Extra<T>(string name) => Extras[name] is T value ? value : default;

    /// <summary>
    /// Times before the epoch, such as an unset DateTime, come back as the epoch itself.
    /// </summary>
    private DateTime TimeExtra(string name) => DateTime.UnixEpoch.AddMilliseconds(Math.Max(0, Extra<long>(name)));
}
