using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Calls;

/// <summary>A row of ghosted pictures that light up from the left as something is counted.</summary>
public sealed class Tally : Component
{
    private const float GhostAlpha = 0.6f;

    /// <param name="step">The distance from one picture's middle to the next.</param>
    public static Node Build(string name, Sprite picture, int count, float side, float step) =>
        Kit.Group(name, Enumerable.Range(0, count).Select(index =>
            Kit.Icon("Mark", picture, side).At((index - (count - 1) / 2f) * step, 0).WithClips(Motion.Bump)))
        .With<Tally>();

    /// <summary>A tally on a glass capsule, which keeps it readable over scenery.</summary>
    public static Node OnGlass(string name, Sprite picture, int count, float side, float step) =>
        Build(name, picture, count, side, step)
            .With(new Image { Sprite = Shapes.Flat(Palette.Ink.WithAlpha(0.68f)) })
            .Sized(count * step + side / 2, side * 1.2f);

    public void Show(int count)
    {
        foreach (var (index, mark) in Node.Children.Index())
        {
            var (image, isLit) = (mark.Get<Image>(), index < count);
            if (isLit && image.IsGrey)
                mark.Get<ClipPlayer>().Play();
            (image.IsGrey, image.Alpha) = (!isLit, isLit ? 1 : GhostAlpha);
        }
    }

    /// <summary>Shows a count that starts over after every full row.</summary>
    public void ShowCycle(int count) => Show((count - 1) % Node.Children.Count + 1);

    protected override void OnCreate() => Show(0);
}
