/*
 * Describes shapes as distance functions and builds larger ones by wrapping smaller ones. The
 * factories make basic shapes, the operators combine two, and Grown, At, Scaled and Turned return
 * a changed shape without touching the first. A distance is worked out when Distance is called
 * with a point, and that call runs down through the wrapped shapes.
 */
namespace ChordClash.Studio.Stencils;

/// <summary>A flat shape, known by how far any point is from its edge (negative inside), so that it turns and bevels cleanly.</summary>
public sealed record Stencil(Func<Vector2, float> Distance)
{
    public static Stencil operator +(Stencil a, Stencil b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static Stencil operator &(Stencil a, Stencil b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Stencil Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    /// <summary>
    /// The sign is right but the distance is approximate: with radii 4 and 2, a point 8 to the
    /// right of the centre gives (2 - 1) * 2 = 2, though the edge is 4 away.
    /// </summary>
    public static Stencil Oval(float x, float y, float radiusX, float radiusY) =>
        new(p => (((p - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY));

    public static Stencil Box(float left, float top, float width, float height, float rounding = 0) => new(p =>
    {
        var half = new Vector2(width, height) / 2;
        var beyond = Vector2.Abs(p - new Vector2(left, top) - half) - half + new Vector2(rounding);
        // The second term, at most 0, gives the depth inside: a 10 by 4 box with rounding 1 yields
        // 0 - 1 - 1 = -2 at its centre.
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    public static Stencil Line(float fromX, float fromY, float toX, float toY, float radius = 0.55f) =>
        new(p => Geometry.SegmentDistance(new(fromX, fromY), new(toX, toY), p) - radius);

    /// <summary>From its corners: x, y, x, y and so on.</summary>
    public static Stencil Polygon(params float[] coordinates) => Polygon([.. coordinates.Chunk(2).Select(pair => new Vector2(pair))]);

    public static Stencil Polygon(Vector2[] corners) => new(p => Geometry.PolygonDistance(corners, p));

    public static Stencil Star(int points, float outer, float inner) => Star(points, _ => outer, inner);

    /// <summary>
    /// Corners alternate from straight up, outer at even i: five points give ten corners 36 degrees
    /// apart.
    /// </summary>
    public static Stencil Star(int points, Func<int, float> outer, float inner) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Heading(i * 180f / points - 90) * (i % 2 == 0 ? outer(i / 2) : inner))]);

    /// <summary>The game's emblem, centred on the origin.</summary>
    public static Stencil Bolt(float height) =>
        Polygon(0, -10, 6, -10, 2, -2.5f, 6, -2.5f, -4, 10, -1, 1.5f, -5.5f, 1.5f).Scaled(height / 20);

    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public Stencil Grown(float amount) => new(p => Distance(p) - amount);

    /// <summary>A band of this width just inside the edge.</summary>
    public Stencil Rim(float width) => this - Grown(-width);

    public Stencil At(float x, float y) => At(new Vector2(x, y));

    public Stencil At(Vector2 offset) => new(p => Distance(p - offset));

    /// <summary>
    /// Multiplying back keeps distances in drawing units: a disc of radius 3 scaled by 2 gives (8 /
    /// 2 - 3) * 2 = 2 at 8 from the centre.
    /// </summary>
    public Stencil Scaled(float factor) => new(p => Distance(p / factor) * factor);

    public Stencil Turned(float degrees)
    {
        // Turning the point back turns the shape forward; the matrix is built once, not for each
        // point.
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new(p => Distance(Vector2.Transform(p, back)));
    }
}
