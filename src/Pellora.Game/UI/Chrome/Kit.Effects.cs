namespace Pellora.Game.UI.Chrome;

// Light and particles. The emitters go off whenever their node is shown.
public static partial class Kit
{
    public static Node Glow(string name, Color color, float side) => Image(name, Shapes.GlowOf(color), (side, side));

    /// <summary>Slowly turning sunbeams, behind a prize.</summary>
    public static Node Rays(string name, float side, Color? color = null) =>
        Image(name, Shapes.Rays(color ?? Palette.Yellow), (side, side)).Playing(Motion.Spin(seconds: 18));

    /// <summary>One burst of twinkles that reach about so far.</summary>
    public static Node Sparkles(string name, float reach = 70, Color? color = null) =>
        Burst(name, Shapes.Sparkle, count: 12, reach).With<ParticleEmitter>(sparks =>
            sparks.Tints = [Color.White, color ?? Palette.Yellow]);

    /// <summary>One burst of any sprite: drops, crumbs, coins. A gravity of about 600 makes them fall.</summary>
    public static Node Burst(string name, Sprite sprite, int count, float reach, float gravity = 0) =>
        Group(name).Sized(reach / 4).With(new ParticleEmitter
        {
            Sprites = [sprite],
            Burst = count,
            Life = (0.45f, 0.8f),
            Speed = (reach * 2, reach * 4.5f),
            Drag = 4,
            Gravity = gravity,
            Width = (12 + reach / 14, 22 + reach / 8),
            EndScale = 0.4f,
            Spin = (-180, 180),
        });

    /// <summary>Twinkles that come and go all over an area, for as long as it is shown.</summary>
    public static Node Twinkles(string name, Vec2 area, float perSecond = 5) =>
        Group(name).Sized(area).With(new ParticleEmitter
        {
            Sprites = [Shapes.Sparkle],
            Tints = [Color.White, Palette.Yellow],
            Rate = perSecond,
            Life = (0.7f, 1.3f),
            Speed = (4, 16),
            Direction = (60, 120),
            Width = (12, 26),
            EndScale = 0.3f,
        });

    /// <summary>A fountain of paper in the five bingo colours.</summary>
    public static Node Confetti(string name, int count = 60, float speed = 900) =>
        Group(name).Sized(120, 30).With(new ParticleEmitter
        {
            Sprites = [Shapes.Scrap, Shapes.Scrap, Shapes.Sparkle],
            Tints = [.. Hue.Columns.Select(hue => Color.Lerp(hue.Main, hue.Light, 0.4f))],
            Burst = count,
            Life = (1.3f, 2.2f),
            Speed = (speed * 0.4f, speed),
            Direction = (35, 145),
            Drag = 2.2f,
            Gravity = 520,
            Width = (14, 26),
            Spin = (-420, 420),
        });
}
