using SkiaSharp;

namespace Pellora.Runtime.Rendering.Materials;

/// <summary>Moves a light across the sprite again and again. The light shows only where the sprite does.</summary>
public sealed class LightSweepMaterial : Material
{
    /// <summary>The light, stretched to the graphic's size.</summary>
    public const string Light = "_SourceNewTex_1";

    /// <summary>How far to either side the light travels, in widths and heights of the graphic.</summary>
    public const string ReachX = "AnimatedMouvementUV_X_1";

    /// <inheritdoc cref="ReachX"/>
    public const string ReachY = "AnimatedMouvementUV_Y_1";

    /// <summary>Sweeps a second.</summary>
    public const string Speed = "AnimatedMouvementUV_Speed_1";
    public const string Strength = "_Add_Fade_1";

    internal override void Draw(Painter painter, Placed picture, Color tint)
    {
        var sweeps = Clock.ExactTime * GetFloat(Speed, 1);
        var shift = new Vec2(GetFloat(ReachX), GetFloat(ReachY)) * (float)(2 * (sweeps - Math.Floor(sweeps)) - 1);
        if (GetTexture(Light) is not { } light || Math.Abs(shift.X) >= 1 || Math.Abs(shift.Y) >= 1)
        {
            base.Draw(painter, picture, tint);
            return;
        }

        var overlay = new Placed(light, OverlaySlot, picture.Rect with { Min = picture.Rect.PointAt(shift) });
        painter.DrawBlended(picture, overlay, SKBlendMode.SrcATop, GetFloat(Strength, 1), tint);
    }
}
