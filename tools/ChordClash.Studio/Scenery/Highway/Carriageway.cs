/*
 * Paints the road and the rail in front of it, as two layers that each repeat after one lap. Road
 * lays the asphalt first, then lines, arrows and skids, and last the light, because Sheen changes
 * the colours that it finds already there. Streaks tears nearly everything along the direction of
 * travel, and each length passed to it divides the lap, so that the texture meets itself at the
 * seam.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Highway.HighwayStyle;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>Three lanes of asphalt, smeared by speed, and the rail on the near side.</summary>
public static class Carriageway
{
    private const int Bottom = Screen.Height, FarLine = 167, NearLine = 349, DashLength = 120;

    private static readonly int[] LaneLines = [234, 294], LaneMiddles = [202, 264, 323];
    private static readonly Colour Asphalt = 0x30304C, White = 0xA8ACC4, Yellow = 0xB89040;

    public static void Road(Canvas c)
    {
        c.Fill(0, RoadTop, Lap, Bottom - RoadTop, Paint.Toned(Asphalt, Grain));
        c.Fade(Rect(0, RoadTop, Lap, 7), -2, -0.5f);
        Line(c, Rect(0, FarLine, Lap, 2), Yellow);
        Line(c, Rect(0, NearLine, Lap, 3), White);
        foreach (var (lane, row) in LaneLines.Index())
        {
            // Everything here must end before the seam: the last dash of the second lane begins at
            // 2300 and its cyan light ends 236 columns on, at 2536.
            foreach (int x in Every(320, 20 + lane * 40))
            {
                var dash = Rect(x, row - 1, DashLength, 3 + lane);
                c.Blur(dash, White, 40);
                Line(c, dash, White);
                c.Trail(x + 206, row, 30, 1, Cyan, 0.7f);
            }
        }

        foreach (var (x, row) in (ReadOnlySpan<(int, int)>)[(420, 264), (1480, 202), (1940, 323)])
            Arrow(c.At(x, row));
        foreach (var (x, row, swerve) in (ReadOnlySpan<(int, int, int)>)[(760, 300, -34), (1700, 236, 22), (2180, 196, 18)])
            Skid(c.At(x, row), swerve);
        foreach (int x in Lamps)
            Sheen(c.At(x, 196), 210, 92, Sodium, 0.1f);
        foreach (var (x, neon) in (ReadOnlySpan<(int, Colour)>)[(512, 0x3070FF), (1024, Pink), (1536, 0x3070FF), (2048, 0x20B0D0)])
            Sheen(c.At(x, 326), 270, 62, neon, 0.055f);
        for (int i = 0; i < 44; i++)
        {
            // The square root crowds the trails towards the viewer, in rows 175 to 344, where they
            // are also longer at half their row. The latest start and the greatest length still
            // end before the lap does.
            int row = FarLine + 8 + (int)(MathF.Sqrt(Noise.White(i, 8)) * (NearLine - FarLine - 12));
            c.Trail(4 + (int)(Noise.White(i, 9) * (Lap - 200)), row, row / 2, 1, White, 0.22f);
        }
    }

    public static void Rail(Canvas c)
    {
        const int Top = 353;
        // One tone for each row of the rail from the top down, so Bottom may lie no more than
        // seven rows below Top.
        float[] profile = [-4, 2.4f, 1, 0, -1.2f, -2, -0.6f];
        c.Fill(0, Top, Lap, Bottom - Top, Paint.Toned(0x30345A, (x, y) => profile[y - Top] + (Streaks(x, y, 160) > 0.68f ? 0.8f : 0)));
        foreach (int x in Every(640, 100))
        {
            var post = Rounded(x, Top - 9, 9, 20, 2);
            c.Blur(post, Ink, 36);
            c.Fill(post, 0x1C1C38);
            c.Trail(x + 2, Top - 6, 110, 2, TailLight, 0.9f);
            c.Trail(x + 300, Top + 1, 180, 1, 0xB8C8F8, 0.7f);
        }
    }

    /// <summary>Streaks that thicken towards the viewer, over the two ruts that tyres have polished in each lane.</summary>
    private static float Grain(int x, int y)
    {
        // In the nearest lane two rows share one streak, which doubles its thickness. Adding
        // Bottom takes them to noise rows that the farther lanes do not use, and also raises the
        // amount subtracted at the end.
        int row = y < LaneLines[1] ? y : y / 2 + Bottom;
        // Distance to the nearest rut, with ruts 13 rows to either side of each lane's middle.
        // Within 6 rows of one the grain drops, by 0.21 at its centre.
        float rut = LaneMiddles.Min(middle => MathF.Abs(Math.Abs(y - middle) - 13));
        float grain = Streaks(x, row, 128) * 0.6f + Streaks(x, y / 5, 320) * 0.4f - Math.Max(0, 6 - rut) * 0.035f;
        return grain switch { > 0.76f => 0.6f, > 0.58f => 0.25f, < 0.2f => -0.7f, < 0.36f => -0.35f, _ => 0 } - row / 2400f;
    }

    /// <summary>
    /// Hides the Line of Shapes throughout this class: here the name fills a painted marking with
    /// worn streaks.
    /// </summary>
    private static void Line(Canvas c, Shape line, Colour paint) =>
        c.Fill(line, Paint.Toned(paint, (x, y) => Streaks(x, y, 64) switch { > 0.7f => 0.4f, < 0.3f => -0.7f, _ => 0 }));

    // A short, broad head on a long shaft, so that the streaks that trail from everything do not turn it round.
    private static void Arrow(Canvas c) =>
        c.Tint((Rect(0, -2, 124, 5) | Polygon(116, -13, 166, 0, 116, 13)).Where((x, y) => Streaks(x, y, 40) > 0.2f), White, 0.4f);

    private static void Skid(Canvas c, int swerve)
    {
        const int Length = 340;
        foreach (int track in (int[])[0, 17])
        {
            c.Shade(Rect(0, -40, Length, 100).Where((x, y) =>
            {
                // Over the length, the sine opens the mark from nothing to 2.8 rows each side and
                // closes it again, while the cosine carries it smoothly from 0 to the full swerve.
                // A swerve of -34 has moved 17 rows up at the middle.
                var (sin, cos) = MathF.SinCos(x * MathF.PI / Length);
                return Streaks(x, y + 40, 40) > 0.25f && MathF.Abs(y - track - swerve * (1 - cos) / 2) < 2.8f * sin;
            }), -1.7f);
        }
    }

    /// <summary>A pool of light whose bands are torn into streaks.</summary>
    private static void Sheen(Canvas c, int radiusX, int radiusY, Colour lamp, float step) =>
        c.Change(Oval(0, 0, radiusX * 6 / 5, radiusY * 6 / 5), (x, y, colour) =>
        {
            // The lap is added because x is negative left of the middle, and Streaks needs a cell
            // that is not.
            float distance = float.Hypot(x / (float)radiusX, y / (float)radiusY) + (Streaks(x + Lap, y, 64) - 0.5f) * 0.36f;
            return colour.Lit(lamp, Math.Clamp(MathF.Ceiling((1 - distance) * 6), 0, 5) * step);
        });
}
