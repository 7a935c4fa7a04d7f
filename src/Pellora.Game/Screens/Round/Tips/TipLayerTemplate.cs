/*
 * Assembles the overlay above the round: count-ins, item effects, the rocket, the closing banner
 * and the two offers. Build creates everything once and hides all but the container for temporary
 * copies; BingoTovaliTipUICtrl then finds the nodes by name and shows or copies them. The clips
 * are timed to match that controller's delays, so lengths have to be changed on both sides.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Round.Hud;
using Pellora.Game.Services.Store;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Tips;

/// <summary>The look of the round's effects overlay. This part holds its banners, the rocket and the offers.</summary>
internal static partial class TipLayerTemplate
{
    /// <summary>
    /// Height shared by the item effects and the count-ins.
    /// </summary>
    private const float CentreY = -30;

    /// <summary>
    /// The item's enum name becomes the node's name, by which ShowItemEffect finds it. An item
    /// without an entry here shows no effect.
    /// </summary>
    private static readonly (ItemType Item, string Title)[] Boosts =
    [
        (ItemType.DoubleXp, "Double XP!"),
        (ItemType.DoubleAllWin, "Double Wins!"),
        (ItemType.CoinTool, "Bonus Coins!"),
        (ItemType.XpTool, "Bonus XP!"),
        (ItemType.DiamondTool, "Bonus Gems!"),
        (ItemType.BingoTool, "Instant Bingo!"),
    ];

    /// <summary>
    /// Lasts one second, like the controller's beat between numbers and its time for "Ready? Go!".
    /// It has faded out by 0.95, before the next number appears.
    /// </summary>
    private static readonly Clip Beat = new Clip("Beat", 1)
        .Scale("", (0, 0.2f), (0.3f, 1, Ease.OutBack), (0.8f, 1), (0.95f, 1.3f, Ease.InQuad))
        .Alpha("", (0.8f, 1), (0.95f, 0));

    /// <summary>
    /// Pops in, rests until 1.6 seconds, then flies up and fades. Its 2 seconds equal the time
    /// after which the controller hides the group.
    /// </summary>
    private static readonly Clip Flourish = new Clip("Flourish", 2)
        .Scale("", (0, 0), (0.35f, 1, Ease.OutBack), (1.6f, 1), (2, 0.4f, Ease.InBack))
        .Y("", (1.6f, 0), (2, 240, Ease.InBack))
        .Alpha("", (1.75f, 1), (2, 0));

    /// <summary>
    /// The controller reads the banner's hiding time from the clip's length, so a new length needs
    /// no change there. The text leaves at 2.55, just before the band has closed.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", 2.6f)
        .ScaleY("Band", (0, 0), (0.2f, 1, Ease.OutQuad), (2.35f, 1), (2.6f, 0, Ease.InQuad))
        .X("Banner", (0, -1000), (0.5f, 0, Ease.OutBack), (2.15f, 0), (2.55f, 1000, Ease.InBack));

    /// <summary>
    /// Later children lie over earlier ones, so the offers come last, on top of the effects. The
    /// first layer stays shown because the rocket copies fly in it.
    /// </summary>
    public static Node Build() => Kit.Layer("TipUI",
        Kit.Layer("TempContaner"),
        Rocket().Hidden(),
        BingoEffect().Hidden(),
        LoseEffect().Hidden(),
        Kit.Group("ItemTypeEffects", Boosts.Select(boost => Boost(boost.Item, boost.Title)))
            .At(RoundTemplate.CardsCentreX, CentreY).Hidden(),
        CountIn().At(RoundTemplate.CardsCentreX, CentreY).Hidden(),
        Kit.Layer("GameOverTip", RoundOver()).Hidden(),
        AddBallOffer().Hidden(),
        RocketOffer().Hidden()).With<BingoTovaliTipUICtrl>();

    /// <summary>
    /// The order of the four balls is the order of the count. At one second each they fill the
    /// controller's 4 seconds, so another ball would need a longer count-in.
    /// </summary>
    private static Node CountIn() => Kit.Group("ReadingTip",
        Kit.Group("Read123",
            CountInBall("3", Hue.Red, 150),
            CountInBall("2", Hue.Gold, 150),
            CountInBall("1", Hue.Blue, 150),
            CountInBall("GO!", Hue.Green, 100).Holding(Kit.Sparkles("Sparkles", 190))),
        Kit.Ribbon("ReadGo", "Ready? Go!", 420, Hue.Green).Playing(Beat));

    /// <summary>
    /// Starts hidden, so that the numbers can be turned up one at a time. The ball is 12 smaller
    /// than its rim, leaving an edge of 6.
    /// </summary>
    private static Node CountInBall(string text, Hue hue, float textSize) => Kit.Group(text,
        Kit.Image("Rim", Shapes.Frame(hue, Coat.Round), (272, 272)),
        Kit.Image("Ball", Shapes.Ball(hue), (260, 260)),
        Kit.Number("Text", text, textSize).Tinted(hue.Main).Sized(170)).Playing(Beat).Hidden();

    /// <summary>
    /// Named after the item rather than its title, so the wording can change without breaking the
    /// lookup.
    /// </summary>
    private static Node Boost(ItemType item, string title) => Kit.Group(item.ToString(),
        Kit.Rays("Rays", 360).At(0, 50),
        Kit.Glow("Glow", Color.White, 280).At(0, 50),
        Kit.Item("Icon", item, 170).At(0, 60),
        Kit.Ribbon("Ribbon", title, 340, Hue.Violet).At(0, -66),
        Kit.Sparkles("Sparkles", 170).At(0, 50)).WithClips(Flourish);

    /// <summary>
    /// The controller takes the clip from the first child of "GameOverTip", which is this layer, so
    /// it must stay first and keep the clip. "Band" and "Banner" are the names that the clip moves.
    /// </summary>
    private static Node RoundOver() => Kit.Layer("Content",
        Kit.Image("Band", null, (Viewport.Width, 210)).Tinted(Palette.Ink.WithAlpha(0.82f)).Holding(
            Kit.Image("Top", null, (Viewport.Width, 5)).Tinted(Palette.Yellow).At(0, 105),
            Kit.Image("Bottom", null, (Viewport.Width, 5)).Tinted(Palette.Yellow).At(0, -105)),
        Kit.Group("Banner",
            Kit.Picture("LeftFlag", "chequered-flag", 130).At(-350, 6).Mirrored(),
            Kit.Picture("RightFlag", "chequered-flag", 130).At(350, 6),
            Kit.Title("Text", "Round Over", 104, Hue.Red.Dark).Tinted(Palette.Yellow).Sized(580, 150)))
        .WithClips(Sweep);

    /// <summary>
    /// The exhaust sits 120 below the centre and sprays within 12 degrees either side of 270,
    /// straight down behind a rising rocket.
    /// </summary>
    private static Node Rocket() => Kit.Group("RocketAnimation",
        Kit.Group("Exhaust").Sized(30, 10).At(0, -120).With(new ParticleEmitter
        {
            Sprites = [Shapes.Glow, Shapes.Sparkle],
            Tints = [Color.White, Palette.Yellow, Hue.Orange.Light],
            Rate = 70,
            Life = (0.4f, 0.7f),
            Speed = (350, 650),
            Direction = (258, 282),
            Width = (24, 52),
            EndScale = 0.4f,
        }),
        Kit.Drawing("Rocket", "ui/rocket", 150).Playing(Motion.Sway(2.5f, 0.25f)));

    /// <summary>
    /// The green ball comes last so that it lies in front: it reaches 66 from the centre, while the
    /// side balls begin at 52.
    /// </summary>
    private static Node AddBallOffer() => Offer("BuyAddBall", "Extra Balls", IAPDefine.AddBall.PriceText(),
        $"So close! Call {BingoTovaliToolDynamicUICtrl.ExtraBallCount} more balls\nand keep the round going.",
        MysteryBall(Hue.Red, 104).At(-104, -8).Rotated(14),
        MysteryBall(Hue.Blue, 104).At(104, -8).Rotated(-14),
        MysteryBall(Hue.Green, 132).Playing(Motion.Bob()));

    /// <summary>
    /// The question mark scales with the ball, at half its side.
    /// </summary>
    private static Node MysteryBall(Hue hue, float side) =>
        Kit.Image("Ball", Shapes.Ball(hue), (side, side)).Holding(Kit.Number("Text", "?", side * 0.5f).Stretched());

    /// <summary>
    /// Only the texts and the picture differ from the other offer; the price is read from the
    /// store's definition.
    /// </summary>
    private static Node RocketOffer() => Offer("BuyRocket", "Bingo Rocket", IAPDefine.Rocket.PriceText(),
        "Launch the rocket for a bingo on\nevery card that is still waiting for one!",
        Kit.Drawing("Rocket", "ui/rocket", 128).Rotated(-40).Playing(Motion.Bob()));

    /// <summary>
    /// The controller looks for "Content", "Content/Buy" and "Content/NoBuy", so both offers need
    /// these names and this nesting. The buttons, 240 wide and centred at 134 either side, leave a
    /// gap of 28 between them.
    /// </summary>
    private static Node Offer(string name, string title, string price, string pitch, params IEnumerable<Node> art) =>
        Kit.Layer(name,
            Kit.Dim(),
            Kit.Window("Content", title, (620, 470),
                Kit.Glow("Glow", Hue.Gold.Light, 240).At(0, 84),
                Kit.Group("Art", art).At(0, 84),
                Kit.Twinkles("Twinkles", (340, 150)).At(0, 84),
                Kit.Body("Pitch", pitch).Sized(540, 80).At(0, -52),
                Kit.Button("NoBuy", "No, thanks", Hue.Slate, 240).At(-134, -152),
                Kit.Button("Buy", price, Hue.Green, 240).At(134, -152)).At(0, -16));
}
