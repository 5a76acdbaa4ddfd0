namespace ChordClash.Studio.Solids;

/// <summary>One shape, as the signed distance to its surface, with the box of the picture (x, y and depth) that holds it.</summary>
internal sealed class Solid
{
    private readonly Matrix4x4 _toLocal;
    private readonly float _scale;
    private readonly Func<Vector3, float> _distance;

    public Solid(Place place, Material material, Vector3 low, Vector3 high, Func<Vector3, float> distance)
    {
        Material = material;
        _distance = distance;
        Matrix4x4.Invert(place.Matrix, out _toLocal);
        // The smallest stretch keeps distances from overshooting in a squashed frame.
        _scale = Enumerable.Range(0, 3).Min(axis => place.Matrix.GetRow(axis).Length());
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8)
                .Select(i => View.Project(place.At(i % 2 == 0 ? low.X : high.X, i / 2 % 2 == 0 ? low.Y : high.Y, i < 4 ? low.Z : high.Z))),
        ];
        (Low, High) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    public Material Material { get; }

    public Vector3 Low { get; }

    public Vector3 High { get; }

    public Vector3 Local(Vector3 point) => Vector3.Transform(point, _toLocal);

    public float Distance(Vector3 point) => _distance(Local(point)) * _scale;
}
