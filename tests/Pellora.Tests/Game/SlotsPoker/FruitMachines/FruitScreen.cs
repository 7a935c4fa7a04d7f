/*
 * Holds both the template of the fruit machine's screen and the code that binds to it. Build makes
 * the node tree with FruitGame on its root; once that controller starts, it creates this view,
 * whose constructor looks up the nodes by name. A name changed in Build must therefore be changed
 * in the constructor too, and Spin in FruitGame.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.SlotsPoker.Game;
using Pellora.Game.SlotsPoker.Spinners;
using Pellora.Game.SlotsPoker.Symbols;
using Pellora.Game.UI.Chrome;

namespace Pellora.Tests.Game.SlotsPoker.FruitMachines;

/// <summary>The view of the <see cref="FruitGame"/>, and its template.</summary>
internal sealed class FruitScreen : SlotsGameMainUI<FruitScreen, FruitGame, ReelItem>
{
    public const float LineOverhang = 60;

    /// <summary>
    /// The width of a reel and the size of a symbol; three of them make the reel's height of 390,
    /// one for each row of the machine.
    /// </summary>
    private const float Cell = 130;
    private const float BarY = -290;

    public FruitScreen(FruitGame game) : base(game, game)
    {
        var root = game.Node;
        // One template for each reel, and all of them are the same hidden Item node.
        ReelItemTemplates = [.. game.Machine.Engine.Reels.Select(_ => root["Item"])];
        ShowReelItem = (symbol, view) => view.Get<Image>("Icon").Sprite = PictureOf(symbol);
        (LineBetText, TotalBetText, TotalWinText) = (Meter("LineBet"), Meter("TotalBet"), Meter("Win"));
        (BetReduceButton, BetAddButton, MaxBetButton) =
            (root.Get<Button>("Less"), root.Get<Button>("More"), root.Get<Button>("Max"));
        // InitUI and InitReelSpinners take no arguments, so the templates, texts and buttons have
        // to be assigned before them.
        InitUI();
        AddInitSpinner(root["Cabinet/Reels"]);
        InitReelSpinners();
        InitWinLineEffects(root["Line"], root["Cabinet/Lines"], LineOverhang);

        // Finds the number that Readout puts under the given name.
        Label Meter(string name) => root.Get<Label>($"{name}/Text");
    }

    /// <summary>
    /// Takes the picture by distance from A, so A gives cherries and D watermelon. This needs A to
    /// D to be consecutive, and a further symbol would need its own picture here.
    /// </summary>
    public static Sprite PictureOf(ReelItemType symbol) => symbol == ReelItemType.Wild
        ? Art.Drawing("themes/SlotsBingo/seven")
        : Art.Picture(new[] { "cherries", "lemon", "grapes", "watermelon" }[symbol - ReelItemType.A]);

    /// <summary>
    /// The five reels must match the five of FruitMachine. Item and Line are hidden because they
    /// serve as templates for the symbols and the winning lines.
    /// </summary>
    public static Node Build() => Kit.Layer("Fruit",
        Kit.Backdrop("Backdrop", Art.Drawing("levels/SlotsBingo/backdrop")),
        Kit.Panel("Cabinet", (760, 500), Hue.Red).At(0, 40).Holding(
            Kit.Row("Reels", 8, Enumerable.Range(0, 5).Select(_ =>
                Kit.Well("Reel", (Cell, 3 * Cell)).Masked().With<SlotReelSpinner>())).At(0, -16),
            Kit.Group("Lines"),
            Kit.Ribbon("Title", "Fruit Machine", 440, Hue.Violet).Anchored(0.5f, 1)),
        Kit.Button("Less", Glyph.Minus, Hue.Blue).At(-500, BarY),
        Readout("LineBet", "LINE BET", 130).At(-395, BarY),
        Kit.Button("More", Glyph.Plus, Hue.Blue).At(-290, BarY),
        Kit.Button("Max", "MAX", Hue.Gold, 120, 64).At(-188, BarY),
        Readout("TotalBet", "TOTAL BET", 180).At(-15, BarY),
        Readout("Win", "WIN", 180).At(185, BarY),
        Kit.Button("Spin", "SPIN", Hue.Green, 230, 92).At(415, BarY),
        Kit.Group("Item", Kit.Icon("Icon", null, 96).WithClips(
            new Clip("Win", 0.6f).Scale("", (0, 1), (0.3f, 1.25f), (0.6f, 1)).Looping())).Sized(Cell).Hidden(),
        Kit.Group("Line").With(new Polyline { Color = Hue.Blue.Main.WithAlpha(0.8f), Thickness = 9 }).Hidden())
        .With<FruitGame>();

    /// <summary>
    /// The number stays empty until the game fills it in; its node must be called Text for Meter to
    /// find it.
    /// </summary>
    private static Node Readout(string name, string caption, float width) => Kit.Glass(name, (width, 76)).Holding(
        Kit.Number("Caption", caption, 18).Tinted(Palette.Yellow).At(0, 20),
        Kit.Number("Text", "").Tinted(Color.White).At(0, -10));
}
