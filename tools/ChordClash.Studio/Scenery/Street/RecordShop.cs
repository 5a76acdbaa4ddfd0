/*
 * Paints the record shop and the alley beside it, both in coordinates that start at the left edge
 * of their own lot. Paint works from the wall outwards to the fittings and hands the canvas two
 * callbacks: Display fills the window and Spin draws one frame of the turning record. The light
 * from window and door falls below Foot, so the pavement has to be laid before Paint runs. Alley
 * shares nothing with the shop but the rows and colours of the street.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

public static class RecordShop
{
    private static readonly Colour[] Sleeves = [0xB03848, 0x30284C, 0x3C6C94, 0xD09848, 0x50784C, 0x784488, 0xD8C0A0];

    public static void Paint(Canvas c)
    {
        Colour woodwork = 0x2C5058;
        Shopfront.Wall(c, 450, 18, Texture.Brick(0x6C4058));
        c.Box(14, 66, 342, Foot - 66, Texture.Planks(woodwork, 19));
        c.Box(10, 36, 350, 32, Texture.Concrete(0x241C38), 3);
        c.Recess(Rect(14, 39, 342, 26), 1);
        c.Emboss(Letters("GRIM GROOVE RECORDS", 185, 43, 19, 3, 0.7f, 2), 0xE8AC48);
        foreach (int x in (int[])[20, 336])
            c.Emboss(Bolt(x, 42, 14, 21), 0xC84048);

        c.Window(Rect(28, 78, 226, 84), woodwork.Tone(0.8f), LitRoom.Down(70, 170), 2, 1, Display);
        c.Awning(20, 70, 244, 0x943444, 0xB8A09C);
        // Panels of 52 with gaps of 6 start at 28, 86, 144 and 202, so the last one ends at 254,
        // level with the window above.
        for (int x = 28; x < 250; x += 58)
            c.Recess(Rect(x, 172, 52, 15), 1);
        c.Door(Rect(284, 76, 56, Foot - 76), woodwork, woodwork.Tone(0.8f), LitRoom.Down(80, 150));
        c.Fill(Line(1, 301, 104, 312, 94, 323, 104), Ink);
        c.Sign(Rect(297, 104, 31, 13), "OPEN", 0x982C3C, 0xF8E8C8);
        c.Poster(368, 84, "GRAVEL", Emblem.Skull, 0xA89484, 0x38203C);
        c.Poster(402, 96, "LIVE!", Emblem.Guitar, 0x983844, 0xE0B878);
        c.Poster(374, 130, "VOLTZ", Emblem.Bolt, 0x303864, 0xD0A850);
        Shopfront.Downpipe(c, 441, 26);
        c.Solid(Line(2, 402, 24, 402, 30), Iron);
        c.Solid(Disc(402, 50, 24), 0x201A30, 4);
        c.Animate("record", Disc(402, 50, 24), [6, 6, 6, 6, 6, 6], (cel, frame) => Spin(cel.At(402, 50), frame));
        Shopfront.Spill(c, 28, 226, SpiltLight);
        Shopfront.Spill(c, 292, 42, SpiltLight, 0.3f);
    }

    public static void Alley(Canvas c)
    {
        for (int x = 0; x < 176; x += 11)
        {
            int top = 92 + (int)(Noise.White(x, 4) * 8);
            if (x != 143)
                c.At(x).Solid(Polygon(0, Foot, 0, top + 2, 3, top, 10, top + 1, 10, Foot),
                    Texture.Planks(Timber.Tone(Noise.White(x, 9) - 0.7f), 12), 0);
        }

        c.Grime(Rect(0, 92, 176, 102));
        c.Tint(Letters("NO DUMPING", 102, 104, 10, 2).Worn(0.2f), Cream, 0.55f);
        Colour green = 0x385C54;
        var skip = Polygon(8, 136, 126, 136, 121, 190, 13, 190);
        // The sack and the wheels come before the skip, whose body then hides the parts that it
        // overlaps. Ribs, rim and lid follow on top of it.
        Clutter.Sack(c.At(100, 150), 0x34304C);
        foreach (int x in (int[])[24, 110])
            c.Solid(Disc(x, 193, 4), Iron, 0);
        c.Solid(skip, Texture.Concrete(green), 4);
        foreach (int x in (int[])[24, 106])
            c.Box(x, 140, 5, 49, green.Tone(0.4f));
        c.Box(5, 134, 124, 6, Texture.Pipe(green, 134, 6));
        c.Rust(skip, 0.25f);
        c.Solid(Polygon(5, 133, 9, 125, 72, 125, 74, 133), Texture.Corrugated(Iron, 8), 0);
        c.Graffiti("ZAP", 66, 154, 18, 0xC8A050, 0xB04860);
        Clutter.Sack(c.At(142, Foot + 4), 0x2C3444);
        c.Bulge(Oval(40, 117, 10, 7) | Disc(50, 109, 5) | Polygon(45, 108, 46, 100, 50, 105, 55, 100, 56, 108), 0x282038, 2);
        c.Fill(Drawn(47, 108, "##..##"), 0xD8E060);
        // The tip of the tail stands at x = 16, 20, 24 and 20 again in the four frames, so it
        // swings out and back and the loop closes without a jump.
        c.Animate("tail", Rect(10, 100, 24, 26), [40, 9, 16, 9], (cel, frame) =>
            cel.Fill(Line(2, 31, 121, 25, 120, 21 + frame % 3, 115, 16 + (frame == 3 ? 1 : frame) * 4, 110), 0x201830));
    }

    private static void Display(Canvas c)
    {
        // The fixed seed gives the same shelves at each painting. A sleeve takes three draws, for
        // its colour, its emblem and the emblem's colour, so one more draw in between would change
        // all that follow.
        var random = new Random(8);
        c.Fill(28, 78, 226, 84, Texture.Stripes(Colour.Clear, Ink.WithAlpha(0.08f), 5));
        foreach (int y in (int[])[100, 132])
        {
            for (int x = 32; x < 150; x += 27)
            {
                int pick = random.Next(Sleeves.Length);
                var sleeve = Rect(x, y, 23, 23);
                c.Solid(sleeve, Sleeves[pick]);
                // The emblem's colour lies 3 or 6 places on from the sleeve's, modulo the 7 in the
                // list, so the two never match: pick 5 gives 1 or 4. A list of 3 or 6 colours
                // would break this.
                c.Fill(Signs.Mark((Emblem)random.Next(4)).Moved(x + 11, y + 12) & Rect(x + 1, y + 1, 21, 21),
                    Sleeves[(pick + 3 + random.Next(2) * 3) % Sleeves.Length]);
            }

            c.Box(28, y + 24, 138, 3, Timber.Tone(1));
        }

        Shopfront.Guitar(c.At(186, 98), 0x3868A8, pointed: false);
        foreach (int y in (int[])[106, 134])
        {
            c.Box(208, y, 42, 27, 0x30283C);
            c.Fill(Disc(219, y + 14, 8) | Disc(239, y + 14, 8), 0x584C60);
            c.Fill(Ring(219, y + 14, 6) | Ring(239, y + 14, 6) | Disc(219, y + 14, 2) | Disc(239, y + 14, 2), Ink);
        }
    }

    /// <summary>
    /// Draws around the origin, so the caller must first move the cel to the centre of the disc.
    /// The grooves and the two bands of sheen ignore the frame and stay still; only the label
    /// turns.
    /// </summary>
    private static void Spin(Canvas cel, int frame)
    {
        cel.Fill(Disc(0, 0, 22), Pixels.Paint.Toned(0x2C2640, (x, y) =>
            ((int)float.Hypot(x, y) % 3 == 0 ? -1.5f : 0) + (MathF.Cos(2 * MathF.Atan2(y, x) - 1.6f) > 0.8f ? 3 : 0)));
        cel.Fill(Disc(0, 0, 8), 0xC03C44);
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / 6);
        // Cuts a segment off the label on the side that the angle points to: x > 2 in frame 0, x <
        // -2 in frame 3. The 6 in the angle must match the number of frames given to Animate.
        cel.Fill(Disc(0, 0, 7).Where((x, y) => x * cos + y * sin > 2), 0xE8AC48);
        cel.Fill(Disc(0, 0, 1), Ink);
    }
}
