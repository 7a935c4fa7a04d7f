/*
 * Builds the node tree of the bet screen in code, with Build as the root that joins the ribbon,
 * the card choices, the stake panel and the top bar. The helpers below it each return one piece,
 * and the texts left empty are filled by BetSelectUICtrl. Node names are a contract: the
 * controller's base class and CardItem_IC find their parts by path, so a renamed or moved node
 * must be changed there as well.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Rules;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.BetSelect;

/// <summary>The look of the bet screen: the card choices, the stake and Play, on the level's scenery.</summary>
internal static class BetSelectTemplate
{
    private static readonly Vec2 ChoiceSize = new(224, 256);

    /// <summary>
    /// The keys are pairs of time and value: the button swells to 1.1 and back over 0.8 s while it
    /// tilts by 3, -3 and 2. It ends at scale 1 and rotation 0, so repeats join without a jump.
    /// </summary>
    private static readonly Clip Wiggle = new Clip("Wiggle", 0.8f)
        .Scale("", (0, 1), (0.2f, 1.1f), (0.55f, 1.1f), (0.8f, 1))
        .Rotation("", (0, 0), (0.2f, 3), (0.35f, -3), (0.5f, 2), (0.7f, 0));

    /// <summary>
    /// CardList holds its choices in the order 1, 2, 4, 6 because the controller pairs them by
    /// position with its counts and unlock levels.
    /// </summary>
    [Template("BingoTovali/Prefab/UI/BetSelectUI")]
    private static Node Build() => Kit.Screen("BetSelectUI",
        Kit.Backdrop("Background", null),
        Kit.Layer("Content",
            LevelName().At(0, 236),
            Kit.Button("RulerButton", Glyph.Question, Hue.Blue, 68).At(372, 232),
            Kit.Row("CardList", 22,
                Choice(1, Hue.Teal, Cards(1, 104, perRow: 1)),
                Choice(2, Hue.Blue, Cards(2, 84, perRow: 2)),
                Choice(4, Hue.Pink, Cards(4, 56, perRow: 2)),
                Choice(6, Hue.Red, Cards(6, 54, perRow: 3))).At(0, 30),
            Kit.Glass("BetPart", (780, 130), 34).At(0, -192).Holding(
                PerCardBet().At(-132, -16),
                TotalBet().At(250, -16)),
            Kit.Button("PlayNow", "PLAY", Hue.Green, 320, 88).At(0, -316).WithClips(Wiggle)),
        TopBarTemplate.Build()).With<BetSelectUICtrl>();

    private static Node LevelName()
    {
        var ribbon = Kit.Ribbon("LevelNameBack", "", 520);
        // The ribbon's own text node is renamed, because the controller looks it up as
        // LevelNameBack/LevelName.
        ribbon["Text"].Named("LevelName");
        return ribbon;
    }

    /// <summary>
    /// On, UnLock and Cost are all built here, and InitCardList shows those that fit the state. The
    /// plate is fixed text, while the count a tap selects comes from the controller.
    /// </summary>
    private static Node Choice(int count, Hue hue, Node cards) => Kit.Panel($"Cards{count}", ChoiceSize, hue).Holding(
        cards.At(0, 6),
        Kit.Group("On",
            Kit.Image("Ring", SelectionRing(), ChoiceSize + (14, 14)),
            Kit.Image("Tick", Shapes.Dot, (58, 58)).At(98, 116).Holding(
                Kit.Image("Disc", Shapes.Sphere(Hue.Green)).Stretched(4),
                Kit.Image("Sign", Shapes.Sign(Glyph.Check, Color.White, Hue.Green.Dark, 7), (28, 26)))),
        Kit.Group("UnLock",
            Kit.Image("Veil", Shapes.Flat(Palette.Ink.WithAlpha(0.36f), 42), ChoiceSize),
            Kit.Picture("Padlock", "lock", 104).At(0, 8),
            Kit.Title("UnLockValue", "", 36).Sized(150, 48).At(0, -86)),
        Kit.Plate("Count", count == 1 ? "1 CARD" : $"{count} CARDS", hue, (152, 52)).At(0, 108),
        Kit.Image("Cost", Shapes.Slab(Hue.Violet, 20, lip: 4), (132, 52)).At(0, -100).Holding(
            Kit.Item("Gem", ItemType.Diamond, 40).At(-34, 1),
            Kit.Title("CostValue", "", 32, Hue.Violet.Dark).Sized(66, 42).At(22, 2))).With<Button>();

    private static Shape SelectionRing() => new(
        new Coat(Palette.Yellow) { Stroke = 12, Blur = 7 }.Rounded(52).Inset(-4),
        new Coat(Hue.Gold.Light, Hue.Gold.Main) { Stroke = 11 }.Rounded(49));

    /// <summary>So many small cards in rows, each with a few daubs of its own.</summary>
    private static Node Cards(int count, float width, int perRow)
    {
        var pitch = MiniCard.SizeAt(width) + (3, 3);
        // Half the last column and row index, which centres the grid: 6 cards in rows of 3 give
        // (1, 0.5), so card 0 sits at (-1, -0.5) pitches. The count must be a multiple of perRow.
        var middle = new Vec2(perRow - 1, count / perRow - 1) / 2;
        // The four daub formulas stay in separate ranges for up to 6 cards, so they never meet;
        // card 5 gets 0, 7, 14 and 22.
        return Kit.Group("Cards", Enumerable.Range(0, count).Select(i => MiniCard
            .Build($"Card{i}", width, daubs: [i % 5, 6 + i % 4, 19 - i, 20 + (i + 2) % 5])
            .At((new Vec2(i % perRow, i / perRow) - middle) * pitch)));
    }

    private static Node PerCardBet() => Kit.Group("PerCardBet",
        Heading("BET PER CARD"),
        Kit.Button("BetReduce", Glyph.Minus, Hue.Red, 68).At(-190, 0),
        Slot("CardBetInfos", 280).With<HorizontalLayoutGroup>(row => row.Spacing = 16).Holding(
            Amount("CardBet", ItemType.Diamond, "PerBetCard"),
            Kit.Group("BoxReward",
                Kit.Item("BoxIcon", ItemType.Box, 50),
                Kit.Item("NoBoxIcon", ItemType.Box, 50).Faded(0.3f)).Hidden(),
            Amount("PuzzleReward", ItemType.Puzzle, "PuzzleCount")),
        Kit.Button("BetAdd", Glyph.Plus, Hue.Green, 68).At(190, 0));

    private static Node TotalBet() => Slot("TotalBet", 200).Holding(
        Heading("TOTAL BET"),
        Kit.Item("Icon", ItemType.Diamond, 50).At(-38, 1),
        Kit.Number("TotalBetCount", "", 44).Sized(84, 56).At(32, 2));

    private static Node Slot(string name, float width) => Kit.Image(name, Shapes.Tile(20), (width, 68));

    private static Node Heading(string text) => Kit.Title("Heading", text, 26).Sized(220, 34).At(0, 56);

    private static Node Amount(string name, ItemType item, string textName) => Kit.Group(name,
        Kit.Item("Icon", item, 48).At(-30, 1),
        Kit.Number(textName, "", 40).Sized(56, 52).At(26, 2)).Sized(112, 60);
}
