/*
 * Checks which reminders are scheduled, what happens when one comes due, and how a restart treats
 * those of the run before. The tests ask for reminders through NotificationManger and look at the
 * result in the Pending list of the LocalNotifications component, or through
 * AndroidNotificationCenter. The game has to be started first, because Pending is read from a
 * component on its stage.
 */
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Platform;

public class NotificationTests
{
    private static IReadOnlyList<NotificationIntent> Pending => Stage.FindComponent<LocalNotifications>()!.Pending;

    [Fact]
    public void RepeatsAndUnwantedRemindersAreRefused() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        // With five hours between local time and UTC, a gap reckoned from one to the other would
        // be far off, and the cases below would come out differently.
        Driver.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East");
        NotificationManger.notificationData = "{not a list";
        (int Seconds, int Kind, bool IsScheduled)[] cases =
        [
            (0, NotificationManger.SpecilBounds, false),
            (100, NotificationManger.SpecilBounds, true),
            (109, NotificationManger.SpecilBounds, false),
            (91, NotificationManger.SpecilBounds, false),
            (110, NotificationManger.SpecilBounds, true),
            (100, NotificationManger.DaliySpin, true),
        ];
        // The order counts, as each case meets the reminders accepted before it. Once 100 is
        // scheduled, 109 and 91 are refused at 9 seconds from it, while 110 is accepted at 10. The
        // last case repeats 100 but is of another kind, so it does not collide.
        foreach (var (seconds, kind, isScheduled) in cases)
        {
            var before = Pending.Count;
            NotificationManger.I.Notification("Title", "Text", seconds, kind);
            // The seconds stand on both sides so that a failure shows which case it was.
            Assert.Equal((seconds, isScheduled), (seconds, Pending.Count > before));
        }

        NotificationManger.I.RemoveAllNotifiCation();
        // Set after the removal, so that the empty list below shows the new reminder being refused
        // and not an old one left over.
        PlayerGOD.w.CanNotifications = false;
        Remind(100);
        Assert.Empty(Pending);
        Assert.Equal("", NotificationManger.notificationData);
    });

    [Fact]
    public void AReminderThatComesDueDuringPlayIsReportedAndRemoved() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        List<AndroidNotificationIntentData> received = [];
        AndroidNotificationCenter.OnNotificationReceived += received.Add;
        Remind(2);
        var id = Assert.Single(Pending).Id;

        // The two waits lie on either side of the 2 seconds: still scheduled at 1.9, delivered and
        // forgotten by 2.1.
        Driver.Wait(1.9f);
        Assert.Equal(NotificationStatus.Scheduled, AndroidNotificationCenter.CheckScheduledNotificationStatus(id));
        Driver.Wait(0.2f);
        var notification = Assert.Single(received).Notification;
        Assert.Equal(
            ("Title", "Text", NotificationTypes.Custom, "plane_background"),
            (notification.Title, notification.Text, notification.NotificationType, notification.PlaneBackground));
        Assert.Equal(NotificationStatus.Unknown, AndroidNotificationCenter.CheckScheduledNotificationStatus(id));
    });

    [Fact]
    public void TheReminderThatARestartCancelsCanBeScheduledAgain()
    {
        using var folder = new ScratchFolder();
        // Both launches share one data folder, so the second meets whatever the first saved about
        // a reminder for nearly the same moment, and must still schedule its own.
        for (var launch = 0; launch < 2; launch++)
        {
            Fresh.Run(() =>
            {
                Sitting.StartGame();
                Remind(3600);
                Driver.Frames();
                Assert.Single(Pending);
            }, dataFolder: folder.Path);
        }
    }

    private static void Remind(int seconds) =>
        NotificationManger.I.Notification("Title", "Text", seconds, NotificationManger.SpecilBounds);
}
