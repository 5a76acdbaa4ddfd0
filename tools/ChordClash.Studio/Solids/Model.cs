namespace ChordClash.Studio.Solids;

/// <summary>Everything in one picture: shaded and inked parts, stamps on them, and flat strokes of colour among them.</summary>
public sealed class Model
{
    /// <summary>Pixels to a unit. Above 1 the picture is a close-up: it has half tones, and stamps are too small for it.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The lamp that stands behind a close-up and catches its left side.</summary>
    public Colour RimLight { get; init; }

    internal List<Part> Parts { get; } = [];

    internal List<(Stamp Stamp, Part Part, Vector3 Anchor, Vector2 Offset, float Slant)> Stamps { get; } = [];

    internal List<(int X, int Y, float Depth, Colour Colour)> Flecks { get; } = [];

    /// <summary>Starts a part. Its solids melt together where they come within <paramref name="blend"/> pixels.</summary>
    public Part Part(Place place, Material material, float blend = 0, Edge edge = Edge.Inked)
    {
        Parts.Add(new Part(place, material, blend, edge));
        return Parts[^1];
    }

    /// <summary>Stamps what shows of a part. The top left corner lies <paramref name="offset"/> right of and below the anchor.</summary>
    public void Stamp(Stamp stamp, Part part, Vector3 anchor, Vector2 offset, float slant = 0) =>
        Stamps.Add((stamp, part, anchor, offset, slant));

    /// <summary>One pixel, unless something is in front of it: a stud, a spark.</summary>
    public void Dot(Vector3 at, Colour colour)
    {
        if (Zoom > 1)
            Part(Place.World, Material.Gloss(colour), edge: Edge.Soft).Ball(at, 0.75f);
        else
            Fleck(at, colour);
    }

    /// <summary>A line one pixel wide through points of the world: a string, a chain, a spoke.</summary>
    public void Wire(Colour colour, params IReadOnlyList<Vector3> points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var span = Vector3.Abs(View.Project(to - from)) * Zoom;
            float steps = MathF.Max(1, MathF.Ceiling(MathF.Max(span.X, span.Y)));
            for (int i = 0; i <= steps; i++)
                Fleck(Vector3.Lerp(from, to, i / steps), colour);
        }
    }

    /// <summary>A flat stroke of changing radius through points of the world: a flame, a bolt.</summary>
    public void Stroke(Colour colour, params IReadOnlyList<(Vector3 At, float Radius)> points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float steps = MathF.Ceiling(Vector3.Distance(from.At, to.At)) + 1;
            for (int i = 0; i <= steps; i++)
                Disc(Vector3.Lerp(from.At, to.At, i / steps), float.Lerp(from.Radius, to.Radius, i / steps), colour);
        }
    }

    public void Disc(Vector3 centre, float radius, Colour colour)
    {
        var seen = View.Project(centre) * new Vector3(Zoom, Zoom, 1);
        radius *= Zoom;
        for (int y = (int)MathF.Floor(seen.Y - radius); y <= seen.Y + radius; y++)
        {
            for (int x = (int)MathF.Floor(seen.X - radius); x <= seen.X + radius; x++)
            {
                if (Vector2.Distance(new(x + 0.5f, y + 0.5f), seen.AsVector2()) <= radius)
                    Flecks.Add((x, y, seen.Z, colour));
            }
        }
    }

    /// <summary>
    /// The blur of something fast, behind everything else: a crescent that swells from nothing at 0 to its full width at 1.
    /// <paramref name="path"/> gives its outer edge and the way from there towards its inner one.
    /// </summary>
    public void Smear(Colour tint, float width, Func<float, (Vector3 Edge, Vector3 Inwards)> path)
    {
        const int Samples = 24;
        const float Behind = -60;
        var samples = Enumerable.Range(0, Samples + 1).Select(i => (Along: i / (float)Samples, Path: path(i / (float)Samples))).ToList();
        foreach (var (colour, share) in new[] { (tint, 1f), (Colour.Mix(tint, 0xFFFFFF, 0.55f), 0.68f), (0xFFFFFF, 0.36f) })
        {
            Stroke(colour, [.. samples.Select(sample =>
            {
                float radius = 0.4f + width / 2 * share * MathF.Pow(sample.Along, 1.4f);
                var seen = View.Project(sample.Path.Edge + sample.Path.Inwards * radius);
                return (View.Unproject(seen.X, seen.Y, Behind), radius);
            })]);
        }
    }

    /// <summary>The smear of something that swings about a frame's origin, from one pitch to another.</summary>
    public void SmearArc(Colour tint, float width, Place pivot, float radius, float from, float to) => Smear(tint, width, along =>
    {
        var ray = pivot.Pitched(float.Lerp(from, to, along));
        return (ray.At(radius, 0, 0), ray.Towards(-1, 0, 0));
    });

    /// <summary>The trimmed picture, pivoted on the world's origin.</summary>
    public Picture Render() => new Renderer(this).Render();

    private void Fleck(Vector3 at, Colour colour)
    {
        var (x, y) = View.Pixel(at * Zoom);
        Flecks.Add((x, y, at.Z, colour));
    }
}
