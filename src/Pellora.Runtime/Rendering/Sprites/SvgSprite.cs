using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Pellora.Runtime.Rendering.Sprites;

/// <summary>
/// An SVG drawing, parsed off the frame. Its images may name other assets: "picture:horse", "art:ui/logo".
/// </summary>
internal sealed partial class SvgSprite(string name, string svg) : Sprite(name)
{
    // Each picture or drawing that it embeds is decoded or parsed whole for each painting; the package's pictures are
    // 256 pixels square.
    private const long EmbeddedPixels = 256 * 256;

    // Every so many characters of a drawing add another layer that each of its pixels is painted through.
    private const int CharactersPerLayer = 8192;

    private readonly Lock _parsing = new();
    private readonly int _embedded = AssetLink().Count(svg);
    private Recording? _recording;
    private bool _requested;

    /// <summary>The recording that painting plays back, once parsed and until trimmed.</summary>
    internal SKPicture? Picture => _recording?.Picture;

    public override Vec2 Size { get; } = new(Dimension(name, svg, "width"), Dimension(name, svg, "height"));

    internal override bool IsReady => _recording is not null;

    internal override long PixelsToPaint(long pixels) =>
        pixels * (1 + svg.Length / CharactersPerLayer) + _embedded * EmbeddedPixels;

    public override void Prepare()
    {
        if (_requested || !Renderer.IsLive)
            return;
        _requested = true;

        // A drawing that cannot be parsed is reported when it is painted.
        _ = Task.Run(Parse);
    }

    /// <summary>
    /// Releases the recording's native memory now, or, while a painting on another thread still plays it back, as
    /// that painting ends.
    /// </summary>
    internal override void Trim()
    {
        lock (_parsing)
        {
            if (_recording is { } recording)
            {
                recording.IsTrimmed = true;
                if (recording.Users == 0)
                    recording.Picture.Dispose();
            }

            (_recording, _requested) = (null, false);
        }
    }

    internal override void Paint(SKCanvas canvas, Vec2 size)
    {
        var recording = Borrow();
        try
        {
            canvas.Save();
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
            canvas.DrawPicture(recording.Picture);
            canvas.Restore();
        }
        finally
        {
            Return(recording);
        }
    }

    /// <summary>The recording, parsed if need be, kept from release until it is returned.</summary>
    internal Recording Borrow()
    {
        lock (_parsing)
        {
            var recording = Parse();
            recording.Users++;
            return recording;
        }
    }

    internal void Return(Recording recording)
    {
        lock (_parsing)
        {
            if (--recording.Users == 0 && recording.IsTrimmed)
                recording.Picture.Dispose();
        }
    }

    private static float Dimension(string name, string svg, string attribute)
    {
        foreach (Match match in SizeAttribute().Matches(RootElement().Match(svg).Value))
        {
            if (match.Groups[1].Value == attribute)
                return float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        }

        throw new InvalidDataException($"The drawing \"{name}\" does not give its {attribute}.");
    }

    /// <summary>The asset files, by their paths in the assets folder, whose images a drawing's text names.</summary>
    internal static IEnumerable<string> Embedded(string svg) =>
        AssetLink().Matches(svg).Select(link => FileOf(link.Groups[1].Value, link.Groups[2].Value));

    private static string FileOf(string kind, string path) =>
        kind == "picture" ? $"pictures/{path}.webp" : $"art/{path}.svg";

    private static string Embed(string svg) => AssetLink().Replace(svg, link =>
    {
        var (kind, file) = (link.Groups[1].Value, FileOf(link.Groups[1].Value, link.Groups[2].Value));
        var (type, bytes) = kind == "picture"
            ? ("webp", AssetStore.ReadBytes(file))
            : ("svg+xml", Encoding.UTF8.GetBytes(Embed(AssetStore.ReadText(file))));
        return $"href=\"data:image/{type};base64,{Convert.ToBase64String(bytes)}\"";
    });

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""\s(width|height)="([\d.]+)""")]
    private static partial Regex SizeAttribute();

    [GeneratedRegex("href=\"(picture|art):([^\"]+)\"")]
    private static partial Regex AssetLink();

    private Recording Parse()
    {
        lock (_parsing)
        {
            return _recording ??= new Recording(Record());
        }
    }

    /// <summary>
    /// The drawing as a picture of its own. The parser's other Skia objects are released with it here, rather than
    /// left for the finaliser, which would make the next garbage collection pause the frame for longer.
    /// </summary>
    private SKPicture Record()
    {
        using var parser = new SKSvg();
        var parsed = parser.FromSvg(Embed(svg))
            ?? throw new InvalidDataException($"The drawing \"{Name}\" cannot be read.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>A parsed drawing, with the paintings that play it back now. Guarded by the sprite's lock.</summary>
    internal sealed class Recording(SKPicture picture)
    {
        public SKPicture Picture { get; } = picture;

        public int Users { get; set; }

        public bool IsTrimmed { get; set; }
    }
}
