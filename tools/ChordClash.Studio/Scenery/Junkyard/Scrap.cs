/*
 * Paints the separate pieces of junk that the lots and the skyline are made of. Up is negative y,
 * with the origin on the ground. Heap scatters many calls of Piece over a mound, while Wreck
 * paints a car on a canvas of its own and copies it across tilted. Variety comes from seeded
 * random numbers or from noise, so the same arguments give the same picture, and changing the
 * order of draws changes it.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>What the yard is full of. Each piece is painted about an origin at the ground under its left end.</summary>
public static class Scrap
{
    /// <summary>A mound of odds and ends, darker towards its foot. The pieces are about <paramref name="grain"/> pixels across.</summary>
    public static void Heap(Canvas c, int width, int height, int grain)
    {
        // The seed comes from the size alone, so two heaps of equal width, height and grain are
        // identical.
        var random = new Random(width * 7 + height);
        var mound = Rect(0, -height, width, height).Where((x, y) => -y < Top(x));
        c.Fill(mound, Iron.Tone(-3));
        // A heap of 340 by 150 with grain 20 tries 382 places and keeps those inside the mound.
        // Sorting by y paints the highest first, so lower pieces lie in front.
        var places = Enumerable.Range(0, width * height * 3 / (grain * grain))
            .Select(_ => (X: random.Next(width), Y: -random.Next(grain / 3, height)))
            .Where(p => mound[p.X, p.Y]).OrderBy(p => p.Y).ToList();
        foreach (var (x, y) in places)
        {
            var colour = Colour.Mix(Enamels[random.Next(Enamels.Length)], 0x584848, 0.35f);
            // Top(x) + y is the depth below the surface. In a heap 150 high, a piece 75 down gets
            // 0.2 - 1 = -0.8, and 0.6 less again on the right half.
            Piece(c.At(x, y), random, grain, colour.Tone(0.2f - 2 * (Top(x) + y) / height - (x > width / 2 ? 0.6f : 0)));
        }

        c.Rust(mound, 0.2f);

        // A sine hump, lowered unevenly by the noise. It holds for x from 0 to width - 1; beyond
        // that the sine turns negative and the fractional power gives NaN.
        float Top(int x) => height * MathF.Pow(MathF.Sin(MathF.PI * x / width), 1.3f) * (0.75f + Noise.Smooth(x / 40f, height) * 0.25f);
    }

    /// <summary>A car 240 long without wheels or glass, tipped by so many degrees about its left end.</summary>
    public static void Wreck(Canvas c, Colour paint, float degrees = 0, bool estate = false, bool facesRight = false)
    {
        // With the origin at row 85 of a canvas 76 high, the lowest 9 rows of the car fall off the
        // bottom.
        var shell = new Canvas(244, 76);
        var car = shell.At(2, 85);
        Vehicles.Car(car, paint, estate, wheels: false);
        // Glass is found as painted pixels in the window band that lack the body's hue. This must
        // come before the rust, which would upset the test.
        var panes = Rect(60, -71, 180, 23).Where((x, y) => car[x, y] is { IsClear: false } seen && !IsPaint(seen));
        car.Fill(panes, Ink.Tone(1));
        car.Rust(Rect(0, -76, 240, 70), 0.42f);
        car.Crack(20, -42, 64, -26);
        var pixels = facesRight ? shell.Pixels.Mirrored() : shell.Pixels;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Works backwards from each target pixel to the one it came from, so turning leaves no
        // holes. The origin reads row 74, near the car's underside, and positive degrees raise the
        // right end. Many reads fall outside the small canvas, so its pixels must answer for those
        // too.
        c.Fill(Rect(-70, -240, 380, 400), new Paint((x, y) =>
            pixels[(int)MathF.Round(x * cos - y * sin), (int)MathF.Round(x * sin + y * cos) + 74]));

        // Compares the ratios of red and blue to green, so lighter and darker shades of the paint
        // still match. For 0x406078, half as bright gives 0, while a grey of 100 gives 3200 + 2400
        // and fails.
        bool IsPaint(Colour seen) => Math.Abs(seen.R * paint.G - seen.G * paint.R) + Math.Abs(seen.B * paint.G - seen.G * paint.B) < 3000;
    }

    /// <summary>Cars pressed flat and piled up, 170 wide and 25 high each.</summary>
    public static void Stack(Canvas c, int count, int seed)
    {
        for (int i = 0; i < count; i++)
        {
            // Cars are 28 high but only 25 apart, so each covers the top 3 rows of the one below.
            var car = c.At((int)(Noise.White(i, seed) * 22), -25 * i);
            // back shifts the roof and also picks the end that gets the lamp, bumper and hub, so
            // cars face either way.
            int salt = seed + i * 31, back = Noise.White(i, seed, 1) > 0.5f ? 14 : 0;
            var body = Rounded(0, -28, 160, 28, 5).Where((x, y) =>
                y > (x - back is > 40 and < 112 ? -28 : -23) + Noise.Smooth(x / 11f, salt) * 5);
            car.Solid(body, Paint.Toned(Enamels[(seed + i * 3) % Enamels.Length], (x, y) =>
                Noise.Smooth((x + y * 2) / 16f, y / 3f, salt) switch { > 0.7f => 0.9f, < 0.3f => -1.2f, _ => 0 }));
            // Picks pixels with body 3 above but none 7 above, a slit 4 rows high that follows the
            // dented roof. Columns 76 and 77 are left as a pillar.
            car.Fill(body.Where((x, y) => x - back is > 48 and < 106 and not (76 or 77) && !body[x, y - 7] && body[x, y - 3]), Ink);
            car.Fill((Oval(32, 0, 15, 10) | Oval(126, 0, 15, 10)) & body, Ink);
            car.Solid(Oval(back > 0 ? 32 : 126, -4, 8, 3), Steel.Tone(-1), 0);
            car.Box(back > 0 ? 1 : 155, -16, 4, 5, Cream, 0);
            car.Solid(Line(3, back > 0 ? -3 : 146, -8, back > 0 ? 13 : 163, -5), Steel, 0);
            car.Rust(body, 0.35f);
        }
    }

    /// <summary>Sheets of corrugated iron, no two alike.</summary>
    public static void Fence(Canvas c, int width, int height)
    {
        // Sheets are 39 wide and 38 apart, so they overlap by one. The last may pass the end: a
        // width of 150 reaches 153.
        for (int x = 0; x < width; x += 38)
        {
            int top = -height + (int)(Noise.White(x, width) * 12);
            var sheet = Polygon(x, top, x + 39, top + x % 7 - 3, x + 39, 0, x, 0);
            var colour = Colour.Mix(Enamels[(int)(Noise.White(x, height) * Enamels.Length)], 0x586070, 0.65f);
            c.Solid(sheet, Texture.Corrugated(colour), 1);
            c.Shade(sheet.Where((u, y) => u % 12 == 3 && (y == -20 || y == 24 - height)), 2);
            c.Rust(sheet, 0.3f);
            c.Grime(sheet);
        }
    }

    public static void Fridge(Canvas c, Colour enamel)
    {
        var body = Rounded(0, -92, 46, 92, 6);
        c.Bulge(body, enamel, 3);
        c.Fill(0, -62, 46, 1, Ink);
        c.Solid(Rect(37, -80, 2, 12) | Rect(37, -56, 2, 18), Steel, 1);
        c.Rust(body, 0.3f);
        c.Grime(body);
    }

    public static void Washer(Canvas c)
    {
        c.Box(0, -46, 44, 46, 0x9898A0);
        c.Shade(Rect(0, -38, 44, 1) | Disc(8, -42, 2) | Rect(24, -43, 14, 2), -3);
        c.Solid(Disc(22, -19, 13), Steel, 1);
        c.Fill(Disc(22, -19, 9), Ink);
        c.Rust(Rect(0, -46, 44, 46), 0.3f);
    }

    /// <summary>A fire in a bin, with its light on the ground and on whatever is near.</summary>
    public static void Brazier(Canvas c, string clip)
    {
        c.Pool(0, -56, 110, 86, Firelight, 0.65f);
        c.Pool(0, 26, 150, 46, Firelight, 0.45f);
        var bin = Polygon(-19, -40, 19, -40, 14, -6, -14, -6);
        c.Solid(Line(2, -11, -8, -17, 2) | Line(2, 11, -8, 17, 2), Iron, 0);
        c.Solid(bin, Texture.Column(0x48302C, -19, 38), 0);
        c.Fill(Rect(-12, -34, 25, 22).Where((x, y) => (x + 12) % 6 < 2 && (y + 34) % 8 < 5), new Ramp(0xFFD060, 0xF07028).Down(-34, -12));
        Ramp flame = new(0xB83020, 0xF07028, 0xFFB040, 0xFFF0A0);
        c.Animate(clip, Rect(-22, -100, 45, 60), [5, 5, 5, 5, 5, 5], (cel, frame) =>
        {
            // Heat falls towards the top and, by the square of x, towards the sides, so the noise
            // shapes a tongue. About one pixel in 500 is lit regardless, as a spark.
            cel.Fill(Rect(-22, -100, 45, 60).Where((x, y) => Heat(x, y) > 0 || Noise.White(x, y, frame) < 0.002f),
                new Paint((x, y) => flame.At(Heat(x, y) * 1.3f, x, y, 0)));

            // Two sheets of noise, the one fading into the other, so that the flames climb and the clip still loops.
            float Heat(int x, int y) => (y + 84) / 50f - x * x / 420f - 0.45f + 0.9f * float.Lerp(Lick(x, y), Lick(x, y - 30), frame / 6f);
            // Moves 5 rows a frame, or 30 over the six. A seventh frame would show only the second
            // sheet, 30 rows back, which is just what frame 0 shows.
            float Lick(int x, int y) => Noise.Smooth(x / 4f, (y + frame * 5) / 11f);
        });
    }

    private static void Piece(Canvas c, Random random, int grain, Colour colour)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * 2 - 1);
        int size = grain / 2 + random.Next(grain / 3);
        // Cases 0 to 5 come up once in nine each, and the default takes the remaining third.
        switch (random.Next(9))
        {
            case 0:
                c.Bulge(Oval(0, 0, size, size * 3 / 4), Rubber, 2);
                c.Solid(Oval(0, 0, size / 2, size / 3), Ink, 0);
                break;
            case 1:
                c.Solid(Plank(size * 2, 1 + grain / 12), colour.Tone(0.8f), 1);
                break;
            case 2:
                c.Bulge(Plank(size, size * 2 / 3), colour, 3);
                c.Shade(Plank(size / 3 + 1, size * 2 / 3) - Plank(size / 3, size), -2);
                break;
            case 3:
                // The disc is grown by 2 to make room for eight teeth that stand out by at most
                // 1.6.
                c.Solid(Disc(0, 0, size * 2 / 3).Grown(2).Where((x, y) =>
                    float.Hypot(x, y) < size * 2 / 3f + MathF.Sin(MathF.Atan2(y, x) * 8) * 1.6f) - Disc(0, 0, size / 4),
                        colour.Tone(0.5f), 1);
                break;
            case 4:
                c.Solid(Plank(size, size * 3 / 4), colour, 2);
                c.Fill(Plank(size * 2 / 3, size / 3).Moved(0, -size / 5), Ink.Tone(1.5f));
                break;
            case 5:
                c.Solid(Plank(size * 4 / 3, size * 2 / 3), Texture.Stripes(colour, colour.Tone(-1.2f), 2, sin), 2);
                break;
            default:
                c.Solid(Plank(size * 4 / 3, size / 2).Where((x, y) => x + Noise.Smooth(y / 3f, size) * 8 < size), colour, 2);
                break;
        }

        // A turned rectangle given by half its length and half its width. The disc only bounds the
        // search, and its radius of along + across takes in the corners.
        Shape Plank(int along, int across) =>
            Disc(0, 0, along + across).Where((x, y) => MathF.Abs(x * cos + y * sin) <= along && MathF.Abs(y * cos - x * sin) <= across);
    }
}
