using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.Shared;

/// <summary>The layout and common pieces of cards that trade some of their cells' height for a taller scene.</summary>
internal static class Panorama
{
    public static readonly Rect SceneArea = Rect.Around((0, 192), (418, 164));
    public static readonly Rect GridArea = Rect.Around((0, -101), (420, 350));

    private const float HeaderHeight = 31;

    private static readonly Clip Present = new Clip("Present", 1)
        .Scale("Back", (0, 0.3f), (0.25f, 1, Ease.OutBack), (0.8f, 1), (1, 0))
        .Rotation("Back", (0, 0), (1, -50, Ease.Linear))
        .Scale("Sprite", (0, 1), (0.15f, 1.15f, Ease.OutQuad), (0.4f, 1))
        .Rotation("Sprite", (0, 0), (0.2f, 7), (0.45f, -7), (0.7f, 4), (0.9f, 0));

    /// <summary>One of a theme's drawings as its scene.</summary>
    public static Node Scene(string name, string drawing) =>
        CardKit.Window(name, Art.Drawing($"themes/{drawing}"), SceneArea);

    public static Node Header(Rect? grid = null) => CardKit.Header(grid ?? GridArea, HeaderHeight);

    public static Node Grid(Hue daub, Sprite emblem, Rect? area = null) =>
        CardKit.Grid(CardKit.Cell(CardKit.Daub(daub, emblem)), area ?? GridArea);

    /// <summary>A counter for the upper left corner of a scene, which <see cref="ShowTally"/> sets.</summary>
    public static Node Tally(Sprite icon, int goal, Rect? scene = null) => Kit.Glass("Tally", (84, 30), Coat.Round)
        .At((scene ?? SceneArea).PointAt((0, 1)) + (50, -22))
        .WithClips(Motion.Bump)
        .Holding(
            Kit.Icon("Icon", icon, 34).At(-28, 0),
            Kit.Number("Count", $"0/{goal}", 24).Tinted(Palette.Yellow).Stretched(30, 0, 6, 0));

    /// <summary>Bumps the counter to a count, which it never shows past the goal.</summary>
    public static void ShowTally(this Node tally, int count, int goal)
    {
        tally.Get<Label>("Count").Text = $"{Math.Min(count, goal)}/{goal}";
        tally.Get<ClipPlayer>().Play();
    }

    /// <summary>The template of a find held up for all to see, in front of sunbeams.</summary>
    public static Node BigIcon(Sprite? picture, float side, Color light) => Kit.Group("BigIcon",
        Kit.Group("Back",
            Kit.Image("Rays", Shapes.Rays(light), (270, 270)),
            Kit.Glow("Glow", Color.White, 230),
            Kit.Sparkles("Sparkles", 110)),
        Kit.Icon("Sprite", picture, side)).WithClips(Present).Hidden();

    /// <summary>The shadow of something still to be found.</summary>
    public static Node Silhouette(Sprite picture, float side) => Kit.Group("Silhouette",
        Kit.Icon("Shape", picture, side).Tinted(Color.Hex(0x04142c, 0.45f)),
        Kit.Title("Mark", "?", 28).Sized(36).At(0, -side / 20));
}
