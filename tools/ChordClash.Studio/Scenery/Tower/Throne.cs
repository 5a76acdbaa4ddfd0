/*
 * Paints the middle of the boss room with column 0 at its centre, so that paired pieces come from
 * one call for side -1 and one for side 1. Backdrop paints the window first, then banners,
 * amplifiers and braziers, and the seat last, in front of the window. Repeated pieces are painted
 * about their own column 0 and moved sideways by c.At, while their rows stay absolute. Dais is
 * painted by a separate call and adds the platform, its steps and the mortars.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>B.B.'s end of the room, about its middle: a throne of guitars before the moon, between walls of amplifiers.</summary>
public static class Throne
{
    public const int BrazierX = 140;
    public const int MortarMouth = 232;

    private const int WallFoot = BossRoom.WallFoot;
    private const int WindowY = 150;
    private const int WindowRadius = 116;

    /// <summary>
    /// Mirrored about the middle. The columns match the amplifier stacks in Backdrop, at 222 and
    /// 282, so a change to one calls for a change to the other.
    /// </summary>
    public static readonly int[] Mortars = [-282, -222, 222, 282];

    public static readonly Ramp Fire = new(0xA02030, 0xE84828, 0xFF9030, 0xFFD860, 0xFFF8C8);

    public static void Backdrop(Canvas c)
    {
        Window(c);
        foreach (int side in (int[])[-1, 1])
        {
            Banner(c.At(side * 166));
            // The inner stack has two cabinets and the outer three. side + 1 turns -1 and 1 into 0
            // and 2, which keeps the four animation names apart.
            for (int stack = 0; stack < 2; stack++)
                Amplifiers(c.At(side * (222 + stack * 60)), cabinets: 2 + stack, name: $"cones-{side + 1}-{stack}");
            Brazier(c.At(side * BrazierX), side + 1);
        }

        Seat(c);
    }

    /// <summary>He stands on row 230.</summary>
    public static void Dais(Canvas c)
    {
        c.Shade(Rect(-112, 244, 224, 5), -2);
        c.Solid(Polygon(-92, 220, 92, 220, 104, 234, -104, 234), Texture.Concrete(Steel.Tone(-0.6f)), 0);
        c.Box(-104, 234, 208, 5, Texture.Pipe(Gold.Tone(-1), 234, 5), 0);
        c.Box(-110, 240, 220, 5, Texture.Pipe(Gold.Tone(-1.5f), 240, 5), 0);
        // Rows 234 and 240 come out light as the edges of the steps, level with the tops of the
        // two gold treads; the rows between are dark risers.
        c.Solid(Polygon(-40, 220, 40, 220, 46, 234, 46, 246, -46, 246, -46, 234),
            Paint.Toned(BossRoom.Velvet, (_, y) => y < 234 ? 0 : (y - 234) % 6 == 0 ? 0.8f : -1.2f), 0);
        foreach (int x in (int[])[-96, -78, -60, 60, 78, 96])
            c.Neon(Rect(x - 1, 236, 3, 1), Alarm);
        foreach (int side in (int[])[-1, 1])
            c.Solid(Polygon(side * 59, 230, side * 71, 225, side * 76, 234, side * 62, 234), Ink.Tone(2.6f), 1);
        foreach (int x in Mortars)
        {
            c.Post(x - 5, MortarMouth, 11, 9, Gold.Tone(-0.8f));
            c.Box(x - 11, MortarMouth + 8, 23, 5, Hazard);
        }
    }

    private static void Window(Canvas c)
    {
        var above = Rect(-200, 0, 400, WallFoot - 14);
        c.Pool(0, WindowY, 230, 170, Alarm, 0.5f);
        // The angle is measured from straight up, and five teeth fit in a radian: over each, the
        // rim climbs from radius 126 to 140 and drops back. Abs makes the left side mirror the
        // right.
        var teeth = Disc(0, WindowY, WindowRadius + 24).Where((x, y) =>
            float.Hypot(x, y - WindowY) < WindowRadius + 10 + 14 * MathF.Abs(MathF.Atan2(x, WindowY - y) * 5 % 1));
        c.Solid(teeth & above, Texture.Concrete(Steel.Tone(0.3f)), 3);
        c.Bulge(Disc(0, WindowY, WindowRadius + 6) & above, Gold.Tone(-0.6f), 3);
        var glass = Disc(0, WindowY, WindowRadius) & Rect(-200, 0, 400, WallFoot - 20);
        c.Fill(glass.Grown(), Ink);
        // The hole is cut last, through all that the window has painted there, and leaves the
        // ring, the spokes and the dark rim standing.
        c.Erase(glass - Ring(0, WindowY, 96, 2) - Spokes());

        // The half step keeps spokes off the vertical and horizontal: the first is at 15 degrees.
        // They run to radius 120, past the glass at 116, so that they meet the rim.
        static Shape Spokes() => Enumerable.Range(0, 12).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / 12))
            .Select(way => Line(2, (int)(way.Cos * 96), (int)(way.Sin * 96), (int)(way.Cos * 120), (int)(way.Sin * 120)))
            .Aggregate((a, b) => a | b).Moved(0, WindowY);
    }

    private static void Seat(Canvas c)
    {
        // The outermost necks go first, so that those nearer the middle overlap them.
        foreach (int spoke in (int[])[-5, 5, -4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            var (sin, cos) = MathF.SinCos(spoke * 0.24f);
            int length = 118 - Math.Abs(spoke) * 7;
            c.Solid(Line(5, [.. Along(0, 0), .. Along(length - 12, 0)]), Ink.Tone(2), 0);
            for (int fret = 50; fret < length - 16; fret += 6)
                c.Fill(Line(1, [.. Along(fret, -2), .. Along(fret, 2)]), Gold.Tone(-1));
            c.Solid(Polygon([.. Along(length - 16, -5), .. Along(length + 6, -6), .. Along(length - 2, 5), .. Along(length - 16, 4)]),
                Ink.Tone(2.5f), 0);
            for (int peg = length - 13; peg < length + 4; peg += 4)
                c.Fill(Line(2, [.. Along(peg, -8), .. Along(peg, -7)]), Ink.Tone(1));
            c.Fill(Line(1, [.. Along(length - 14, -1), .. Along(length - 2, -2)]), Gold);

            // Turns a distance up the neck and an offset across it into canvas coordinates about
            // the pivot at (0, 186). For spoke 0, Along(118, 5) gives (5, 68).
            int[] Along(int far, int aside) => [(int)(sin * far + cos * aside), 186 - (int)(cos * far - sin * aside)];
        }

        var back = Polygon(-34, 220, -40, 122, -22, 130, 0, 104, 22, 130, 40, 122, 34, 220);
        c.Bulge(back, Gold.Tone(-1), 3);
        // Thickening the outline just outside the back and subtracting it shrinks the velvet
        // inward, which leaves a gold border.
        c.Solid(back - (back.Grown() - back).Grown(6),
            Paint.Toned(BossRoom.Velvet.Tone(-1), (x, y) => (x + y) % 12 == 0 || (y - x) % 12 == 0 ? -1.4f : 0), 0);
        c.Bulge(Rounded(-34, 186, 68, 14, 5), BossRoom.Velvet, 3);
        c.Box(-36, 200, 72, 22, Texture.Corrugated(Gold.Tone(-1.8f)), 0);
        foreach (int x in (int[])[-42, 42])
        {
            c.Post(x - 7, 180, 15, 42, Gold.Tone(-1.2f));
            c.Fill(Disc(x, 170, 8), Alarm.Tone(-1));
            c.Solid(Signs.Mark(Emblem.Skull).Moved(x, 171), Gold, 0);
        }
    }

    private static void Banner(Canvas c)
    {
        var cloth = Polygon(-19, 72, 19, 72, 19, 166, 0, 150, -19, 166);
        // The cast to int leaves -1, 0 or 1, so the folds come in three flat tones.
        c.Solid(cloth, Paint.Toned(BossRoom.Velvet.Tone(0.4f), (x, _) => (int)(MathF.Sin(x / 2.6f) * 1.6f) * 0.45f), 3);
        c.Fill(cloth.Edge(0, 3), Gold);
        c.Box(-23, 70, 46, 3, Texture.Pipe(Gold, 70, 3), 1);
        c.Emboss(Steelwork.Crown(0, 84, 26) | Letters("BB", 0, 110, 18, 3, 0.65f, 2), Gold.Tone(0.6f));
    }

    private static void Amplifiers(Canvas c, int cabinets, string name)
    {
        const int size = 54;
        int top = WallFoot - cabinets * size;
        for (int y = top; y < WallFoot; y += size)
        {
            c.Box(-29, y, 58, size - 1, Texture.Concrete(Ink.Tone(2.6f)), 3);
            c.Fill(-26, y + 3, 52, size - 7, Gold.Tone(-2));
            c.Fill(-25, y + 4, 50, size - 9, Paint.Toned(Ink.Tone(2), (u, v) => ((u + v) & 1) * 0.6f));
        }

        c.Box(-27, top - 19, 54, 18, Ink.Tone(2.6f));
        c.Box(-23, top - 10, 46, 6, Gold.Tone(-0.6f), 0);
        // Adding 20 starts the count at the strip's left end and keeps the remainder from going
        // negative, where it would pass the test.
        c.Fill(Rect(-20, top - 8, 40, 2).Where((x, _) => (x + 20) % 5 < 2), Ink);
        c.Neon(Rect(-18, top - 15, 36, 2).Where((x, _) => (x + 18) % 8 < 2), Sodium);
        c.Animate(name, Rect(-29, top, 58, cabinets * size), [6, 6, 16], (cel, frame) =>
        {
            for (int cone = 0; cone < cabinets * 4; cone++)
            {
                // Four cones to a cabinet, two by two: cone 6 lands in column -12, in the lower
                // row of the second cabinet, at top + 54 + 15 + 23.
                int x = cone % 2 * 24 - 12, y = top + cone / 4 * size + 15 + cone / 2 % 2 * 23;
                cel.Fill(Disc(x, y, 10), Red.Tone(0.6f - frame));
                cel.Fill(Disc(x, y, 9), Paint.Toned(Iron, (u, v) => u - x + v - y > 2 ? 0.3f : -1.6f));
                cel.Bulge(Disc(x, y, frame == 0 ? 4 : 3), Steel, 1);
            }
        });
    }

    private static void Brazier(Canvas c, int seed)
    {
        const int rim = 188, height = 62, frames = 8;
        c.Pool(0, rim - 16, 74, 74, Sodium, 0.55f);
        c.Post(-4, rim + 10, 9, WallFoot - rim - 12, Gold.Tone(-1.2f));
        c.Solid(Polygon(-6, WallFoot - 12, 7, WallFoot - 12, 17, WallFoot, -16, WallFoot), Gold.Tone(-1.4f));
        c.Bulge(Oval(0, rim, 20, 14) & Rect(-20, rim, 41, 15), Gold.Tone(-0.5f), 3);
        var flame = Rect(-20, rim - height, 41, height);
        c.Animate($"fire-{seed}", flame, [.. Enumerable.Repeat(5, frames)], (cel, frame) => cel.Fill(flame, new Paint((x, y) =>
        {
            // Two drifts a whole cycle apart, blended, so that the last picture runs into the first.
            float phase = frame / (float)frames, up = (rim - y) / (float)height;
            float licks = float.Lerp(Drift(phase), Drift(phase - 1), phase);
            // Heat is greatest at the middle of the rim and falls upward and sideways. Noise
            // weighs more with height, so the tip breaks up while the base holds. With licks at
            // 0.5, column 18 at the rim has 1 - 324 / 330, about 0.02, which is under the cut and
            // stays clear.
            float heat = 1 - up * 1.1f - x * x / 330f + (licks - 0.5f) * (0.5f + up * 1.6f);
            return heat < 0.08f ? Colour.Clear : Fire.At(heat, x, y, 0);

            float Drift(float turn) => Noise.Smooth(x / 4.5f, y / 11f + turn * 4, seed);
        })));
    }
}
