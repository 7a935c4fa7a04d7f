/*
 * Plays wave, flip book, text and colour effects and samples their nodes at chosen moments of
 * driven time. Timed effects are read part of the way through and again after their end, while the
 * flip book is read frame by frame. Local functions turn the state of several nodes into one short
 * value to compare.
 */
using Pellora.Game.UI.Effects.Colour;
using Pellora.Game.UI.Effects.Motion;
using Pellora.Game.UI.Effects.Text;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Effects;

public class MotionEffectTests
{
    [Fact]
    public void AWaveLiftsItsChildrenInTurnAndPlaysAgainAfterAStop() => Fresh.Run(() =>
    {
        var word = Stage.Add(new Node("Word", new Node("A"), new Node("B"), new Node("C")).With<WaveAnimation>());
        var wave = word.Get<WaveAnimation>();
        // The second round shows that Stop brings the letters back to rest and leaves the wave
        // ready to play again.
        for (var play = 0; play < 2; play++)
        {
            wave.Play();
            Driver.Wait(0.4f);
            Assert.Equal([true, true, false], Lifted());
            Driver.Wait(2.5f);
            Assert.Equal([true, true, false], Lifted());

            wave.Stop();
            Driver.Wait(0.3f);
            Assert.Equal([false, false, false], Lifted());
        }

        IEnumerable<bool> Lifted() => word.Children.Select(letter => letter.LocalY > 0);
    });

    [Fact]
    public void AFlipBookShowsOnePageAtATimeEvenWhenRestarted() => Fresh.Run(() =>
    {
        // With no interval the book turns a page on every frame. The first turn comes before the
        // first reading, so the pages read 1, 2, 0, 1.
        var book = Stage.Add(new Node("Book", new Node("0"), new Node("1"), new Node("2")))
            .AddComponent(new UIAnimation { m_TimeInterval = 0 });
        Assert.Equal("1201", Pages(4));

        book.Play();
        // Play starts again from page 0, and a callback that returns false ends the round on the
        // last page: 1, 2, 2, 2.
        book.rounderFinish = () => false;
        Assert.Equal("1222", Pages(4));

        string Pages(int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            Driver.Frames();
            // Single throws unless exactly one page is active, which is the real check that pages
            // never overlap.
            return book.Node.Children.Single(page => page.Active).Name;
        }));
    });

    [Fact]
    public void TextsTypeCountAndScroll() => Fresh.Run(() =>
    {
        var node = Stage.Add(new Node("Text").Sized(300, 40).With<Label>());
        var label = node.Get<Label>();
        // Ten characters in 2 seconds are five a second, so 1.1 seconds show five. The callback
        // starts another text on the same node, and the component must be gone only after that one
        // ends at 2.5 seconds.
        TextPrint.TextLerp(node, "0123456789", 2, () => TextPrint.TextLerp(node, "next", 0.5f));
        Driver.Wait(1.1f);
        Assert.Equal("01234", label.Text);
        Driver.Wait(1.6f);
        Assert.Equal(("next", null), (label.Text, node.GetComponent<TextPrint>()));

        label.UpdateIntText(500, isAnimation: true);
        Driver.Wait(0.25f);
        // The old text, "next", is no number, so the count runs up from zero and is about halfway
        // after 0.25 seconds.
        Assert.InRange(int.Parse(label.Text), 200, 300);
        Driver.Wait(0.5f);
        Assert.Equal("500", label.Text);

        var window = Stage.Add(new Node("Window", node).Sized(200, 40));
        window.AddComponent(new TextMoveAniCtr { text = node, active = window, moveSpeed = 100 });
        // The text moves right at 100 a second: from -50, 2.9 seconds take it to 240. At 250, half
        // of 300 + 200, it has left the window and starts again at -250.
        Driver.Until(() => node.LocalX == -50, seconds: 0.1f);
        Driver.Wait(2.9f);
        Assert.Equal(240, node.LocalX, 0.1f);
        Driver.Until(() => node.LocalX == -250, seconds: 0.2f);
    });

    [Fact]
    public void ColoursCycleAreRestoredAndReachHiddenGraphics() => Fresh.Run(() =>
    {
        var image = Stage.Add(new Node("Lamp")).AddComponent(new Image { Color = Color.Grey });
        ColorAnimation.ColorTo(image.Node, Color.Black, 1, ColorAnimation.LoopType.PingPong);
        Driver.Until(() => image.Color == Color.Black, seconds: 1.1f);
        // The cycle swings between black and white, not back to the image's own grey. Grey returns
        // through Destroy with isCover set.
        Driver.Until(() => image.Color == Color.White, seconds: 1.1f);
        ColorAnimation.Destroy(image.Node, isCover: true);
        Driver.Frames();
        Assert.Equal(Color.Grey, image.Color);

        var hidden = new Node("Hidden").Hidden().AddComponent<Label>();
        var group = Stage.Add(new Node("Group", image.Node, hidden.Node).Hidden()
            .With(new ColorGroup { Excepts = [image] }));
        ColorGroup.SetColorGroup(group, Color.Black);
        // Both the group and the label are hidden, yet the label takes the colour; the image is
        // spared because it is listed in Excepts.
        Assert.Equal((Color.Grey, Color.Black), (image.Color, hidden.Color));
    });
}
