/*
 * Supplies stage equipment, an audience and backdrop effects as Canvas extensions, plus a paint
 * and two constants for covering the whole screen. Stack piles up Cabinet calls and tops them with
 * Amplifier, while Glint is a clip of Twinkle at changing sizes. Crowd works on a canvas of its
 * own and copies the result over, and the others paint straight onto the one they are given.
 * Variation comes from noise indexed by item number, so a scene looks the same each time it is
 * drawn.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;

namespace ChordClash.Studio.Scenery;

/// <summary>What a rock show is made of: amplifiers, lamps, records and fans.</summary>
public static class Stagecraft
{
    public static readonly Shape Everything = Rect(0, 0, Width, Height);
    public static readonly Colour Night = 0x0A0614;

    public static Paint Sunburst(Ramp ramp, int centreX, int centreY, float reach) => new((x, y) =>
    {
        // The sine of 14 times the angle is positive in 14 wedges and not in the 14 between them,
        // which are dimmed by 0.25.
        float ray = MathF.Sin(MathF.Atan2(y - centreY, x - centreX) * 14) > 0 ? 0 : 0.25f;
        // Brightness falls with distance: a bright ray goes from 1.15 at the centre to 0.15 at
        // reach, and a dim one from 0.9 to -0.1.
        return ramp.At(1.15f - float.Hypot(x - centreX, y - centreY) / reach - ray, x, y, 0.8f);
    });

    public static void Record(this Canvas c, int centreX, int centreY, int radius, Ramp vinyl, Colour label)
    {
        c.Solid(Disc(centreX, centreY, radius), new Paint((x, y) =>
        {
            // Doubling the angle makes the sheen peak twice per turn, in opposite wedges: one to
            // the right and slightly up, the other to the left and slightly down.
            float along = float.Hypot(x - centreX, y - centreY), sheen = -MathF.Sin(MathF.Atan2(y - centreY, x - centreX) * 2 - 0.7f);
            // The base is 2, or 1 in a groove every three pixels; sheen adds up to 2 and the wider
            // gap every 19 pixels takes 1 away. The index therefore stays within 0 to 4, which
            // suits a ramp of five colours.
            return vinyl[(along % 3 < 1 ? 1 : 2) + (sheen > 0.96f ? 2 : sheen > 0.75f ? 1 : 0) - (along % 19 < 1.2f ? 1 : 0)];
        }), shadow: 0);
        c.Solid(Disc(centreX, centreY, radius / 3), label, shadow: 0);
        c.Fill(Disc(centreX, centreY, 1 + radius / 40), Inking.Ink);
    }

    /// <summary>A square cabinet of four loudspeakers.</summary>
    public static void Cabinet(this Canvas c, int left, int top, int side)
    {
        c.Solid(Rounded(left, top, side, side, 3), Texture.Concrete(0x241E34));
        var cloth = Rect(left + 5, top + 5, side - 10, side - 10);
        c.Fill(cloth.Grown(), 0x8C7858);
        c.Fill(cloth, Paint.Toned(0x2C263C, (x, y) => (x + y) % 2 * 0.7f));
        int radius = (side - 14) / 4;
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks left or right and the quotient top or bottom. With a side of 50
            // the radius is 9 and the centres lie 10 pixels either way from the middle.
            int x = left + side / 2 + (i % 2 * 2 - 1) * (radius + 1), y = top + side / 2 + (i / 2 * 2 - 1) * (radius + 1);
            var cone = Disc(x, y, radius - 1);
            c.Shade(cone, -2.2f);
            // Lightening the lower right edge, away from the light, makes the cone look hollow
            // rather than raised.
            c.Shade(cone.Edge(2, 2), 3.4f);
            c.Shade(Ring(x, y, radius * 2 / 3), 1);
            c.Bulge(Disc(x, y, radius / 4), 0x403A58, 2);
            c.Box(left + i % 2 * (side - 5), top + i / 2 * (side - 5), 5, 5, 0x6C6884, 0);
        }
    }

    public static void Stack(this Canvas c, int left, int foot, int side, int cabinets = 2)
    {
        for (int i = 1; i <= cabinets; i++)
            c.Cabinet(left, foot - i * (side + 1), side);
        // Each cabinet takes side + 1 rows, and 25 is the amplifier's 24 plus a gap of one. For
        // two cabinets of 50 the head starts 127 above the foot.
        c.Amplifier(left + 2, foot - cabinets * (side + 1) - 25, side - 4);
    }

    /// <summary>A row of fans from behind, some with their horns up, edged by the light of the stage.</summary>
    public static void Crowd(this Canvas c, int row, int head, Colour body, Colour rim)
    {
        // Fans are gathered on a separate canvas so that Rim lights the outline of the merged
        // crowd and not whatever is already on c.
        var fans = new Canvas(Width);
        // The step raises i before reading the noise, so i numbers the fans. They stand 3 to 4
        // heads apart and start beyond the screen's edge to leave no gap there.
        for (int x = -head, i = 0; x < Width + head; x += head * 3 + (int)(Noise.White(++i, row) * head))
        {
            // The third noise argument gives a fan independent values for height, side, raised arm
            // and reach; sharing one would link those traits.
            int y = row + (int)(Noise.White(i, row, 1) * head * 2), side = Noise.White(i, row, 2) < 0.5f ? -1 : 1;
            fans.Fill(Oval(x, y, head, head * 6 / 5) | Rect(x - head / 2, y, head + 1, head * 2), body);
            fans.Fill(Rounded(x - head * 2, y + head * 3 / 2, head * 4 + 1, Height, head), body);
            if (i % 3 > 0)
                fans.Fill(Rect(x - head, y, head * 2 + 1, head * 2), body);
            // Roughly 38 fans in 100 stop here and keep their arms down.
            if (Noise.White(i, row, 3) > 0.62f)
                continue;
            int handX = x + side * (head + (int)(Noise.White(i, row, 4) * head * 2)), handY = y - head * 3, half = head / 2;
            var arm = Line(half + 2, x + side * head * 3 / 2, y + head * 2, x + side * head * 5 / 2, y - half, handX, handY);
            fans.Fill(arm | Disc(handX, handY, half + 1), body);
            foreach (int finger in (int[])[-1, 1])
                fans.Fill(Line(Math.Max(1, head / 3), handX + finger * half, handY, handX + finger * (half + 1), handY - head - 2), body);
        }

        fans.Rim(Rect(1, 0, Width, Height), rim, 0.8f);
        c.Draw(fans.Pixels, 0, 0);
    }

    public static void Skyline(this Canvas c, int foot, int tallest, Colour wall, Colour lamps)
    {
        for (int left = -8, i = 0; left < Width; i++)
        {
            // Squaring the noise keeps most towers low. A value of 0.5 gives 0.25 + 0.75 * 0.25,
            // or about 0.44 of the tallest.
            int width = 12 + (int)(Noise.White(i, foot) * 20),
                top = foot - (int)(tallest * (0.25f + 0.75f * MathF.Pow(Noise.White(i, foot, 1), 2)));
            var block = Rect(left, top, width, foot - top);
            c.Fill(block | Rect(left + 3, top - i % 3 * 3, width - 6, 9) | Rect(left + width / 2, top - i % 4 * 5, 1, 20), wall);
            // Windows sit on a grid of every third column and fourth row, about a quarter of them
            // lit. The edges are taken off first so that lamps don't touch the outline.
            c.Fill((block - block.Edge(2, 0) - block.Edge(-2, -2))
                .Where((x, y) => x % 3 == 0 && y % 4 == 0 && Noise.White(x, y) < 0.25f), lamps);
            // Stepping one pixel less than the width makes neighbours overlap, so no sky shows
            // between them.
            left += width - 1;
        }
    }

    /// <summary>A lighting rig across the top of the screen, with a lamp and its beam for each of the aims.</summary>
    public static void Lamps(this Canvas c, params (int X, int AimX, Colour Gel)[] lamps)
    {
        // Beams get a loop of their own before the truss, so that the rig and lamps lie over them.
        // Each widens from 10 pixels at the lamp to 104 below the screen.
        foreach (var (x, aim, gel) in lamps)
            c.Beam(Polygon(x - 5, 18, x + 5, 18, aim + 52, Height + 40, aim - 52, Height + 40), gel, 0.9f);
        c.Solid(Line(2, [.. Enumerable.Range(0, Width / 10 + 1).SelectMany(i => new[] { i * 10, i % 2 * 9 })]), 0x403C58, 0);
        c.Box(0, 9, Width, 2, 0x585470, 0);
        foreach (var (x, _, gel) in lamps)
        {
            c.Bulge(Rounded(x - 7, 6, 15, 14, 4), Palette.Iron[2], 2);
            c.Neon(Oval(x, 19, 5, 2), gel);
        }
    }

    /// <summary>A twinkle that comes and goes, with that many ticks between.</summary>
    public static void Glint(this Canvas c, int x, int y, int rest) =>
        c.Animate($"glint-{x}-{y}", Disc(x, y, 12), [rest, 4, 6, 4], (cel, frame) =>
        {
            // Frame 0 is the empty rest; sizes 5, 10 and 5 then make the glint swell and shrink.
            if (frame > 0)
                cel.Twinkle(x, y, frame == 2 ? 10 : 5);
        });

    /// <summary>A four-pointed glint.</summary>
    public static void Twinkle(this Canvas c, int x, int y, int size)
    {
        c.Fill(Disc(x, y, size / 3), new Colour(200, 225, 255, 130));
        c.Fill(Rect(x - size, y, size * 2 + 1, 1) | Rect(x, y - size, 1, size * 2 + 1) | Disc(x, y, size / 5), 0xFFFFFF);
    }

    /// <summary>An amplifier's head, 24 rows high.</summary>
    private static void Amplifier(this Canvas c, int left, int top, int width)
    {
        c.Solid(Rounded(left, top, width, 24, 2), 0x241E34);
        c.Fill(SmallPrint("THUNDERHEAD", left + width / 2, top + 4), 0xC8C0B8);
        c.Box(left + 5, top + 12, width - 10, 8, 0xA07C38, 0);
        // Knobs start 18 in, which leaves room for the pilot light at 9. A width of 46 fits three,
        // at 18, 25 and 32.
        for (int x = left + 18; x < left + width - 8; x += 7)
            c.Fill(Disc(x, top + 16, 2), Inking.Ink);
        c.Neon(Rect(left + 9, top + 15, 2, 2), 0xFF4030);
    }
}
