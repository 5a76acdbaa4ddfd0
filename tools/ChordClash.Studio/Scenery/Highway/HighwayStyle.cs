using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>The rows, colours and blur that the highway's layers share. They run to the left, so everything trails to the right.</summary>
public static class HighwayStyle
{
    public const int Shore = 122;
    public const int RoadTop = 160;
    public const int Lap = 2560;
    public const int LampSpacing = 512;

    public static readonly Colour Sodium = 0xFFB050;
    public static readonly Colour Pink = 0xFF48A0;
    public static readonly Colour Cyan = 0x48E0F0;
    public static readonly Colour TailLight = 0xFF3848;
    public static readonly Colour Ink = 0x0E0C20;

    public static IEnumerable<int> Lamps => Every(LampSpacing, LampSpacing / 2);

    public static IEnumerable<int> Every(int spacing, int first = 0) => Enumerable.Range(0, Lap / spacing).Select(i => first + i * spacing);

    /// <summary>Noise from 0 to 1, drawn out along each row, that meets itself after a lap. The length must divide the lap.</summary>
    public static float Streaks(int x, int row, int length, int lap = Lap)
    {
        float along = x / (float)length + Noise.White(row, length);
        int cell = (int)along, cells = lap / length;
        return float.Lerp(Noise.White(cell % cells, row, length), Noise.White((cell + 1) % cells, row, length), along - cell);
    }

    /// <summary>A light and the tail that it leaves on the eye.</summary>
    public static void Trail(this Canvas c, int x, int y, int length, int height, Colour lamp, float strength = 1)
    {
        c.Fill(Rect(x - 2, y - 1, length, height + 2), new Paint((u, _) => lamp.WithAlpha(Left(u) * 0.3f)));
        c.Fill(Rect(x, y, length, height), new Paint((u, _) => Colour.Mix(lamp, 0xFFFFFF, Left(u) * 2 - 1.3f).WithAlpha(Left(u))));

        float Left(int u) => MathF.Ceiling(Math.Min(1, 1 - (u - x) / (float)length) * 6) / 6 * strength;
    }

    /// <summary>The ghost that follows something fast. Paint it before the thing itself.</summary>
    public static void Blur(this Canvas c, Shape shape, Colour colour, int length) =>
        c.Fill(Rect(shape.Left, shape.Top, shape.Width + length * 2, shape.Height), new Paint((x, y) =>
        {
            int reach = (int)(length * (0.6f + Noise.White(0, y / 2) * 0.8f));
            int behind = Enumerable.Range(0, reach).FirstOrDefault(dx => shape[x - dx, y], reach);
            return colour.WithAlpha(MathF.Ceiling(3 - 3f * behind / reach) * 0.16f);
        }));
}
