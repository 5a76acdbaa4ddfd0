namespace ChordClash.Studio.Solids;

/// <summary>
/// A frame to model in. In the world one unit is one pixel, x is forward (right), y is up and z is towards the viewer.
/// Angles are in degrees, and each step is taken along the frame's own axes.
/// </summary>
public readonly record struct Place(Matrix4x4 Matrix)
{
    public static readonly Place World = new(Matrix4x4.Identity);

    public Vector3 Origin => Matrix.Translation;

    /// <summary>How far the frame's up leans anticlockwise in the picture.</summary>
    public float Slant => float.RadiansToDegrees(MathF.Atan2(-Matrix.M21, Matrix.M22));

    /// <summary>
    /// A bone hanging from <paramref name="top"/>: it runs down the frame's y axis, with x towards <paramref name="front"/>.
    /// </summary>
    public static Place Bone(Vector3 top, Vector3 bottom, Vector3 front)
    {
        var up = Vector3.Normalize(top - bottom);
        var side = Vector3.Normalize(Vector3.Cross(front, up));
        return new(Matrix4x4.Create(new(Vector3.Cross(up, side), 0), new(up, 0), new(side, 0), new Vector4(top, 1)));
    }

    /// <summary>An upright frame over a point of the picture, at a depth of its own.</summary>
    public static Place Flat(Vector3 point, float depth)
    {
        var seen = View.Project(point);
        return World.On(View.Unproject(seen.X, seen.Y, depth));
    }

    public Vector3 At(float x, float y, float z) => At(new(x, y, z));

    public Vector3 At(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 Towards(float x, float y, float z) => Vector3.Normalize(Vector3.TransformNormal(new(x, y, z), Matrix));

    public Place Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Place Moved(Vector3 offset) => new(Matrix4x4.CreateTranslation(offset) * Matrix);

    /// <summary>The same axes, standing on a point of the world.</summary>
    public Place On(Vector3 origin) => new(Matrix with { Translation = origin });

    /// <summary>Nose up: anticlockwise in the picture.</summary>
    public Place Pitched(float degrees) => new(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)) * Matrix);

    /// <summary>Nose towards the viewer.</summary>
    public Place Turned(float degrees) => new(Matrix4x4.CreateRotationY(-float.DegreesToRadians(degrees)) * Matrix);

    /// <summary>Top towards the viewer.</summary>
    public Place Rolled(float degrees) => new(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)) * Matrix);

    public Place Scaled(float factor) => Scaled(factor, factor, factor);

    public Place Scaled(float x, float y, float z) => new(Matrix4x4.CreateScale(x, y, z) * Matrix);
}
