using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Widgets.Input;

namespace Pellora.Game.Screens.Round;

/// <summary>The look of the round screen: the backdrop, the cards in both modes, and the layers above.</summary>
internal static class RoundTemplate
{
    /// <summary>The middle of the cards, which is about the same in both display modes.</summary>
    public const float CardsCentreX = -102;

    private const float BigCardGap = 10;
    private const float PageMargin = 15;

    // Longer than the slide that a tap is forgiven, so that no gesture both daubs and turns the page.
    private const float SwipeShare = 0.08f;

    /// <summary>A round screen under any controller, for a level that brings its own.</summary>
    public static Node Build<TController>(string name, bool hasAddBall = true)
        where TController : BingoTovaliContentCtrl, new() => Kit.Screen(name,
        Kit.Layer("UnImprotant", Kit.Backdrop("Background", Shapes.Gradient(Hue.Violet.Dark, Hue.Pink.Main))),
        Kit.Layer("BingoGameContent", BigCards(), SmallCards())
            .TakingHits()
            .With(new GustureCapture { dir = GustureDir.Vert, missRate = SwipeShare }),
        ToolLayerTemplate.Build(hasAddBall).Sorted(60),
        TipLayerTemplate.Build().Sorted(80)).With<TController>();

    [Template("BingoTovali/Prefab/GameMain/BingoTovaliGameMain")]
    private static Node Build() => Build<BingoTovaliContentCtrl>("BingoTovaliGameMain");

    // A row of cards with its margins is exactly as tall as the view, so each row is a page.
    private static Node BigCards()
    {
        var page = new Vec2(2 * CardKit.Size.X + 3 * BigCardGap, CardKit.Size.Y + 2 * PageMargin);
        var rows = Kit.Group("Content").Sized(page).Anchored(0.5f, 1).Pivoted(0.5f, 1).With(new GridLayoutGroup
        {
            CellSize = CardKit.Size,
            Columns = 2,
            Spacing = (BigCardGap, 2 * PageMargin),
            Padding = (0, PageMargin),
            FitsContent = true,
        });
        return CardView("BigCardScrollRect", page, rows).At(CardsCentreX, (page.Y - Viewport.Height) / 2);
    }

    private static Node SmallCards() => CardView("SmallCardScrollRect", (904, Viewport.Height),
        Kit.Layer("Content").With(new GridLayoutGroup { CellSize = CardKit.Size * BingoTovaliContentCtrl.SmallScale }))
        .At(-115, 0);

    private static Node CardView(string name, Vec2 size, Node content) =>
        Kit.Group(name, Kit.Layer("Viewport", content).Masked())
            .Sized(size)
            .With(new ScrollView { Content = content, Enabled = false })
            .Hidden();
}
