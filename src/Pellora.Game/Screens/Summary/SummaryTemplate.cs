/*
 * Builds the node tree of the round summary and the clips its parts play. Build sets the rewards
 * board beside the puzzle panel, adds a hidden top bar and attaches SummaryUICtrl to the root. The
 * controller looks up nodes by name and pairs some children by position, so the names, spelt as
 * they are, and the order of children must change together with it. Reward rows, the finish flag,
 * the confetti and the Continue button start hidden, and the replay shows them when their turn
 * comes.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Summary.Puzzle;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Widgets.Images;

namespace Pellora.Game.Screens.Summary;

/// <summary>The look of the round summary: the rewards beside the puzzle, on the level's scenery.</summary>
internal static class SummaryTemplate
{
    private const float RewardsX = -252;
    private const float PuzzleX = 306;

    /// <summary>
    /// The height must stay below SlideDistance in the controller: a row leaves by sliding 300
    /// units down, which takes it past the 296 units of the masked stage.
    /// </summary>
    private static readonly Vec2 StageSize = (512, 296);
    /// <summary>
    /// Skip and Continue both stand here, so they must not be shown at the same time.
    /// </summary>
    private static readonly Vec2 ButtonSpot = (PuzzleX, -306);

    private static readonly Clip Enter = new Clip("Enter", 0.35f).Y("", (0, -70), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// BringOnStage plays this once a row has settled and waits out its length before the rewards
    /// fly, so a longer clip delays each source. It drives children called Icon and Sparks, which
    /// Source provides.
    /// </summary>
    private static readonly Clip Bow = new Clip("Bow", 0.4f)
        .Scale("Icon", (0, 1), (0.15f, 1.22f, Ease.OutQuad), (0.4f, 1, Ease.OutBack))
        .Rotation("Icon", (0, 0), (0.1f, -9), (0.25f, 7), (0.4f, 0))
        .Shown("Sparks", 0.1f);

    /// <summary>
    /// Lasts as long as CompletedSeconds in the controller, which waits that constant and not the
    /// clip's own length. Change the two together.
    /// </summary>
    private static readonly Clip Complete = new Clip("Complete", 0.5f)
        .Shown("FinishFlag", 0)
        .Shown("Confetti", 0)
        .Scale("FinishFlag", (0, 0), (0.5f, 1, Ease.OutBack));

    /// <summary>
    /// InitRewardRows pairs the four counters with SummaryItemTypes by position, so their order
    /// here decides which type each one counts. Four wells of 119 and three gaps of 12 make 512,
    /// the width of the stage.
    /// </summary>
    [Template("BingoTovali/Prefab/UI/SummaryUI")]
    private static Node Build() => Kit.Screen("SummaryUI",
        Kit.Backdrop("Background", null),
        Kit.Layer("Content",
            Kit.Window("Board", "Your Rewards", (580, 564)).At(RewardsX, -62),
            RewardInfoPart().At(RewardsX, -160),
            Kit.Row("RewadItems", 12,
                Counter("XpReward", ItemType.Xp),
                Counter("CoinReward", ItemType.Coin),
                Counter("DiamonReward", ItemType.Diamond),
                Counter("PowerReward", ItemType.Power)).At(RewardsX, 78),
            PuzzlePart().At(PuzzleX, 14),
            Kit.Button("SkipButton", "Skip", Hue.Blue, 220).At(ButtonSpot),
            Kit.Button("ContiuneButton", "Continue", Hue.Green, 300, 80).At(ButtonSpot).Playing(Motion.Appear).Hidden())
            .Playing(Enter),
        TopBarTemplate.Build().Hidden()).With<SummaryUICtrl>();

    /// <summary>
    /// The icon has three uses in the replay: it is the model for the flying copies, the point they
    /// fly to, and the node whose pulse runs while they arrive.
    /// </summary>
    private static Node Counter(string name, ItemType item) => Kit.Well(name, (119, 146),
        Kit.Item("Icon", item, 76).At(0, 22).WithClips(Motion.Pulse(1.2f, 0.2f)),
        Kit.Number("Count", "0", 36).Sized(104, 44).At(0, -44));

    /// <summary>
    /// The rows lie on top of each other and take turns on the stage. The mask around them hides a
    /// row that has slid below the edge.
    /// </summary>
    private static Node RewardInfoPart() =>
        Kit.Image("RewardInfoPart", Shapes.Gradient(Hue.Violet.Dark, Hue.Violet.Main, 22), StageSize).Holding(
            Kit.Layer("Light",
                Kit.Image("Rays", Shapes.Rays(Hue.Violet.Light, 16), (640, 640)).At(0, 42),
                Kit.Glow("Glow", Palette.Yellow.WithAlpha(0.6f), 280).At(0, 42)).Masked(22),
            Kit.Twinkles("Twinkles", StageSize - (50, 50), 4),
            Kit.Layer("RewardInfoItems",
                Counted("BoxReward", ItemType.Box, "Treasure Chests", "A surprise inside"),
                Counted("CoinToolReward", ItemType.CoinTool, "Coin Squares", "The higher your bet, the more they pay"),
                Counted("DiamonToolReward", ItemType.DiamondTool, "Gem Squares", "Gems straight off your cards"),
                Counted("XpToolsReward", ItemType.XpTool, "XP Potions", "A boost towards your next level")
                    .Holding(Kit.Group("XpToolsFlyObjPos").At(0, 90)),
                Counted("BingoReward", ItemType.Bingo, "Bingos", "Each one wins back a card's bet"),
                Counted("MarkReward", ItemType.MarkNumber, "Numbers Daubed", "Every daub earns XP"),
                Counted("PuzzleReward", ItemType.Puzzle, "Puzzle Pieces", "Complete the picture for a prize"),
                Source("DoubleXpRewad", Icon(ItemType.DoubleXp), "Double XP", "Twice the XP this round"),
                Source("DoubleAllRewad", Icon(ItemType.DoubleAllWin), "Double Winnings", "Twice as much of everything"))
                .Masked());

    /// <summary>
    /// Adds the "x 1" label to a Source row. The controller finds it by the name RewardCount and
    /// overwrites the text for the types in commonRewardItemTypes.
    /// </summary>
    private static Node Counted(string name, ItemType item, string title, string hint) =>
        Source(name, Icon(item), title, hint).Holding(
            Kit.Title("RewardCount", "x 1", 60).Tinted(Palette.Yellow).Sized(150, 76).At(168, 30).Aligned(Align.Start));

    private static Node Source(string name, Node icon, string title, string hint) => Kit.Group(name,
        icon.At(0, 42),
        Kit.Sparkles("Sparks", 130).At(0, 42).Hidden(),
        Kit.Title("Title", title, 42).Sized(470, 54).At(0, -70),
        Kit.Body("Hint", hint, 23).Tinted(Palette.CreamBottom).Sized(470, 30).At(0, -114)).WithClips(Bow).Hidden();

    private static Node Icon(ItemType item) => Kit.Item("Icon", item, 156);

    /// <summary>
    /// The flag has the place of the CollectReward plate and is 2 units larger each way, 328 by 44
    /// against 326 by 42, so a finished puzzle shows the flag where the prize stood. The board of
    /// pieces is loaded into the Puzzle group at run time.
    /// </summary>
    private static Node PuzzlePart() =>
        Kit.Image("PuzzlePart", Shapes.Frame(Hue.Gold, 37), Jigsaw.Size + (36, 36)).WithClips(Complete).Holding(
            Kit.Group("Puzzle", Kit.Group("PuzzleImage").With<RoundedCornerImage>().Sized(Jigsaw.Size)),
            Kit.Plate("LevelName", "", Hue.Violet, (320, 62)).At(0, 214),
            Kit.Pill("CollectProgress", Art.Drawing("items/Puzzle"), "0/0", 120, "ProgressValue").At(-164, -242),
            Kit.Glass("CollectReward", (326, 42), Coat.Round).At(70, -242).Holding(
                Kit.Number("RewardTip", "", 22).Tinted(Color.White).Sized(208, 30).At(-46, 0).Aligned(Align.End),
                Kit.Icon("RewardIcon", null, 44).At(86, 0),
                Kit.Number("RewardValue", "", 26).Tinted(Palette.Yellow).Sized(42, 34).At(132, 0)),
            Kit.Image("FinishFlag", Shapes.Flat(Palette.Ink), (328, 44)).At(70, -242).Hidden().Holding(
                Kit.Picture("Trophy", "trophy", 50).At(-118, 0),
                Kit.Number("Text", "Puzzle Complete!", 27).Tinted(Palette.Yellow).Sized(230, 34).At(26, 0)),
            Kit.Confetti("Confetti").Hidden());
}
