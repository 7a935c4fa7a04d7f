/*
 * Builds the coral kingdom's card with one complete picture of the reef for each number of finds.
 * GreatBarrierReefPanelCtrl makes just one of them active at a time, so a find swaps pictures
 * instead of changing a creature. The order of Creatures decides both the stages and the icons,
 * and its length should agree with ItemCounts.GreatBarrierReef, which the tally uses as its goal.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.GreatBarrierReef;

/// <summary>The look of the coral kingdom's card: a reef below the numbers, where six shadows come to life.</summary>
internal static class GreatBarrierReefTemplate
{
    /// <summary>
    /// The reef lies low on the card and the grid above it; header, grid and tally are given these
    /// areas in place of their defaults.
    /// </summary>
    private static readonly Rect ReefArea = Rect.Around((0, -192), Panorama.SceneArea.Size);
    private static readonly Rect GridArea = Rect.Around((0, 68), Panorama.GridArea.Size);

    /// <summary>In the order in which they are found.</summary>
    private static readonly Creature[] Creatures =
    [
        new("tropical-fish", (-68, 38), 70),
        new("crab", (-114, -44), 66),
        new("blowfish", (34, 42), 68),
        new("turtle", (-22, -34), 84),
        new("octopus", (80, -38), 76),
        new("dolphin", (146, 34), 84),
    ];

    public static Sprite Clam => Art.Drawing("themes/GreatBarrierReef/clam");

    /// <summary>
    /// AnimalIconList stays hidden and only supplies sprites: find n takes child n - 1. Light
    /// starts transparent and covers the reef, so that the controller's flash hides the swap of
    /// stages.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "GreatBarrierReef")]
    private static Node Build() => CardKit.Card("GreatBarrierReef", Hue.Blue,
        Panorama.Header(GridArea),
        Panorama.Grid(Hue.Teal, Art.Drawing("themes/GreatBarrierReef/starfish"), GridArea),
        CardKit.Window("Scene", Art.Drawing("themes/GreatBarrierReef/scene"), ReefArea),
        Kit.Group("AnimalList", Enumerable.Range(0, Creatures.Length + 1).Select(ReefWith)).At(ReefArea.Centre),
        Kit.Group("AnimalIconList", Creatures.Select(creature => creature.Build())).Hidden(),
        Kit.Image("Light", Shapes.Flat(Color.White, 16)).In(ReefArea).Faded(0),
        Panorama.Tally(Clam, ItemCounts.GreatBarrierReef, ReefArea),
        Panorama.BigIcon(null, 110, Hue.Teal.Light).At(0, -150)).With<GreatBarrierReefPanelCtrl>();

    /// <summary>
    /// With found = 2, the tropical fish and the crab are in colour, the other four are
    /// silhouettes, and the bubbles rise from the crab.
    /// </summary>
    private static Node ReefWith(int found)
    {
        // Periods run from 1.7 s to 2.95 s by index, so the creatures don't bob in step.
        var stage = Kit.Group($"Stage{found}", Creatures.Select((creature, index) => (index < found
            ? creature.Build().Playing(Motion.Bob(height: 4, seconds: 1.7f + index * 0.25f))
            : Panorama.Silhouette(Art.Picture(creature.Picture), creature.Side)).At(creature.Place)));
        // Stage children follow the order of Creatures, so found - 1 is the newest one. Stage 0
        // has none, and the index would be -1.
        if (found > 0)
            stage[found - 1].Holding(Kit.Burst("Bubbles", Art.Picture("bubbles"), count: 8, reach: 60, gravity: -200));
        if (found == Creatures.Length)
            stage.Holding(Kit.Twinkles("Twinkles", ReefArea.Size * 0.85f, perSecond: 8));
        // Hidden until the controller picks a stage; it shows stage 0 at the start.
        return stage.Hidden();
    }

    /// <summary>A sea creature and where it swims in the reef.</summary>
    private sealed record Creature(string Picture, Vec2 Place, float Side)
    {
        /// <summary>
        /// Makes a new node at each call, as every creature is needed in several stages and once
        /// more in the icon list.
        /// </summary>
        public Node Build() => Kit.Picture("Creature", Picture, Side);
    }
}
