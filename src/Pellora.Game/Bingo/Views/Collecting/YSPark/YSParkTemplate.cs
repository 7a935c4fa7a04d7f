/*
 * Builds the geyser park's node tree from the shared panorama pieces and its own table of animals.
 * Shadows and animals come from that same table, in the same order and around the same centre, so
 * the panel can swap one for the other by slot. Cheer and Erupt are public because the panel
 * starts them by name; they also have to be attached to their nodes here.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.YSPark;

/// <summary>The look of the geyser park's card: the shadows of five animals in a meadow, around a geyser.</summary>
internal static class YSParkTemplate
{
    /// <summary>
    /// Three hops, the last one lower, ending at the height where they began.
    /// </summary>
    public static readonly Clip Cheer = new Clip("Cheer", 1.5f).Y("",
        (0, 0), (0.25f, 12, Ease.OutQuad), (0.5f, 0, Ease.InQuad), (0.75f, 12, Ease.OutQuad), (1, 0, Ease.InQuad),
        (1.25f, 8, Ease.OutQuad), (1.5f, 0, Ease.InQuad));

    /// <summary>
    /// The plume first shrinks to 0.45, as if drawing breath, then shoots up to full size, with the
    /// spray appearing on the way.
    /// </summary>
    public static readonly Clip Erupt = new Clip("Erupt", 0.6f)
        .Scale("Plume", (0, 0.62f), (0.15f, 0.45f), (0.6f, 1, Ease.OutBack))
        .Shown("Spray", from: 0.25f);

    /// <summary>
    /// Begins and ends at 0.58, so the loop has no jump.
    /// </summary>
    private static readonly Clip Simmer = new Clip("Simmer", 2.4f)
        .Scale("Plume", (0, 0.58f), (1.2f, 0.68f), (2.4f, 0.58f)).Looping();

    public static Sprite Track => Art.Drawing("themes/YSPark/track");

    /// <summary>In the order of their kinds.</summary>
    private static Animal[] Animals =>
    [
        new("Eagle", Art.Picture("eagle"), (128, 42), 78),
        new("Bear", Art.Drawing("themes/YSPark/bear"), (-160, -30), 94),
        new("Wolf", Art.Drawing("themes/YSPark/wolf"), (-70, -32), 84),
        new("Deer", Art.Picture("deer"), (75, -30), 92),
        new("Bison", Art.Picture("bison"), (160, -32), 94),
    ];

    /// <summary>
    /// The plume's pivot is at its foot, so scaling makes it grow upwards from the ground. The big
    /// icon gets no picture here, as each find brings its own.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "YSPark")]
    private static Node Build() => CardKit.Card("YSPark", Hue.Green,
        Panorama.Scene("Scene", "YSPark/scene"),
        Kit.Group("Geyser",
            Kit.Drawing("Plume", "themes/YSPark/plume", 66).Pivoted(0.5f, 0),
            Kit.Twinkles("Spray", (380, 100), perSecond: 8).At(0, 44).Hidden())
            .At(Panorama.SceneArea.Centre + (2, -28)).Playing(Simmer, Erupt),
        Kit.Group("Silhouettes", Animals.Select(animal =>
            Panorama.Silhouette(animal.Picture, animal.Side).At(animal.Place))).At(Panorama.SceneArea.Centre),
        Kit.Group("AnimalList", Animals.Select(Slot)).At(Panorama.SceneArea.Centre),
        Panorama.Tally(Track, ItemCounts.YSPark),
        Panorama.Header(),
        Panorama.Grid(Hue.Gold, Art.Picture("evergreen-tree")),
        Panorama.BigIcon(null, 110, Palette.Yellow).At(0, 150)).With<YSParkPanelCtrl>();

    /// <summary>
    /// The eagle, at index 0, bobs by 5 and the others by 2. The bobbing takes from 1.6 seconds for
    /// the first to 2.4 for the fifth, which keeps the animals out of step.
    /// </summary>
    private static Node Slot(Animal animal, int index) => Kit.Icon(animal.Name, animal.Picture, animal.Side)
        .At(animal.Place)
        .Holding(Kit.Sparkles("Sparkles"))
        .Playing(Motion.Bob(height: index == 0 ? 5 : 2, seconds: 1.6f + index * 0.2f), Cheer);

    /// <summary>An animal and where it stands in the scene.</summary>
    private sealed record Animal(string Name, Sprite Picture, Vec2 Place, float Side);
}
