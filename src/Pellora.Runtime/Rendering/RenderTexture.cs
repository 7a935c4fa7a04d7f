using System.Numerics;
using SkiaSharp;

namespace Pellora.Runtime.Rendering;

/// <summary>Pixels that a subtree is drawn into: one to a unit of screen space, from its lower left corner.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(width, height));
    private Renderer? _renderer;
    private bool _isDisposed;

    public int Width => width;

    public int Height => height;

    /// <summary>Counts the times that the pixels have been replaced.</summary>
    internal uint Version { get; private set; }

    /// <summary>Replaces the pixels with a node and its active descendants, where they stand in the world.</summary>
    public void Draw(Node subject)
    {
        _renderer ??= new Renderer(paintsAtOnce: true);
        Version++;
        var worldToPixels = new Matrix3x2(1, 0, 0, -1, Viewport.Width / 2f, Height - Viewport.Height / 2f);
        _renderer.DrawSubtree(_surface.Canvas, subject, worldToPixels);
    }

    public void CopyFrom(RenderTexture source)
    {
        Version++;
        _surface.Canvas.Clear();
        _surface.Canvas.DrawSurface(source._surface, 0, Height - source.Height);
    }

    /// <summary>A sprite that shows whatever a rectangle of these pixels holds when it is drawn.</summary>
    public Sprite Part(Rect pixels) => new TextureSprite(this, pixels);

    public void Dispose()
    {
        _isDisposed = true;
        _renderer?.Dispose();
        _surface.Dispose();
    }

    internal SKImage? Snapshot() => _isDisposed ? null : _surface.Snapshot();
}
