using Pellora.Game.Shell.Screens;

namespace Pellora.Game.UI.Widgets.Images;

/// <summary>
/// A window on the prop scene, the subtree of <see cref="UIManager.UI3DCamera"/>: its node's image shows the part of
/// that scene which lies behind it.
/// </summary>
public sealed class D3UIImage : Component
{
    private Image? image;
    private Node? scene;
    private RenderTexture? copy;

    /// <summary>What the scene is drawn into. While the window reaches beyond it, the last picture stays.</summary>
    public RenderTexture? RenderTexture { get; set; }

    protected override void OnCreate() => (image, scene) = (GetComponent<Image>(), UIManager.UI3DCamera);

    protected override void OnStart()
    {
        if (RenderTexture is not null)
            copy = new RenderTexture(RenderTexture.Width, RenderTexture.Height);
    }

    protected override void OnUpdate()
    {
        if (RenderTexture is null || copy is null || !scene.IsAlive())
            return;

        var window = ScreenBounds();
        if (window.Max.X > copy.Width || window.Max.Y > copy.Height)
            return;

        RenderTexture.Draw(scene);
        copy.CopyFrom(RenderTexture);
        image?.Sprite = copy.Part(window);
    }

    protected override void OnDestroy()
    {
        image?.Sprite = null;
        copy?.Dispose();
    }

    private Rect ScreenBounds()
    {
        var (a, b) = (Node.ToWorld(Node.Rect.Min), Node.ToWorld(Node.Rect.Max));
        return Rect.Around(Viewport.WorldToScreen((a + b) / 2), (Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y)));
    }
}
