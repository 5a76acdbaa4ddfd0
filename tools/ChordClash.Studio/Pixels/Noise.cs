namespace ChordClash.Studio.Pixels;

/// <summary>Repeatable randomness by position, from 0 to 1.</summary>
public static class Noise
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static float White(int x, int y, int seed = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 13) * 1103515245;
        hash = (hash ^ hash >> 16) * 2246822519;
        return ((hash ^ hash >> 15) & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Rolling hills one unit apart.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        return float.Lerp(Row(top), Row(top + 1), Ease(y - top));

        float Row(int row) => float.Lerp(White(left, row, seed), White(left + 1, row, seed), Ease(x - left));
        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Smooth noise with ragged edges, for stains and patches.</summary>
    public static float Rough(float x, float y, int seed = 0) =>
        Smooth(x, y, seed) * 0.58f + Smooth(x * 2.7f, y * 2.7f, seed + 1) * 0.28f + Smooth(x * 7.1f, y * 7.1f, seed + 2) * 0.14f;

    /// <summary>Rounds to a whole step, with an ordered dither over <paramref name="softness"/> of the way between two steps.</summary>
    public static int Dither(float value, int x, int y, float softness = 0.5f) =>
        (int)MathF.Floor(value + 0.5f + ((Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16 - 0.5f) * softness);
}
