/*
 * Puts together the button that offers gems for a video: the icon button carries the reward text,
 * a gem and the looping clip, and its Button is handed to WatchVideoAdCtrl as WatchButton.
 */
namespace Pellora.Game.Services.Ads;

/// <summary>The look of the rewarded-video button, for any screen to include.</summary>
internal static class WatchVideoTemplate
{
    /// <summary>
    /// The last key is at 0.75 of 2.4, which leaves 1.65 between swings.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 2.4f)
        .Rotation("Icon", (0, 0), (0.15f, 12), (0.35f, -10), (0.55f, 7), (0.75f, 0))
        .Looping();

    public static Node Build(string name)
    {
        var button = Kit.IconButton(name, Art.Picture("clapper-board"), $"+{WatchVideoAdCtrl.RewardGems}", Hue.Pink, 230);
        button["Text"].Stretched(84, 0, 74, Shapes.Lip);
        return button.Holding(Kit.Item("Gem", ItemType.Diamond, 50).At(66, 3))
            .WithClips(Beckon)
            .With<ColorGroup>()
            .With<WatchVideoAdCtrl>(widget => widget.WatchButton = button.Get<Button>());
    }
}
