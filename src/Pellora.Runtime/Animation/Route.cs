/*
 * Lays points out as a polyline with running distances, so that PointAt can turn a share of the
 * length into a position by binary search.
 */
namespace Pellora.Runtime.Animation;

/// <summary>A line through points that can be walked at an even pace.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 12;

    private readonly Vec2[] _points;
    /// <summary>
    /// Rises from 0, one entry per point: (0, 0), (3, 4), (3, 10) give 0, 5, 11.
    /// </summary>
    private readonly float[] _distances;

    public Route(Vec2[] points, bool smooth = false)
    {
        // Curve leaves out the last point, so it is added here; three points become 2 * 12 + 1 =
        // 25.
        _points = smooth ? [.. Curve(points), points[^1]] : points;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vec2.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    public Vec2 PointAt(float fraction)
    {
        var distance = Length * Math.Clamp(fraction, 0, 1);
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _points[found];
        // A miss yields the complement of the first larger entry; as 0 itself is an entry, that is
        // at least 1.
        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vec2.Lerp(_points[next - 1], _points[next], along);
    }

    // A Catmull-Rom spline, which passes through every point.
    private static IEnumerable<Vec2> Curve(Vec2[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            // At either end the missing outer neighbour is replaced by the end point itself.
            var (a, b) = (points[Math.Max(i - 1, 0)], points[i]);
            var (c, d) = (points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }
}
