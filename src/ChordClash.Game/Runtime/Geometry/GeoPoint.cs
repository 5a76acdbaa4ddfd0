/*
 * Holds ground coordinates and converts them from and to Vector3; the height is dropped on the way
 * in and comes back as 0. Equality between two points compares the numbers, while equality with
 * any object compares the printed text, which the hash code follows.
 */
using System.Text.RegularExpressions;

namespace ChordClash.Game;

/// <summary>A point on the ground: X along the street and Z into the picture.</summary>
public partial class GeoPoint(float x, float z) : IEquatable<GeoPoint>
{
    public GeoPoint()
        : this(0f, 0f)
    {
    }

    public GeoPoint(double x, double z)
        : this((float)x, (float)z)
    {
    }

    public GeoPoint(Vector3 position)
        : this(position.X, position.Z)
    {
    }

    public float X { get; set; } = x;

    public float Z { get; set; } = z;

    public bool IsRect => this is RectGeoPoint;

    /// <summary>
    /// The copy is a plain GeoPoint even when taken from a RectGeoPoint, so its IsRect is false.
    /// </summary>
    public GeoPoint Clone() => new(X, Z);

    public float GetHypotenuse(GeoPoint other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Points (0, 0) and (3, 4) are 5 apart. The squares are taken as doubles because those of
        // large floats could overflow.
        double across = (double)X - other.X, deep = (double)Z - other.Z;
        return (float)Math.Sqrt(deep * deep + across * across);
    }

    public Vector3 ConvertToVector3() => new(X, 0, Z);

    public bool IsNaN() => float.IsNaN(X) || float.IsNaN(Z);

    /// <summary>Whether the whole-number parts match, signs aside.</summary>
    public bool IsAlmost(GeoPoint other)
    {
        Log.Warning($"x {Digits(X)} other {Digits(other.X)}");
        return Digits(X) == Digits(other.X) && Digits(Z) == Digits(other.Z);
    }

    public bool Equals(GeoPoint? other) => other is not null && X == other.X && Z == other.Z;

    public override bool Equals(object? obj) => obj is not null && ToString() == obj.ToString();

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => $"x: {X} z: {Z}";

    /// <summary>
    /// Takes the first run of digits only: -12.7 gives 12 and so matches 12.3, and NaN gives an
    /// empty text.
    /// </summary>
    private static string Digits(float coordinate) => DigitRun().Match(coordinate.ToString()).Value;

    [GeneratedRegex(@"\d+")]
    private static partial Regex DigitRun();
}
