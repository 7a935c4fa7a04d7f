namespace Pellora.Game.Screens;

/// <summary>The look of the round screen: the backdrop, the cards in their two display modes, and the layers above.</summary>
internal static class RoundTemplate
{
    /// <summary>The middle of the cards, about the same in both display modes: what concerns them is centred here.</summary>
    public const float CardsCentreX = -102;

    private const float BigCardGap = 10;
    private const float PageMargin = 15;

    private static readonly Vec2 CardSize = (450, 580);

    /// <summary>A round screen under any controller, for a level that brings its own.</summary>
    public static Node Build<TController>(string name, bool hasAddBall = true)
        where TController : BingoTovaliContentCtrl, new() => Kit.Screen(name,
        Kit.Layer("UnImprotant", Kit.Backdrop("Background", Shapes.Gradient(Hue.Violet.Dark, Hue.Pink.Main))),
        Kit.Layer("BingoGameContent", BigCards(), SmallCards())
            .TakingHits()
            .With<GustureCapture>(swipe => swipe.dir = GustureDir.Vert),
        ToolLayerTemplate.Build(hasAddBall).Sorted(60),
        TipLayerTemplate.Build().Sorted(80)).With<TController>();

    [Template("BingoTovali/Prefab/GameMain/BingoTovaliGameMain")]
    private static Node Build() => Build<BingoTovaliContentCtrl>("BingoTovaliGameMain");

    // A row of cards with its margins is exactly as tall as the view, so each row is a page.
    private static Node BigCards()
    {
        var page = new Vec2(2 * CardSize.X + 3 * BigCardGap, CardSize.Y + 2 * PageMargin);
        var rows = Kit.Group("Content").Sized(page).Anchored(0.5f, 1).Pivoted(0.5f, 1).With(new GridLayoutGroup
        {
            CellSize = CardSize,
            Columns = 2,
            Spacing = (BigCardGap, 2 * PageMargin),
            Padding = (0, PageMargin),
            FitsContent = true,
        });
        return CardView("BigCardScrollRect", page, rows).At(CardsCentreX, (page.Y - Viewport.Height) / 2);
    }

    private static Node SmallCards() => CardView("SmallCardScrollRect", (904, Viewport.Height),
        Kit.Layer("Content").With(new GridLayoutGroup { CellSize = CardSize * BingoTovaliContentCtrl.SmallScale }))
        .At(-115, 0);

    private static Node CardView(string name, Vec2 size, Node content) =>
        Kit.Group(name, Kit.Layer("Viewport", content).Masked())
            .Sized(size)
            .With(new ScrollView { Content = content, Enabled = false })
            .Hidden();
}
