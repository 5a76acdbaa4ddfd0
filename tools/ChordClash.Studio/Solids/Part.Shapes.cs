namespace ChordClash.Studio.Solids;

public sealed partial class Part
{
    public Part Ball(Vector3 centre, float radius) => Limb(centre, radius, centre, radius);

    public Part Egg(Vector3 centre, Vector3 radii) => Shape(centre - radii, centre + radii, point =>
    {
        var unit = (point - centre) / radii;
        float length = unit.Length();
        return length < 1e-4f ? -1 : length * (length - 1) / (unit / radii).Length();
    });

    /// <summary>A tapering rod with round ends.</summary>
    public Part Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius) => Tube((from, fromRadius), (to, toRadius));

    /// <summary>A run of limbs through points, each with its radius: a tail, a hose, a handlebar.</summary>
    public Part Tube(params IReadOnlyList<(Vector3 At, float Radius)> points)
    {
        var knots = points.ToArray();
        var low = knots.Select(knot => knot.At - new Vector3(knot.Radius)).Aggregate(Vector3.Min);
        var high = knots.Select(knot => knot.At + new Vector3(knot.Radius)).Aggregate(Vector3.Max);
        // One solid, because separate limbs would melt into a bead at every joint.
        return Shape(low, high, point =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < knots.Length; i++)
            {
                Vector3 offset = point - knots[i - 1].At, axis = knots[i].At - knots[i - 1].At;
                float along = Math.Clamp(Vector3.Dot(offset, axis) / MathF.Max(axis.LengthSquared(), 1e-4f), 0, 1);
                nearest = MathF.Min(nearest, (offset - axis * along).Length() - float.Lerp(knots[i - 1].Radius, knots[i].Radius, along));
            }

            return nearest;
        });
    }

    /// <summary>A rod with flat ends; given a second radius, a cut cone.</summary>
    public Part Cylinder(Vector3 from, Vector3 to, float radius, float? toRadius = null, float bevel = 0.4f)
    {
        float length = Vector3.Distance(from, to), endRadius = toRadius ?? radius;
        var axis = (to - from) / length;
        var pad = new Vector3(MathF.Max(radius, endRadius));
        return Shape(Vector3.Min(from, to) - pad, Vector3.Max(from, to) + pad, point =>
        {
            float along = Vector3.Dot(point - from, axis);
            float across = Vector3.Distance(point, from + axis * along) - float.Lerp(radius, endRadius, Math.Clamp(along / length, 0, 1));
            return Corner(across, MathF.Abs(along - length / 2) - length / 2, bevel);
        });
    }

    /// <summary>A box by its centre and its whole size.</summary>
    public Part Box(Vector3 centre, Vector3 size, float bevel = 0.6f) => Shape(centre - size / 2, centre + size / 2, point =>
    {
        var beyond = Vector3.Abs(point - centre) - size / 2 + new Vector3(bevel);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - bevel;
    });

    /// <summary>A tyre or a hoop lying in the frame's x-y plane.</summary>
    public Part Ring(Vector3 centre, float radius, float tubeRadius)
    {
        var reach = new Vector3(radius + tubeRadius, radius + tubeRadius, tubeRadius);
        return Shape(centre - reach, centre + reach, point =>
            new Vector2((point - centre).AsVector2().Length() - radius, point.Z - centre.Z).Length() - tubeRadius);
    }

    /// <summary>A polygon of the frame's x-y plane, extruded to both sides of <paramref name="z"/>.</summary>
    public Part Plate(IReadOnlyList<(float X, float Y)> outline, float thickness, float z = 0, float bevel = 0.6f)
    {
        Vector2[] corners = [.. outline.Select(corner => new Vector2(corner.X, corner.Y))];
        float half = thickness / 2;
        return Shape(new(corners.Aggregate(Vector2.Min), z - half), new(corners.Aggregate(Vector2.Max), z + half), point =>
            Corner(Geometry.PolygonDistance(corners, point.AsVector2()), MathF.Abs(point.Z - z) - half, MathF.Min(bevel, half)));
    }

    /// <summary>The distance to the meeting of two surfaces at a right angle, rounded off by a bevel.</summary>
    private static float Corner(float first, float second, float bevel)
    {
        var beyond = new Vector2(first + bevel, second + bevel);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - bevel;
    }
}
