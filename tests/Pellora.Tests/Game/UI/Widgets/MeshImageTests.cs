/*
 * Compares the meshes that image components generate with worked-out corner points, and checks an
 * offscreen scene by reading pixels back. PointsOf turns a mesh into whole-number positions, in
 * vertex order. When a node is moved or hidden, a frame must pass before the mesh or picture is
 * read again.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Widgets.Images;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Widgets;

public class MeshImageTests
{
    [Fact]
    public void FansRunAnticlockwiseRoundTheirShape() => Fresh.Run(() =>
    {
        var ellipse = Stage.Add(new Node("Ellipse").Sized(200, 100)).AddComponent(new CricleImage { segements = 4 });
        Assert.Equal([(0, 0), (100, 0), (0, 50), (-100, 0), (0, -50)], PointsOf(ellipse));
        Assert.Equal([(1, 0, 2), (2, 0, 3), (3, 0, 4), (4, 0, 1)], ellipse.Mesh.Triangles);

        var rounded = Stage.Add(new Node("Rounded").Sized(200, 100)).AddComponent<RoundedCornerImage>();
        // One centre plus four corners of six points makes 25 vertices, with one triangle for each
        // outer point.
        Assert.Equal((25, 24), (rounded.Mesh.Vertices.Count, rounded.Mesh.Triangles.Count));
        // Picks indices 1, 6, 7, 12, 13, 18, 19 and 24, the two ends of each corner's arc.
        Assert.Equal(
            [(100, 40), (90, 50), (-90, 50), (-100, 40), (-100, -40), (-90, -50), (90, -50), (100, -40)],
            PointsOf(rounded).Where((_, index) => index > 0 && index % 6 <= 1));

        (rounded.Size, rounded.Segements) = (1.5f, 80);
        // The oversized corner stops at half the height, 50, and the 80 segments at 50: 1 + 4 × 51
        // = 205 points.
        Assert.Equal(((100, 0), 205), (PointsOf(rounded)[1], PointsOf(rounded).Count));
    });

    [Fact]
    public void TheHighlightHoleFollowsItsTargetAndClosesWithIt() => Fresh.Run(() =>
    {
        var target = Stage.Add(new Node("Target").Sized(200, 100));
        var overlay = Stage.Add(new Node("Overlay").Stretched()).AddComponent(new HightLinghtMask { mask = target });
        Driver.Frames();

        target.At(100, 50);
        Driver.Frames();
        // The outer rectangle comes first, then the hole: a 200 by 100 target centred on (100, 50)
        // spans (0, 0) to (200, 100).
        Assert.Equal(
            [(-567, -375), (-567, 375), (567, 375), (567, -375), (0, 0), (0, 100), (200, 100), (200, 0)],
            PointsOf(overlay));

        target.Hide();
        Driver.Frames();
        Assert.Equal(4, overlay.Mesh.Vertices.Count);
    });

    [Fact]
    public void AWindowShowsTheOffscreenSceneBehindItAndKeepsItsLastPicture() => Fresh.Run(() =>
    {
        var prop = new Node("Prop").With(new Image { Color = new Color(1, 0, 0) }).Sized(300, 40).At(0, 30);
        Stage.Add(new Node("UI3DCameara", prop).With(new Canvas { IsOffscreen = true }));
        using var texture = new RenderTexture(700, 500);
        var window = Stage.Add(new Node("Window").With<Image>().With(new D3UIImage { RenderTexture = texture }));
        Driver.Frames();
        // The prop spans x from -150 to 150, so (100, 30) is black only because the scene shows
        // nowhere but inside the window.
        Assert.Equal(["ff0000", "000000", "000000"], Pixels.At((0, 30), (0, -30), (100, 30)));

        window.At(300, 0);
        prop.Hide();
        Driver.Frames();
        Assert.Equal(["ff0000"], Pixels.At((300, 30)));
    });

    private static List<(int, int)> PointsOf(MeshImage image) =>
        image.Mesh.Vertices.ConvertAll(vertex =>
            ((int)MathF.Round(vertex.Position.X), (int)MathF.Round(vertex.Position.Y)));
}
