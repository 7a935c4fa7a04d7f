/*
 * Builds the node tree of the top bar and attaches the two controllers that drive it. Build lays
 * out the player's head, the VIP badge, three item counters and two corner buttons that start
 * hidden. Connect and the lambda in Head then look nodes up by path and hand them to their
 * controllers. The names given to the nodes are therefore lookup keys, and renaming one means
 * changing its path too.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Config;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.TopBar;

/// <summary>The look of the bar across the top 96 units of the map, the bet screen and the summary.</summary>
internal static class TopBarTemplate
{
    /// <summary>
    /// The counters stand 232 and 228 units apart (-104, 128, 356), so a width of 200 leaves a gap
    /// of at least 28. A width above 228 would make two of them overlap.
    /// </summary>
    private const float CounterWidth = 200;

    // No screen offers both the settings and the way home, so the two share the corner.
    public static Node Build() => Kit.Group("TopBar",
        Head().At(-515, 0),
        Kit.Group("VipButton",
            Kit.Image("VipIcon", null).Scaled(0.5f).At(0, 7),
            Kit.Image("VipLevel", null).Scaled(0.44f).At(0, -25)).Sized(72, 80).At(-277, 0).With<Button>(),
        Counter("Coin", ItemType.Coin).At(-104, 0),
        Counter("Diamond", ItemType.Diamond).At(128, 0),
        Counter("Power", ItemType.Power).At(356, 0),
        Kit.Button("Set", Art.Picture("gear"), Hue.Blue, 68).At(514, 0).Hidden(),
        Kit.Button("Home", Art.Picture("house-with-garden"), Hue.Blue, 68).At(514, 0).Hidden())
        .Sized(ProjectDefine.ScreenWidth, 96).At(0, 327).With<TopBarCtrl>(Connect).With<ZVTopBarCtrl>();

    /// <summary>
    /// Paths start at the bar's own node: "Coin/Icon" is the icon inside the pill that Counter
    /// named "Coin".
    /// </summary>
    private static void Connect(TopBarCtrl bar)
    {
        var root = bar.Node;
        (bar.CoinIcon, bar.CoinText) = (root["Coin/Icon"], root.Get<Label>("Coin/Text"));
        (bar.DiamonIcon, bar.DiammonText) = (root["Diamond/Icon"], root.Get<Label>("Diamond/Text"));
        (bar.PowerIcon, bar.PowerText) = (root["Power/Icon"], root.Get<Label>("Power/Text"));
        (bar.SetButton, bar.BackButton) = (root.Get<Button>("Set"), root.Get<Button>("Home"));
    }

    private static Node Counter(string name, ItemType item)
    {
        // The enum member's name picks the drawing, so ItemType.Coin takes "items/Coin".
        var pill = Kit.Pill(name, Art.Drawing($"items/{item}"), "0", CounterWidth);
        pill["Icon"].Sized(58).TakingHits();
        // The insets leave 200 - 42 - 48 = 110 units for the number, clear of the plus at the
        // right end.
        pill["Text"].Stretched(42, 0, 48, 0);
        return pill.Holding(Plus().Anchored(1, 0.5f).At(-20, 0)).With<Button>();
    }

    // The whole counter is the button, so its plus only looks like one.
    private static Node Plus() => Kit.Image("Plus", Shapes.Slab(Hue.Green, radius: 14, lip: 3), (44, 44))
        .Holding(Kit.Image("Sign", Shapes.Sign(Glyph.Plus, Color.White, Hue.Green.Dark, 5), (20, 20)).At(0, 2));

    private static Node Head() => Kit.Group("PlayerHeadPic",
        Kit.Glass("Track", (132, 28), Coat.Round).At(124, 0).TakingHits()
            .Holding(Kit.Image("Fill", Shapes.Bar(Hue.Green)).Stretched(18, 4, 4, 4)),
        Kit.Image("Rim", Shapes.Dot, (78, 78)),
        Kit.Group("Window", Kit.Image("Picture", null).Stretched()).Sized(70).Masked(cornerRadius: 35),
        Kit.Item("Star", ItemType.Xp, 58).At(60, 2).TakingHits(),
        Kit.Title("Level", "", 23, Hue.Gold.Dark).Sized(38, 30).At(60, -1))
        .Sized(78).With<Button>().With<PlayerHeadPicCtrl>(head =>
        {
            head.HeadImage = head.Node.Get<Image>("Window/Picture");
            head.HeadButton = head.Node.Get<Button>();
            head.LevelText = head.Node.Get<Label>("Level");
            head.LevelSlider = head.Node.Get<Image>("Track/Fill");
            head.IsAutoInitSelf = true;
        });
}
