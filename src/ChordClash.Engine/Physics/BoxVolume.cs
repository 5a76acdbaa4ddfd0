namespace ChordClash.Engine;

/// <summary>A trigger box. It reports contacts and stops rays; it never pushes anything.</summary>
public sealed class BoxVolume : Component
{
    private static int _made;

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Relative to the object, and mirrored with it.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Tells it from every other volume of the process.</summary>
    internal int Number { get; } = Interlocked.Increment(ref _made);

    public Box Bounds
    {
        get
        {
            var owner = SceneObject;
            var centre = owner.Position + Centre * owner.WorldScale;
            var half = Vector3.Abs(Size * owner.WorldScale) / 2;
            return new Box(centre - half, centre + half);
        }
    }
}
