namespace Pellora.Game.UI.Widgets.Images;

/// <summary>An image with round corners.</summary>
public sealed class RoundedCornerImage : FanImage
{
    private const int FewestSegments = 5;
    private const int MostSegments = 50;

    private static readonly Vec2[] Quadrants = [(1, 1), (-1, 1), (-1, -1), (1, -1)];

    private int _segements = FewestSegments;
    private float _size = 0.2f;

    /// <summary>The straight pieces that make up each corner.</summary>
    public int Segements
    {
        get => _segements;
        set => Change(ref _segements, Math.Clamp(value, FewestSegments, MostSegments));
    }

    /// <summary>The corners' diameter as a share of the shorter side.</summary>
    public float Size
    {
        get => _size;
        set => Change(ref _size, Math.Clamp(value, 0, 1));
    }

    protected override IEnumerable<Vec2> Rim(Vec2 halfSize)
    {
        float radius = Math.Min(halfSize.X, halfSize.Y) * _size;
        var arc = Enumerable.Range(0, _segements + 1)
            .Select(step => halfSize + (Vec2.FromAngle(90f * step / _segements) - Vec2.One) * radius);

        // Mirroring the upper right arc turns it round, so every other corner is walked backwards.
        return Quadrants.SelectMany(signs => (signs.X == signs.Y ? arc : arc.Reverse()).Select(point => point * signs));
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        InvalidateMesh();
    }
}
