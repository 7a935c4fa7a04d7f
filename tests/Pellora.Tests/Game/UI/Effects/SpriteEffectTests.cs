/*
 * Checks effects built on sprites: frame animations, bursts of pieces, a sheet of cells, a light
 * crossing a button, and a masked video. The first two are judged by their nodes, the others by
 * the colours drawn at chosen points. Square supplies sprites of one flat colour, so a single
 * pixel tells which sprite is showing.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Colour;
using Pellora.Game.UI.Effects.Sprites;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.UI.Widgets;

namespace Pellora.Tests.Game.UI.Effects;

public class SpriteEffectTests
{
    [Fact]
    public void FramesPlayInTheOrderOfEachPlayType() => Fresh.Run(() =>
    {
        (SpriteAnimaiton.PlayType Type, Action<SpriteAnimaiton> Start, string Frames)[] cases =
        [
            (SpriteAnimaiton.PlayType.Loop, animation => animation.OlderPlay(), "123-----"),
            (SpriteAnimaiton.PlayType.Loop, animation => animation.ReversePlay(), "210-----"),
            (SpriteAnimaiton.PlayType.Loop, animation => animation.Play(0), "12331233"),
            (SpriteAnimaiton.PlayType.LoopPingPong, animation => animation.Play(0), "12332100"),
        ];
        // Each character is one frame: the sprite's name, or a dash while the image is off.
        // OlderPlay and ReversePlay run once and switch the image off even when the type is Loop.
        // Play repeats and holds the last sprite for two frames, and ping-pong holds it at both
        // ends, as in 12332100.
        foreach (var (type, start, frames) in cases)
        {
            var image = Stage.Add(new Node("Coin")).AddComponent<Image>();
            start(image.Node.AddComponent(new SpriteAnimaiton
            {
                sprites = [.. "0123".Select(name => Square($"{name}", "red"))],
                speech = 0,
                playType = type,
            }));

            Assert.Equal(frames, string.Concat(frames.Select(_ =>
            {
                Driver.Frames();
                return image.Enabled ? image.Sprite!.Name : "-";
            })));
        }
    });

    [Fact]
    public void AClipEventThrowsABurstWhosePiecesSpreadAndAreReused() => Fresh.Run(() =>
    {
        var burst = Stage.Add(new Node("Burst")).AddComponent(new SpriteExplode
        {
            PieceTemplate = new Node("Piece").Hidden().AddComponent<Image>(),
            Sprites = [Square("Piece", "red")],
            CountRange = 3,
        });
        // Events find their methods by name, so the spelling has to match exactly. No wave is
        // assigned to the trigger, so the first event must pass without one and still let the
        // second start the burst.
        var clip = new Clip("Win", 0.1f).Event(0, "PlayWaveAnimation").Event(0, "PlaySpriteExlode");
        Stage.Add(new Node("Card").With(new AnimationEventTriger { SpriteExlode = burst }).Playing(clip));
        Driver.Wait(1.2f);

        // The sum turns an angle into clockwise degrees from straight up and divides by 120. A
        // piece at 300 degrees gives 150 and so sector 1. Each of the three pieces must lie in a
        // third of its own.
        Assert.Equal([0, 1, 2],
            burst.Node.Children.Select(piece => (int)(450 - piece.LocalPosition.Angle) % 360 / 120));
        Assert.DoesNotContain(burst.Node.Children, piece => piece.Active);

        // The three finished pieces are idle and get used again, so the count stays at 3. The next
        // Play finds them all busy and has to add three more.
        burst.Play();
        Assert.Equal(3, burst.Node.ChildCount);
        burst.Play();
        Assert.Equal(6, burst.Node.ChildCount);
    });

    [Fact]
    public void ASheetShowsItsCellsInTurnAndALightCrossesItsImage() => Fresh.Run(() =>
    {
        // The sheet has two columns and two rows but only three cells in use, read from the top
        // left: red, lime, blue. allCount keeps the animation off the empty fourth cell.
        var sheet = new Collage("Sheet", (200, 200),
            new Cutout(Square("", "red"), (-50, 50), (100, 100)),
            new Cutout(Square("", "lime"), (50, 50), (100, 100)),
            new Cutout(Square("", "blue"), (-50, -50), (100, 100)));
        Stage.Add(Kit.Image("Sheet", sheet, (100, 100))
            .With(new SpriteAnimatonCtrl { widthCount = 2, heightCount = 2, allCount = 3 }));
        Stage.Add(Kit.Image("Button", Square("", "blue")).At(200, 0)
            .With(new ButtonFlashEffect { LightSprite = Square("", "white"), OffsetX = 1 }));

        Driver.Wait(0.25f);
        Assert.Equal(["ff0000", "000000", "ffffff", "0000ff"], Look());
        Driver.Wait(0.25f);
        Assert.Equal(["00ff00", "000000", "ffffff", "ffffff"], Look());
        Driver.Wait(0.25f);
        Assert.Equal(["0000ff", "000000", "0000ff", "ffffff"], Look());

        // The points are the sheet's centre, the gap beside the button, and the button's left and
        // right parts. The light covers the left part, then both, then the right, while the gap
        // stays black because the light must not spill over the button's edge.
        static string[] Look() => Pixels.At((0, 0), (130, 0), (170, 0), (230, 0));
    });

    [Fact]
    public void AVideoShowsThroughItsMaskAndHoldsItsFrameWhilePaused() => Fresh.Run(() =>
    {
        var node = Stage.Add(new Node("Video"));
        var video = node.AddComponent(new VideoImageCtrl
        {
            Video = node.AddComponent(
                new VideoPlayer { Frames = [Square("", "red"), Square("", "blue")], FramesPerSecond = 1 }),
            Screen = node.AddComponent<RawImage>(),
            MaskMaterial = new TextureMaskMaterial(),
            MaskTexture = Shapes.Dot,
            IsAutoPlay = true,
        });
        // At one frame a second, 0.75 seconds are still in the red frame, and the two paused
        // seconds must not count. Half a second more reaches 1.25 and the blue frame. The point
        // (45, 45) is black because the mask cuts off the corner.
        Driver.Wait(0.75f);
        video.Pause();
        Driver.Wait(2);
        Assert.Equal(["ff0000", "000000"], Pixels.At((0, 0), (45, 45)));

        video.Play();
        Driver.Wait(0.5f);
        Assert.Equal(["0000ff"], Pixels.At((0, 0)));
    });

    private static Sprite Square(string name, string colour) => Sprite.FromSvg(name,
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <rect width="100" height="100" fill="{colour}"/>
        </svg>
        """);
}
