namespace ChordClash.Engine;

/// <summary>Aligned with the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>Boxes that only touch overlap too.</summary>
    public bool Overlaps(Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far along the unit direction a ray enters the box; none when it misses or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float near = Min[axis] - origin[axis], far = Max[axis] - origin[axis];
            if (direction[axis] == 0)
            {
                if (near > 0 || far < 0)
                    return null;
                continue;
            }

            (near, far) = (near / direction[axis], far / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
