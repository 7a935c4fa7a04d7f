/*
 * Builds the settings dialog from three kinds of part: switches with an on and an off face, rows
 * of choices made from the value lists in BingoPCD, and a bottom row of buttons. It sets no state
 * itself: GameSetUICtrl decides which faces, choices and buttons show. The node names form the
 * paths that GameSetUICtrl_Base looks up, so renaming or regrouping a node here means changing the
 * path there.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.Screens.Settings;

/// <summary>The look of the settings screen: six switches, two rows of choices, and the way out.</summary>
internal static class GameSetTemplate
{
    /// <summary>
    /// Wells are 268 wide, so a pitch of 280 leaves gaps of 12, and three columns span 828, the
    /// width of the choice rows below.
    /// </summary>
    private const float ColumnPitch = 280;
    private const float UpperY = 204;
    private const float LowerY = 78;

    private static readonly Vec2 ChoiceSize = new(104, 56);

    [Template("CommonAssets/Prefab/UI/GameSetUI")]
    private static Node Build() => Kit.Dialog("GameSetUI", "Settings", (904, 640),
        Switch("MusicButton", "Music", Art.Picture("multiple-musical-notes")).At(-ColumnPitch, UpperY),
        Switch("SoundBotton", "Sound", Art.Picture("speaker-with-three-sound-waves")).At(0, UpperY),
        Option("Voice", "Caller", Art.Picture("studio-microphone"),
            Kit.Plate("On", "Male", Hue.Blue, (124, 50)),
            Kit.Plate("Off", "Female", Hue.Pink, (124, 50))).At(ColumnPitch, UpperY),
        Kit.Group("Notification", Switch("NotificationButton", "Reminders", Art.Picture("bell")))
            .At(-ColumnPitch, LowerY),
        Kit.Group("AutoDaube", Switch("AutoDaube", "Auto daub", Art.Picture("robot-face"), "button in rounds"))
            .At(0, LowerY),
        Kit.Group("SmallCard", Switch("SmallCard", "Small cards", Art.Drawing("ui/small-cards")))
            .At(ColumnPitch, LowerY),
        Choices("CallSpeed", "Time between calls", "stopwatch", BingoPCD.NumberCallSpeedValues).At(0, -30),
        Choices("CountDownIn", "Final countdown", "hourglass-with-flowing-sand", BingoPCD.CountDownInValues)
            .At(0, -120),
        Kit.Row("Buttons", 24,
            Kit.Button("ConnectFB", "Log in", Hue.Violet).Hidden(),
            Kit.Button("LogoutFB", "Log out", Hue.Violet).Hidden(),
            Kit.IconButton("Support", Art.Picture("e-mail-symbol"), "Support", Hue.Blue, 270),
            Kit.IconButton("Lobby", Art.Picture("house-with-garden"), "Leave round", Hue.Red, 320)).At(0, -230),
        Kit.CloseButton()).With<GameSetUICtrl>();

    // A note under the caption says what the switch governs where its caption alone would mislead.
    private static Node Switch(string name, string caption, Sprite icon, string? note = null) =>
        Option(name, caption, icon, Kit.SwitchFace("On", isOn: true), Kit.SwitchFace("Off", isOn: false), note);

    /// <summary>
    /// Both faces lie on the same spot, so just one of them should show at a time. For the caller's
    /// voice, On means male and Off means female.
    /// </summary>
    private static Node Option(string name, string caption, Sprite icon, Node on, Node off, string? note = null)
    {
        // A note needs room between caption and face: the caption moves up from 31 to 38, the face
        // down from -18 to -27, and the note goes in at 12.
        var (captionY, faceY) = note is null ? (31, -18) : (38, -27);
        var well = Kit.Well(name, (268, 114),
            Kit.Icon("Icon", icon, 74).At(-78, 0),
            Kit.Number("Caption", caption, 26).Sized(156, 34).At(44, captionY),
            on.At(44, faceY),
            off.At(44, faceY)).With<Button>();
        return note is null ? well : well.Holding(Kit.Body("Note", note, 20).Sized(164, 24).At(44, 12));
    }

    /// <summary>
    /// The well and the row inside it share one name, so the row is found at a path such as
    /// CallSpeed/CallSpeed. The row holds nothing but choices, in the order of the values, so a
    /// choice's child index is also its index in the value list.
    /// </summary>
    private static Node Choices<T>(string name, string caption, string picture, IEnumerable<T> seconds) =>
        Kit.Well(name, (828, 78),
            Kit.Picture("Icon", picture, 56).At(-366, 0),
            Kit.Number("Caption", caption, 26).Aligned(Align.Start).Sized(250, 36).At(-200, 0),
            Kit.Row(name, 10, seconds.Select(value => Choice($"{value} s"))).At(176, 0));

    /// <summary>
    /// The green On plate repeats the text at the tile's full size, so showing it marks the choice
    /// without shifting the row.
    /// </summary>
    private static Node Choice(string text) => Kit.Image("Choice", Shapes.Tile(radius: 20), ChoiceSize).Holding(
        Kit.Number("Text", text, 26).Stretched(8, 0, 8, 4),
        Kit.Plate("On", text, Hue.Green, ChoiceSize)).With<Button>();
}
