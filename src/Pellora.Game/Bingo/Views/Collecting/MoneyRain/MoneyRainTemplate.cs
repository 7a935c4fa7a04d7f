using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.MoneyRain;

/// <summary>
/// The look of the vault's card: a golden basin before the vault door, the goal and the amount so far beside it,
/// and coins on the cells that tell what they are worth, in thousands.
/// </summary>
internal static class MoneyRainTemplate
{
    private const string Drawings = "themes/MoneyRain/";
    private const float BasinWidth = 176;
    private const float CoinSide = 36;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Vec2 Basin = Layout.Area.Centre + (96, -8);
    private static readonly Vec2 BasinSize = (BasinWidth, BasinWidth * 220 / 280);
    private static readonly TextStyle Worth = new(Font.Display, 22) { Outline = 0.14f, OutlineColor = Hue.Gold.Dark };

    /// <summary>How far down the heap sits at each fill stage, as a share of the basin's height.</summary>
    private static readonly float[] HeapDepths = [0.42f, 0.2f, 0];

    /// <summary>A coin with its worth on it, for the corner of a cell.</summary>
    public static Sprite CoinOf(int worth)
    {
        var text = Sprite.FromText($"{worth}", Worth, Color.White);
        return new Collage($"Coin{worth}", (CoinSide, CoinSide),
            new Cutout(Art.Picture("coin"), Vec2.Zero, (CoinSide, CoinSide)),
            new Cutout(text, (0, 1), text.Size));
    }

    [Template(ZVPCD.PanelObjPath + "MoneyRain")]
    private static Node Build() => CardKit.Card("MoneyRain", Hue.Gold,
        Layout.Scene("MoneyRain", focus: (0.5f, 0.55f), share: 0.75f).Holding(
            CardKit.Veil("Haze", 0.05f, 0.45f)),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Hue.Green, Art.Picture("dollar-banknote")))),
        Kit.Group("CollectPart",
            Counter("Goal", "GOAL", Art.Picture("money-bag"), "GoalCount").At(-200, 30),
            Counter("Total", "SO FAR", Art.Picture("coin"), "TotalCount").At(-200, -34),
            Kit.Group("MoneyBasin",
                Kit.Glow("BasinLight", Palette.Yellow, BasinWidth * 1.5f).Hidden(),
                Kit.Group("BasinIcon",
                    Kit.Drawing("Inside", Drawings + "inside", BasinWidth),
                    Kit.Group("Moneys", [Kit.Group("Empty"), .. HeapDepths.Select(Heap)]),
                    Kit.Drawing("Bowl", Drawings + "bowl", BasinWidth))).Sized(BasinSize),
            Kit.Picture("MoneyPrefab", "dollar-banknote", 46).Hidden()).At(Basin),
        Kit.Group("TempContaner", Rain())).With<MoneyRainPanelCtrl>();

    private static Node Counter(string name, string title, Sprite icon, string textName) =>
        Kit.Pill(name, icon, "", 164, textName).Holding(Kit.Title("Title", title, 17).Sized(120, 20).At(14, 30));

    private static Node Heap(float depth, int stage) =>
        Kit.Drawing($"Stage{stage + 1}", Drawings + "heap", BasinWidth).At(0, -depth * BasinSize.Y).Hidden();

    private static Node Rain() => Kit.Group("MoneyRain").Sized(Layout.Area.Width, 10)
        .At(Layout.Area.Centre + (0, Layout.Area.Height / 2))
        .Hidden()
        .With(new ParticleEmitter
        {
            Sprites = [Art.Picture("dollar-banknote"), Art.Picture("coin"), Art.Picture("coin")],
            Rate = 26,
            StreamSeconds = 1.4f,
            Life = (0.8f, 1.1f),
            Speed = (60, 140),
            Direction = (250, 290),
            Gravity = 260,
            Width = (20, 32),
            Spin = (-200, 200),
        });
}
