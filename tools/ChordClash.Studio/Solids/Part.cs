namespace ChordClash.Studio.Solids;

/// <summary>The line that a part draws on whatever lies just behind it.</summary>
public enum Edge
{
    Inked,
    Soft,
    None,
}

/// <summary>Solids that melt into one surface, with no line between them: an arm, a lock of hair, a mudguard.</summary>
public sealed partial class Part
{
    private const float Touching = 0.04f;
    private const int MaxSteps = 64;

    private readonly List<Solid> _solids = [];
    private readonly float _blend;
    private Place _place;
    private Material _material;
    private float _swell;
    private Func<Vector3, bool>? _keep;

    internal Part(Place place, Material material, float blend, Edge edge) =>
        (_place, _material, _blend, Edge) = (place, material, blend, edge);

    internal Edge Edge { get; }

    internal IEnumerable<Vector3> Extremes => _solids.SelectMany(solid => new[] { solid.Low - Margin, solid.High + Margin });

    private Vector3 Margin => new(_blend / 2 + 1);

    /// <summary>The solids that follow are given in this frame.</summary>
    public Part In(Place place)
    {
        _place = place;
        return this;
    }

    /// <summary>The solids that follow are made of this.</summary>
    public Part Of(Material material)
    {
        _material = material;
        return this;
    }

    /// <summary>The solids that follow are this much thicker all round, as a garment is than the body in it.</summary>
    public Part Swollen(float amount)
    {
        _swell = amount;
        return this;
    }

    /// <summary>Cuts the surface open: it is drawn only at those points, in each solid's own frame, that pass the test.</summary>
    public Part Only(Func<Vector3, bool> keep)
    {
        _keep = keep;
        return this;
    }

    /// <summary>Any shape, by its signed distance, within the box from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public Part Shape(Vector3 low, Vector3 high, Func<Vector3, float> distance)
    {
        float swell = _swell;
        _solids.Add(new Solid(_place, _material, low - new Vector3(swell), high + new Vector3(swell), point => distance(point) - swell));
        return this;
    }

    /// <summary>Marches a ray into the picture at x, y. What lies behind <paramref name="hiddenBelow"/> is not looked for.</summary>
    internal Surface? Trace(float x, float y, float hiddenBelow, List<Solid> near)
    {
        float margin = Margin.X, front = float.MinValue, back = float.MaxValue;
        near.Clear();
        foreach (var solid in _solids)
        {
            if (x < solid.Low.X - margin || x > solid.High.X + margin || y < solid.Low.Y - margin || y > solid.High.Y + margin)
                continue;
            near.Add(solid);
            (front, back) = (MathF.Max(front, solid.High.Z + margin), MathF.Min(back, solid.Low.Z - margin));
        }

        float depth = front;
        for (int step = 0; step < MaxSteps && depth > MathF.Max(back, hiddenBelow); step++)
        {
            var point = View.Unproject(x, y, depth);
            float distance = Distance(near, point);
            if (distance < Touching)
                return SurfaceAt(near, point);
            depth -= MathF.Max(distance * 0.9f, 0.1f);
        }

        return null;
    }

    private Surface? SurfaceAt(List<Solid> near, Vector3 point)
    {
        var solid = near.MinBy(solid => solid.Distance(point))!;
        var local = solid.Local(point);
        if (_keep?.Invoke(local) == false)
            return null;
        var normal = Vector3.Normalize(new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ) + 1e-5f));
        return new Surface(this, solid.Material.At(local), point.Z, normal);

        float Slope(Vector3 axis) => Distance(near, point + axis * 0.3f) - Distance(near, point - axis * 0.3f);
    }

    private float Distance(List<Solid> near, Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var solid in near)
        {
            float distance = solid.Distance(point), overlap = MathF.Max(_blend - MathF.Abs(distance - nearest), 0);
            nearest = MathF.Min(nearest, distance) - (overlap > 0 ? overlap * overlap / (4 * _blend) : 0);
        }

        return nearest;
    }
}

/// <summary>What one pixel sees.</summary>
internal sealed record Surface(Part Part, Material Material, float Depth, Vector3 Normal);
