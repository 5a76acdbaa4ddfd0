/*
 * Measures how far a point is from segments and polygons. PolygonDistance takes the shortest
 * SegmentDistance over all sides, and Encloses decides the sign. The last corner joins the first,
 * so callers need not repeat it.
 */
namespace ChordClash.Studio.Pixels;

/// <summary>Plane geometry that shapes, stencils and solids share.</summary>
public static class Geometry
{
    /// <summary>How far a point is from a polygon's outline; negative inside.</summary>
    public static float PolygonDistance(Vector2[] corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < corners.Length; i++)
            nearest = MathF.Min(nearest, SegmentDistance(corners[i], corners[(i + 1) % corners.Length], point));
        return Encloses(corners, point) ? -nearest : nearest;
    }

    public static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // Each side crossed to the right of the point flips the answer. Level sides fail the
            // first test, so the division never meets b.Y equal to a.Y.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }

        return inside;
    }

    public static float SegmentDistance(Vector2 a, Vector2 b, Vector2 point)
    {
        // Equal ends would give 0 / 0. The clamp keeps the nearest spot between the two ends.
        float along = a == b ? 0 : Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
