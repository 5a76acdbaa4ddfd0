using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Patterns for clothes and skin.</summary>
public static class Cloth
{
    /// <summary>Slanting folds round a limb, near each of the given heights.</summary>
    public static Material Creased(Material cloth, params float[] heights) => cloth.With(point =>
        heights.Any(height => MathF.Abs(point.Y - height) < 4.5f) && point.X < 3.5f
        && Band(point.Y + point.X * 0.55f + MathF.Abs(point.Z) * 0.25f, 4.6f) < 0.26f ? cloth.At(point).Darker : null);

    /// <summary>Level stripes, every <paramref name="period"/> pixels.</summary>
    public static Material Striped(Material cloth, Material stripe, float period, float share = 0.5f) =>
        cloth.With(stripe, point => Band(point.Y, period) < share);

    public static Material Tartan(Material cloth, Material cross, float period = 7) => cloth.With(point =>
        (Band(point.Y, period) < 0.3f, Band(MathF.Atan2(point.Z, point.X) * 6, period) < 0.3f) switch
        {
            (true, true) => cross,
            (false, false) => null,
            _ => cloth.Darker,
        });

    /// <summary>A bare trunk, with the lines of chest and stomach.</summary>
    public static Material Muscled(Material skin) => skin.With(skin.Darker, point => point.X > 3 && point.Y is > 6 and < 33
        && (MathF.Abs(point.Z) < 0.55f || point.Y < 22 && MathF.Abs(point.Z) < 4.6f && Band(point.Y - 2, 4.6f) < 0.24f));

    /// <summary>A top that leaves the shoulders and a scoop at the neck bare.</summary>
    public static Material Singlet(Material cloth, Material skin) => cloth.With(skin, point =>
        point.Y > 26 && MathF.Abs(point.Z) > 10 || point.Y > 29.5f + point.Z * point.Z * 0.2f + (point.X < 0 ? 5 : 0));

    /// <summary>Uneven blots, about <paramref name="size"/> pixels apart. Their rarity runs from 0 to 3.</summary>
    public static Material Blotted(Material cloth, Material blot, float size = 14, float rarity = 1.7f) => cloth.With(blot, point =>
    {
        var wave = point * MathF.Tau / size;
        return MathF.Sin(wave.X + wave.Y * 0.4f) + MathF.Sin(wave.Y * 0.9f + wave.Z * 0.5f + 1)
            + MathF.Sin(wave.Z - wave.X * 0.6f) > rarity;
    });

    /// <summary>How far a coordinate is through its repeat, from 0 to 1.</summary>
    public static float Band(float coordinate, float period) => coordinate / period - MathF.Floor(coordinate / period);
}
