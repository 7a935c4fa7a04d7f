using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.Dimaon;

/// <summary>
/// The look of the crystal cave's card: five empty sockets on a ledge, which fill with the blue gems that the green
/// ones fuse into above them.
/// </summary>
internal static class DimaonTemplate
{
    private const string Drawings = "themes/Dimaon/";
    private const int Places = ItemCounts.Dimaon / 2;
    private const float PlaceSpacing = 64;

    // A green gem waits at 0.27 of this on its cell, and a blue one rests at 0.3 of its own in a socket.
    private const float GreenSide = 116;
    private const float BlueSide = 140;
    private const float SocketSide = 52;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Vec2 Ledge = Layout.Area.Centre + (24, -52);
    private static readonly Hue Amethyst = new(0xd8c2ff, 0x8a5ae8, 0x4a2a9c);

    private static readonly Clip Light = new Clip("Light", 0.6f)
        .Scale("Gem", (0, 0.4f), (0.3f, 1.3f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
        .Shown("Sparkles", from: 0);

    public static Sprite GreenGem => Art.Drawing(Drawings + "gem-green");

    private static Sprite BlueGem => Art.Drawing(Drawings + "gem-blue");

    [Template(ZVPCD.PanelObjPath + "Dimaon")]
    private static Node Build() => CardKit.Card("Dimaon", Amethyst,
        Layout.Scene("Dimaon", focus: (0.5f, 0.62f), share: 0.8f),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Amethyst, Shapes.Sparkle))),
        Kit.Group("CollectPart",
            Kit.Glass("Ledge", (PlaceSpacing * Places + 12, SocketSide + 14), Coat.Round).At(Ledge),
            Kit.Group("DiamonList", Enumerable.Range(0, Places).Select(Place)).At(Ledge),
            Kit.Icon("GreenDiamon", GreenGem, GreenSide).Hidden(),
            Kit.Icon("BlueDiamon", BlueGem, BlueSide).At(Layout.Area.Centre + (24, 22)).Hidden()),
        Panorama.Tally(GreenGem, ItemCounts.Dimaon, Layout.Area),
        Kit.Group("TempContaner")).With<DimaonPanelCtrl>();

    private static Node Place(int index) =>
        Kit.Icon("Place", BlueGem, SocketSide).Tinted(Color.Hex(0x100a30, 0.5f))
            .At((index - (Places - 1) / 2f) * PlaceSpacing, 0)
            .WithClips(Light)
            .Holding(
                Kit.Icon("Gem", BlueGem, BlueSide * 0.3f).Hidden(),
                Kit.Sparkles("Sparkles", 60, Hue.Blue.Light).Hidden());
}
