/*
 * Works the settings screen through its real controls and checks what each one changes in the
 * saved options, the pending reminders and the paused round. `Open` starts the game and shows the
 * screen in its map or round form. `Shown` turns the whole screen into one line of text, the
 * switches in the order of `Switches` followed by the two chosen times, so one comparison covers
 * all settings before and after a restart.
 */
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Screens.Settings;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.UI.BareGame;

namespace Pellora.Tests.Game.UI.Screens;

public sealed class SettingsTests
{
    private const string Notifications = "Notification/NotificationButton";

    /// <summary>
    /// The order matters: the expected texts list the states in this sequence.
    /// </summary>
    private static string[] Switches =>
        ["MusicButton", "SoundBotton", "Voice", Notifications, "AutoDaube/AutoDaube", "SmallCard/SmallCard"];

    private static Node Content => Driver.Find("GameSetUI/Content");

    [Fact]
    public void Every_setting_survives_a_restart()
    {
        using var data = new ScratchFolder();
        Fresh.Run(() =>
        {
            Open(UIShowPos.LevelMap);
            Assert.Equal("on on off on off off 5 s 30 s", Shown());
            // One tap flips each switch, so "on on off on off off" must come back as "off off on
            // off on on".
            foreach (var path in Switches)
                Driver.Tap(Content[path]);
            // Choice 0 of the call speed is 8 s and choice 3 of the countdown is 45 s; both differ
            // from the values at the start, so the restart proves that they were saved.
            Driver.Tap(Content["CallSpeed/CallSpeed"][0]);
            Driver.Tap(Content["CountDownIn/CountDownIn"][3]);
            App.Quit();
        }, dataFolder: data.Path);

        Fresh.Run(() =>
        {
            Open(UIShowPos.LevelMap);
            Assert.Equal("off off on off on on 8 s 45 s", Shown());
            // `Single` also fails if a second button is active: opened from the map, the screen
            // offers Support and nothing else.
            Assert.Equal("Support", Content["Buttons"].Children.Single(button => button.Active).Name);
        }, dataFolder: data.Path);
    }

    [Fact]
    public void No_reminder_reaches_a_player_who_switched_them_off() => Fresh.Run(() =>
    {
        Open(UIShowPos.LevelMap);
        List<AndroidNotificationIntentData> received = [];
        AndroidNotificationCenter.OnNotificationReceived += received.Add;
        // Scheduled two seconds ahead and switched off after a few frames, so this reminder is
        // still pending when the switch is tapped. The second one is requested while reminders are
        // off. The wait of 3 seconds outlasts both.
        Remind(2);
        Driver.Frames(3);
        Assert.NotEmpty(NotificationManger.notificationData);

        Driver.Tap(Content[Notifications]);
        Remind(2);
        Driver.Wait(3);
        Assert.False(PlayerGOD.r.CanNotifications);
        Assert.Equal((0, ""), (received.Count, NotificationManger.notificationData));
    });

    [Fact]
    public void Switching_on_cancels_every_pending_reminder() => Fresh.Run(() =>
    {
        Open(UIShowPos.LevelMap);
        Remind(3600);
        Driver.Frames(3);
        // Written straight to the options, not through the switch, so the reminder stays pending.
        // The tap then switches on, and it is that tap which has to clear it.
        PlayerGOD.w.CanNotifications = false;
        Driver.Tap(Content[Notifications]);

        Assert.Equal((true, ""), (PlayerGOD.r.CanNotifications, NotificationManger.notificationData));
        Assert.Empty(Stage.FindComponent<LocalNotifications>()!.Pending);
    });

    [Fact]
    public void Switching_the_auto_daub_button_off_ends_auto_daub() => Fresh.Run(() =>
    {
        // Both options start on, because the button only gives access to auto daub: hiding it must
        // stop the daubing too.
        Open(UIShowPos.LevelMap);
        (PlayerGOD.w.IsShowAutoSelect, PlayerGOD.w.IsAutoSelect) = (true, true);
        Driver.Tap(Content["AutoDaube/AutoDaube"]);
        Assert.False(PlayerGOD.r.IsAutoSelect);
    });

    [Theory]
    [InlineData("Close")]
    [InlineData("Buttons/Lobby")]
    public void The_round_is_resumed_once_however_the_screen_is_left(string way) => Fresh.Run(() =>
    {
        int resumed = 0;
        Open(UIShowPos.GameIng, () => resumed++);
        // The point is taken once, before the screen begins to close, so that the second click
        // lands on the same spot and tests for a second resume.
        var button = Driver.CentreOf(Content[way]);
        Driver.Click(button);
        Driver.Click(button);
        Driver.Wait(1);
        Assert.Equal(1, resumed);
        Assert.False(IsShown("GameSetUI"));
    });

    private static void Open(UIShowPos form, Action? closed = null)
    {
        Start();
        GameSetUICtrl.Show(form, closed);
        Driver.Wait(0.5f);
    }

    private static void Remind(int seconds) =>
        NotificationManger.I.Notification("Title", "Text", seconds, NotificationManger.SpecilBounds);

    private static string Shown() => string.Join(" ", [
        .. Switches.Select(path => Content[path]["On"].Active ? "on" : "off"),
        Chosen("CallSpeed/CallSpeed"),
        Chosen("CountDownIn/CountDownIn")]);

    /// <summary>
    /// Throws unless exactly one choice in the row is lit, so every use of `Shown` also checks that
    /// the choices exclude each other.
    /// </summary>
    private static string Chosen(string row) =>
        Content[row].Children.Single(choice => choice["On"].Active).Get<Label>("Text").Text;
}
