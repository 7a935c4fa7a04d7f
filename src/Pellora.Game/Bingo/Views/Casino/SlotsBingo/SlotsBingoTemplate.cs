/*
 * Builds the slot card: a scene, the machine with its lamps, reels and lever, and hidden prefabs
 * for reel items, icons, chips and prize effects. SlotsBingoPanelCtrl, attached to the root,
 * reaches them by name or child index. The Icons array is the common source for the sharp and the
 * blurred symbols, and its order gives the icon numbers that the pay table and the spin results
 * use, so a symbol cannot be moved there alone.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.SlotsPoker.Spinners;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Casino.SlotsBingo;

/// <summary>
/// The look of the slot card: a three-reel machine on the boulevard, whose sign counts the spins up to the seven.
/// </summary>
internal static class SlotsBingoTemplate
{
    private const string Folder = "themes/SlotsBingo/";
    /// <summary>
    /// Side of the reel window, of the item in it and of the priced icon, so one item fills the
    /// window exactly.
    /// </summary>
    private const float ReelSide = 84;
    /// <summary>
    /// Also the height of the win light and the bursts, which keeps them centred on the reels.
    /// </summary>
    private const float ReelY = -14;
    private const float LampSide = 38;
    private const float LeverLength = 78;

    private static readonly TextStyle Amount = new(Font.Display, 21) { Outline = 0.16f, OutlineColor = Palette.Ink };

    /// <summary>A chip pushed into the corner, since the number of a low cell comes close to it.</summary>
    public static Sprite Badge { get; } = new Collage("ChipBadge", (36, 36), new Cutout(Chip, (3, 3), (30, 30)));

    private static Sprite Chip => Art.Drawing(Folder + "chip");

    private static Sprite Seven => Art.Drawing(Folder + "seven");

    /// <summary>Icons 1 to 8 of the pay table, each with the name of its blurred drawing.</summary>
    private static (Sprite Picture, string Name)[] Icons =>
    [
        (Seven, "seven"),
        (Art.Drawing("items/Diamond"), "gem"),
        (Art.Picture("bell"), "bell"),
        (Art.Picture("four-leaf-clover"), "clover"),
        (Art.Picture("watermelon"), "watermelon"),
        (Art.Picture("grapes"), "grapes"),
        (Art.Picture("lemon"), "lemon"),
        (Art.Picture("cherries"), "cherries"),
    ];

    /// <summary>
    /// The machine stands 8 left of centre because its lever sticks out on the right: the knob's
    /// edge is at 186 + 17 - 8 = 195, inside the game area's half width of 209.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "SlotsBingo")]
    private static Node Build() => CasinoCard.Build("SlotsBingo", Hue.Pink, CardKit.Daub(Hue.Teal, Art.Picture("bell")),
        CardKit.Scene("Scene", "SlotsBingo", focus: (0.5f, 0.5f), share: 0.72f, CasinoCard.GameArea),
        Kit.Twinkles("Twinkles", CasinoCard.GameArea.Size - (30, 30), perSecond: 3).At(CasinoCard.GameArea.Centre),
        Machine().At(CasinoCard.GameArea.Centre - (8, 0)),
        Kit.Group("TempContaner")).With<SlotsBingoPanelCtrl>();

    /// <summary>
    /// There is one lamp for each spin up to ItemCounts.SlotsBingo, and the controller lights them
    /// by child index. Icons and BulerIcons come from the same array, so equal indexes match; index
    /// + 1 turns the position into the pay table's icon number.
    /// </summary>
    private static Node Machine() => Kit.Group("SlotsMachine",
        Kit.Image("Hinge", Shapes.Slab(Hue.Gold, radius: 9, lip: 3), (46, 26)).At(174, -36),
        Lever().At(186, -36),
        Kit.Image("Cabinet", Art.Drawing(Folder + "cabinet")),
        Kit.Row("Lamps", 10, Enumerable.Range(1, ItemCounts.SlotsBingo).Select(Lamp)).At(0, 63),
        Kit.Row("Reels", 4, Reel(), Reel(), Reel()).At(0, ReelY),
        Kit.Image("WinLight", Art.Drawing(Folder + "win-light")).At(0, ReelY).Hidden(),
        Kit.Group("Prefabs",
            Kit.Group("ReelItem", Kit.Icon("Icon", null, ReelSide)).Sized(ReelSide).Hidden(),
            Kit.Group("Icons",
                Icons.Select((icon, index) => Kit.Image(icon.Name, Priced(icon.Picture, index + 1)))).Hidden(),
            Kit.Group("BulerIcons",
                Icons.Select(icon => Kit.Image(icon.Name, Art.Drawing($"{Folder}blurred/{icon.Name}")))).Hidden(),
            Kit.Glow("NodeLight", Palette.Yellow, ReelSide).Hidden(),
            Kit.Icon("ChipPrefab", Chip, 64).Hidden(),
            Kit.Group("Effects", Payout(ItemType.Coin, pieces: 16), Payout(ItemType.Diamond, pieces: 8), Jackpot())));

    /// <summary>
    /// The mask hides items that rest or pass outside the window.
    /// </summary>
    private static Node Reel() => Kit.Group("Reel").Sized(ReelSide).Masked().With<SlotReelSpinner>();

    /// <summary>A socket with the ghost of what will fill it: a chip, or the seven of the last spin.</summary>
    private static Node Lamp(int spin)
    {
        // Spins are numbered from 1, so the last equals the count. Its ghost is stronger, 0.6
        // against 0.25, to make the seven stand out as the goal.
        var isLast = spin == ItemCounts.SlotsBingo;
        var picture = isLast ? Seven : Chip;
        return Kit.Image("Lamp", Shapes.Flat(Color.Hex(0x160a38, 0.6f)), (LampSide, LampSide)).Holding(
            Kit.Icon("Ghost", picture, LampSide - 4).Faded(isLast ? 0.6f : 0.25f),
            Kit.Group("Lit", Kit.Glow("Glow", Palette.Yellow, 62), Kit.Icon("Icon", picture, LampSide))
                .Playing(Motion.Bump).Hidden());
    }

    /// <summary>A reel's icon, with what three of them pay in its corner.</summary>
    private static Sprite Priced(Sprite picture, int icon)
    {
        // First throws when no row has this icon, so each entry in Icons needs its row in the pay
        // table.
        var prize = BingoTovaliSpecilEngine.slotsBingoBingoConfigs.First(row => row.Icon == icon);
        var size = Vec2.One * ReelSide;
        // The bingo has no amount to print, so its picture is larger and centred.
        if (prize.Kind == ItemType.Bingo)
            return new Collage($"Icon{icon}", size, new Cutout(picture, Vec2.Zero, (68, 68)));

        var amount = Sprite.FromText($"{prize.Count}", Amount, Palette.Yellow);
        // Positions are centres measured from the middle of the icon. Subtracting half the width
        // aligns the amount on its right edge: a text 20 wide is centred at 29 and ends at 39, 3
        // short of the icon's edge at 42, whatever its number of digits.
        return new Collage($"Icon{icon}", size,
            new Cutout(picture, (-1, 4), (66, 66)),
            new Cutout(amount, (39 - amount.Size.X / 2, -27), amount.Size));
    }

    /// <summary>
    /// The kind names both the drawing and the group, and ShowPrize looks the group up by that
    /// name. The pill's text is empty until ShowPrize writes the amount.
    /// </summary>
    private static Node Payout(ItemType kind, int pieces)
    {
        var picture = Art.Drawing($"items/{kind}");
        return Kit.Group($"{kind}",
            Kit.Burst("Shower", picture, pieces, reach: 150, gravity: 600).At(0, ReelY),
            Kit.Pill("Payout", picture, "", width: 120).At(0, -72).Playing(Motion.Appear)).Hidden();
    }

    private static Node Jackpot() => Kit.Group($"{ItemType.Bingo}",
        Kit.Confetti("Confetti", count: 40, speed: 560).At(0, ReelY),
        Kit.Twinkles("Twinkles", (320, 150), perSecond: 20),
        Kit.Plate("Banner", "JACKPOT!", Hue.Violet, (190, 44)).At(0, -70).Playing(Motion.Appear)).Hidden();

    /// <summary>
    /// The rod's pivot is at the middle of its lower end, so scaling it keeps that end on the hinge
    /// while the tip moves. The knob sits at the tip.
    /// </summary>
    private static Node Lever() => Kit.Group("Lever",
        Kit.Image("Rod", Shapes.Gradient(Color.White, Hue.Slate.Light), (9, LeverLength)).Pivoted(0.5f, 0).At(0, 0),
        Kit.Image("Knob", Shapes.Sphere(Hue.Red), (34, 34)).At(0, LeverLength)).WithClips(Pull());

    /// <summary>
    /// Rod and knob must share times and easing to stay joined. At 0.18 s the rod's tip is at -0.4
    /// × 78 = -31.2, and the knob, starting at 78 and moved by -1.4 × 78 = -109.2, is at -31.2 too.
    /// </summary>
    private static Clip Pull() => new Clip("Pull", 0.6f)
        .ScaleY("Rod", (0, 1), (0.18f, -0.4f), (0.6f, 1, Ease.OutBack))
        .Y("Knob", (0, 0), (0.18f, -1.4f * LeverLength), (0.6f, 0, Ease.OutBack));
}
