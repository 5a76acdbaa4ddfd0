/*
 * Paints a stormy sky and lightning as extensions of the canvas. Clouds lays puffs in rings from
 * the eye outwards, so farther and darker rings overlap nearer ones. Lightning builds its shape
 * with Fork, which calls itself for side branches, and then paints it from the wide glow in to the
 * white core.
 */
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Screens;

public static class Storm
{
    public static readonly Ramp Violet =
        new(0x0A0614, 0x140C28, 0x20123C, 0x301858, 0x442478, 0x58389C, 0x6C5CC4, 0x8890E4, 0xB4CCF8, 0xE8F4FF);

    /// <summary>Rings of cloud round a bright eye, each darker than the one inside it and lit on the edge that faces the eye.</summary>
    public static void Clouds(this Canvas c, int eyeX, int eyeY, Ramp ramp)
    {
        const int Rings = 10;
        const float Squash = 0.66f;
        c.Fill(Stagecraft.Everything, new Paint((x, y) => ramp.At(1.1f - float.Hypot(x - eyeX, y - eyeY) / 330, x, y)));
        for (int ring = 0; ring < Rings; ring++)
        {
            // The rings spread ever wider while their tone shrinks: ring 0 has 104 and 0.68, ring
            // 9 has 590 and about 0.06.
            float reach = 104 + ring * 36 + ring * ring * 2, level = 0.68f * MathF.Pow(0.77f, ring);
            int puffs = 40 + ring * 12;
            for (int i = 0; i < puffs; i++)
            {
                var (sin, cos) = MathF.SinCos(Noise.White(i, ring) * MathF.Tau);
                float away = reach + Noise.White(i, ring, 1) * 30, size = 12 + ring * 1.8f + Noise.White(i, ring, 2) * 16;
                int x = eyeX + (int)(cos * away), y = eyeY + (int)(sin * away * Squash - cos * away * 0.12f);
                var puff = Oval(x, y, (int)(size * 1.7f), (int)(size * 1.2f)).Where((px, py) => Depth(px, py) < 1);
                // Steps from the pixel towards the eye and asks whether that leaves the puff.
                // Leaving within about 3 gives the bright rim, within about 11 a softer band.
                c.Fill(puff, new Paint((px, py) =>
                    ramp.At(level + (Depth(px + cos * 3, py + sin * 3) < 1 && Depth(px - cos * 3, py - sin * 2) > 1 ? 0.17f
                        : Depth(px - cos * 11, py - sin * 8) > 1 ? 0.08f : 0), px, py, 0.35f)));

                float Depth(float px, float py) =>
                    float.Hypot((px - x) / (size * 1.45f), (py - y) / size) + (Noise.Rough(px / 11, py / 7, ring) - 0.5f) * 0.5f;
            }
        }
    }

    public static void Lightning(this Canvas c, int fromX, int fromY, int toX, int toY, int pen = 3)
    {
        var bolt = Fork(new(fromX, fromY), new(toX, toY), pen);
        c.Glow(bolt, 0x7C8CFF, 8, 0.55f);
        c.Fill(bolt.Grown(), 0x90B8FF);
        c.Fill(bolt, 0xFFFFFF);
    }

    private static Shape Fork(Vector2 from, Vector2 to, int pen)
    {
        int steps = (int)(Vector2.Distance(from, to) / 11) + 1, seed = (int)from.X;
        // The start stays exact so that branches join their parent, but later points, the last
        // included, are shifted and may miss the target.
        var course = Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, i / (float)steps)
            + (i == 0 ? default
                : new Vector2(Noise.White(i, seed) * 16 + Noise.Smooth(i / 3f, seed) * 22 - 19, Noise.White(i, seed, 1) * 8 - 4)))
            .ToList();
        var bolt = Line(pen, [.. course.SelectMany(point => new[] { (int)point.X, (int)point.Y })]);
        // Branches leave at points 3, 8, 13 and so on, turned by 0.75 radians to alternating
        // sides. They have a pen of 1, which ends the recursion.
        for (int i = 3; pen > 1 && i < steps - 2; i += 5)
            bolt |= Fork(course[i], course[i] + Vector2.Transform((to - from) * 0.3f, Matrix3x2.CreateRotation(i % 2 * 1.5f - 0.75f)), 1);
        return bolt;
    }
}
