/*
 * Checks a picture's header once in TryCreate to learn its upright size, then decodes the bytes
 * afresh in each Paint, so no decoded pixels are held between rasters.
 */
using SkiaSharp;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>A PNG, JPEG or WebP picture. It keeps only the file's bytes, and is decoded for each raster.</summary>
internal sealed class BitmapSprite : Sprite
{
    private const long MostPixels = 100_000_000;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Enlarging = new(SKCubicResampler.CatmullRom);

    private readonly byte[] _bytes;

    private BitmapSprite(string name, byte[] bytes, Vec2 size) : base(name) => (_bytes, Size) = (bytes, size);

    public override Vec2 Size { get; }

    /// <summary>
    /// Decoding costs the whole picture however small the raster: 1000 x 1000 painted into 10,000
    /// pixels counts 1,010,000.
    /// </summary>
    internal override long PixelsToPaint(long pixels) => pixels + (long)Size.X * (long)Size.Y;

    public static BitmapSprite? TryCreate(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.Length == 0 ? null : SKCodec.Create(data);
        // Null for empty or unrecognised bytes too; the cast keeps the product from overflowing an
        // int.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        // Origins from LeftTop on are quarter turns, so a stored 400 x 300 gets Size 300 x 400.
        var isSideways = codec.EncodedOrigin >= SKEncodedOrigin.LeftTop;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new BitmapSprite(name, bytes, isSideways ? (height, width) : (width, height));
    }

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        using var image = SKImage.FromEncodedData(_bytes);
        // In device pixels: a picture 400 wide takes mipmaps below 300.
        var isShrinking = size.X * canvas.TotalMatrix.ScaleX < Size.X * 0.75f;
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), isShrinking ? Shrinking : Enlarging);
    }
}
