/*
 * Builds the node tree of the free gems dialog: three wells side by side, for videos, apps to try
 * and friend invitations, and a close button. Build puts the dialog together from Section, which
 * makes a headed well, and from small helpers for its contents. The node names are a contract:
 * AdEarnUICtrl_Base finds them by path, such as Content/Video/Watch, so a name has to change in
 * both places.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>The look of the screen for earning gems.</summary>
internal static class AdEarnTemplate
{
    /// <summary>
    /// Sections stand 284 apart, so a width of 268 leaves a gap of 16 between neighbours.
    /// </summary>
    private static readonly Vec2 SectionSize = new(268, 380);

    [Template("CommonAssets/Prefab/UI/AdEarnUI")]
    private static Node Build() => Kit.Dialog("AdEarnUI", "Free Gems", (920, 500),
        Section("Video", "Watch a video", -284,
            Kit.Picture("Picture", "clapper-board", 150).At(0, 24),
            Notice("Loading", "Looking for a video...").Hidden(),
            Notice("NoVideo", "No video right now.").Hidden(),
            Kit.Button("Watch", "Watch", Hue.Green).At(0, -132)),
        Section("InstallApp", "Try a game", 0,
            Kit.Picture("Picture", "game-die", 150).At(0, 24),
            Kit.Column("AppList", 8).At(0, -20),
            Notice("NoInstall", "Nothing new to try.")),
        Section("Invites", "Invite friends", 284, SelfCode().At(0, 76), FriendsInvitePart()),
        Kit.CloseButton());

    private static Node Section(string name, string heading, float x, params IEnumerable<Node> children) =>
        Kit.Well(name, SectionSize, Kit.Number("Heading", heading, 30).Sized(240, 40).At(0, 154))
            .Holding(children).At(x, -20);

    /// <summary>
    /// Notices share the Watch button's place at -132, so a notice and the button are not meant to
    /// show together; Loading and NoVideo start hidden.
    /// </summary>
    private static Node Notice(string name, string text) => Kit.Body(name, text, 22).Sized(240, 64).At(0, -132);

    private static Node SelfCode() => Kit.Group("SelfCode",
        Kit.Image("Plate", Shapes.Tile(), (140, 54)).At(-50, 0),
        Kit.Number("SelfInviteCode", "", 26).Sized(124, 40).At(-50, 2),
        Kit.Button("CopySelfCode", "Copy", Hue.Blue, 92, 54).At(74, 0));

    private static Node FriendsInvitePart() => Kit.Group("FriendsInvitePart",
        Kit.Button("InviteFacebook", "Invite", Hue.Blue, 240, 58).At(0, 8),
        Kit.Group("FriendInviteCodeInput",
            Kit.InputField("FriendsCodes", "A friend's code", 240).At(0, -66),
            Kit.Button("SubmitFriendsCode", "Submit", Hue.Green, 240, 58).At(0, -136)));
}
