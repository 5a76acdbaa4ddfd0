namespace ChordClash.Studio.Stencils;

/// <summary>Repeatable disorder from 0 to 1, so that the pictures of a clip agree on where each spark is going.</summary>
public static class Speckle
{
    public static float Of(int a, int b = 0)
    {
        uint bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    public static float Between(float low, float high, int a, int b) => float.Lerp(low, high, Of(a, b));

    public static float Smooth(float x, float y)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        return float.Lerp(Row(top), Row(top + 1), y - top);

        float Row(int row) => float.Lerp(Of(left, row), Of(left + 1, row), x - left);
    }
}
