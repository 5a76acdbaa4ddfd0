/*
 * Paints three large pieces of yard scenery, each with a companion method that adds its lamps,
 * beams and pools of light. The methods share no fields: a pair is tied together by literal
 * coordinates repeated in both, so an object that moves needs the same change in its light method.
 * Within a method the order of calls is the depth order, with later shapes covering earlier ones,
 * and rust or grime goes on before the parts that should escape it. The blinking lights are named
 * clips rather than still pixels.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>The working middle of the yard: the crusher, a bus that someone lives in, and the magnet crane.</summary>
public static class Works
{
    public static void Crusher(Canvas c)
    {
        Scrap.Stack(c.At(4, Foot), 6, 2);
        Scrap.Stack(c.At(478, Foot), 3, 5);
        c.Fill(224, 70, 200, 104, Texture.Plates(Iron.Tone(-1.5f), 50, 52));
        Scrap.Stack(c.At(236, 170), 1, 8);
        foreach (int x in (int[])[262, 372])
        {
            c.Post(x + 3, 70, 8, 56, Steel.Tone(1.6f));
            c.Post(x - 2, 30, 18, 66, Iron.Tone(0.6f));
        }

        // The lower edge is cut into teeth 16 columns apart. At x = 240 the remainder is 0, so
        // metal reaches row 140; at x = 232 it is 8 and metal stops at row 132.
        c.Solid(Rect(226, 118, 196, 24).Where((x, y) => y < 133 + Math.Abs(x % 16 - 8)), Texture.Plates(Steel.Tone(-0.8f), 49, 40), 3);
        Colour green = 0x4C7060;
        // The uprights come after the toothed plate because they cover its two outermost columns
        // on each side, 226 to 227 and 420 to 421, so it seems to run behind them.
        foreach (int x in (int[])[202, 420])
            c.Box(x, 60, 26, Foot - 60, Texture.Plates(green, 26, 45), 3);
        c.Box(196, 48, 256, 30, Texture.Plates(green, 64, 48), 3);
        c.Box(196, 170, 256, Foot - 170, Texture.Stripes(Yellow.Tone(-0.5f), Iron.Tone(-1), 12, 1));
        c.Emboss(SignWriter.Letters("BIG CRUNCH", 324, 54, 18, 3, 0.8f, 3), Cream);
        c.Solid(Wire(378, 34, 462, 110, -26, 3) | Wire(268, 32, 378, 32, 9, 3), Rubber, 0);
        c.Box(450, 108, 24, 36, Iron.Tone(1));
        c.Rust(Rect(196, 30, 280, Foot - 30), 0.22f);
        c.Box(428, 42, 14, 6, Iron, 0);
        c.Solid(Rounded(430, 32, 10, 11, 3), 0x985828, 0);
    }

    public static void LightCrusher(Canvas c)
    {
        c.Neon(Rect(456, 115, 2, 2), 0x50F090);
        c.Neon(Rect(465, 115, 2, 2), 0xFF4838);
        c.Fill(Polygon(304, 80, 344, 80, 338, 84, 310, 84), 0xFFF0C0);
        c.Beam(Polygon(304, 80, 344, 80, 420, 170, 228, 170), 0xFFD070, 0.8f);
        c.Pool(324, 222, 150, 30, 0xFFC040, 0.28f);
        // The lamp is 6 rows tall in frame 0 and 1 row in frame 1. The clip's rectangle leaves at
        // least 15 pixels around it for the glow that Neon adds.
        c.Animate("beacon", Rect(415, 18, 40, 38), [24, 24], (cel, frame) => cel.Neon(Rect(433, 35, 4, 6 - frame * 5), 0xFFA020));
    }

    public static void Bus(Canvas c)
    {
        Scrap.Heap(c.At(430, Foot), 250, 96, 20);
        // The mask ends the hull at row 183, cutting off the rounded lower corners of both boxes
        // to leave a flat underside.
        var body = (Rounded(120, 72, 370, 130, 16) | Rounded(44, 128, 100, 70, 12)) & Rect(0, 0, 500, 184);
        var arches = Disc(96, 186, 27) | Disc(400, 186, 27);
        // This dark block must come before the hull, as it is what shows through the two wheel
        // arches cut from it.
        c.Fill(60, 150, 420, 40, Ink);
        c.Solid(body - arches, Paint.Toned(Yellow, (_, y) => y switch { < 78 => 0.8f, < 130 => 0, < 168 => -0.5f, _ => -1.3f }), 0);
        c.Fill(Rect(46, 136, 443, 20).Where((x, y) => (y - 136) % 9 < 2 && x > 120), Iron);
        c.Door(Rect(132, 92, 32, 88), Yellow.Tone(-1.5f), Iron, Ink.Tone(1.5f));
        for (int i = 0; i < 7; i++)
            c.Window(Rect(178 + i * 43, 92, 33, 30), Yellow.Tone(-1), Ink.Tone(1.5f), 1, 2);
        c.Solid(Line(7, 390, 98, 428, 114) | Line(7, 432, 116, 472, 96), Timber);
        c.Box(38, 168, 26, 8, Texture.Pipe(Steel, 168, 8), 0);
        c.Solid(Oval(46, 144, 4, 7), Cream, 0);
        c.Fill(Rect(64, 138, 40, 12).Where((x, _) => x % 5 < 2), Iron);
        c.Rust(body, 0.4f);
        c.Grime(body);
        c.Graffiti("NO CLASS", 276, 146, 24, 0xE878A8, 0x7850B8);
        c.Bulge(Oval(400, 181, 23, 15), Rubber);
        c.Solid(Disc(400, 180, 8), Steel, 0);
        // The left arch, centred on column 96, gets a brick pillar instead of a wheel, so the bus
        // rests on columns 78 to 113 down to Foot.
        c.Box(78, 172, 36, Foot - 172, Texture.Brick(0x885048), 0);
        c.Post(440, 38, 8, 34, Iron);
        c.Solid(Polygon(434, 38, 444, 30, 454, 38), Iron, 0);
        c.Fill(Line(1, 220, 72, 220, 34) | Line(1, 200, 42, 242, 34) | Line(1, 206, 36, 208, 46) | Line(1, 232, 31, 234, 41), Steel);
    }

    public static void LightBus(Canvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            // These are the first three of the seven windows in Bus, inset by 2 pixels at the left
            // and top. The step of 43 must match there and here.
            var pane = Rect(180 + i * 43, 94, 31, 28);
            c.Fill(pane, new Ramp(0xF0C070, 0xD08C50, 0x985844).Down(94, 122));
            // Curtains fill what lies outside a widening gap: 11 columns are open at row 94 and 29
            // at row 121, leaving one column of cloth on each side.
            c.Fill(pane.Where((x, y) => Math.Abs(x - pane.Left - 15) > 5 + (y - 94) / 3), Texture.Corrugated(0x904038, 4));
            c.Beam(Rect(pane.Left - 12, 214, 40, 44).Slanted(-0.6f + i * 0.3f), Firelight, 0.45f);
        }

        Colour[] bulbs = [0xFF6050, 0xFFD060, 0x60E090, 0x60A8FF];
        c.Fill(Wire(122, 78, 304, 76, 9) | Wire(304, 76, 486, 78, 9), Ink);
        c.Animate("bulbs", Rect(110, 66, 390, 36), [30, 30], (cel, frame) =>
        {
            // Frame 0 lights the even bulbs and frame 1 the odd ones. Ten bulbs, 18 pixels apart,
            // follow each of the two sagging wires, and i / 2 gives neighbours such as 0 and 1 the
            // same colour.
            for (int i = frame; i < 20; i += 2)
                cel.Neon(Rect(131 + i * 18, 79 + (int)(9 * MathF.Abs(MathF.Sin((i + 0.5f) * MathF.PI / 10))), 1, 2),
                    bulbs[i / 2 % bulbs.Length]);
        });
        Scrap.Brazier(c.At(540, Foot + 2), "bus-fire");
    }

    public static void Crane(Canvas c)
    {
        Scrap.Heap(c.At(20, Foot), 330, 64, 20);
        Scrap.Fridge(c.At(56, Foot), 0xA0A8A8);
        Scrap.Washer(c.At(106, Foot));
        Scrap.Washer(c.At(300, Foot));
        var boom = Line(4, 452, 132, 232, 0) | Line(4, 470, 112, 246, -14);
        for (int i = 0; i < 10; i++)
            boom |= Line(2, 452 - i * 22, 132 - i * 13, 448 - i * 22, 99 - i * 13, 430 - i * 22, 119 - i * 13);
        c.Solid(boom, 0xA86038, 0);
        c.Fill(Line(1, 590, 100, 560, 44, 300, -4) | Line(2, 560, 44, 540, 104) | Rect(229, 0, 1, 44) | Rect(233, 0, 1, 44), Iron);
        Scrap.Wreck(c.At(120, 125), Enamels[0], 5, facesRight: true);
        c.Solid(Polygon(224, 36, 240, 36, 262, 44, 202, 44), Iron.Tone(1), 0);
        c.Box(198, 44, 68, 9, Texture.Stripes(Yellow, Iron, 6, 1), 0);

        var track = Rounded(410, 164, 200, 32, 16);
        c.Solid(track, Texture.Stripes(Iron.Tone(0.6f), Iron.Tone(-1.5f), 3), 0);
        c.Fill(Rounded(415, 169, 190, 22, 11), Ink);
        for (int x = 427; x < 600; x += 28)
        {
            c.Bulge(Disc(x, 180, 10), Steel.Tone(-1.2f), 2);
            c.Solid(Disc(x, 180, 2), Steel, 0);
        }

        var house = Polygon(434, 158, 434, 108, 450, 80, 504, 80, 504, 102, 612, 102, 620, 112, 620, 158);
        c.Box(470, 156, 90, 8, Iron, 0);
        c.Solid(house, Texture.Plates(0xA86038, 62, 80), 0);
        c.Solid(Polygon(442, 120, 442, 108, 454, 87, 496, 87, 496, 120), new Ramp(0x6890B0, 0x304060, 0x202840).Down(87, 120), 0);
        c.Box(566, 112, 44, 22, Texture.Siding(Iron, 4), 0);
        c.Emboss(SignWriter.Letters("HEAVY METAL", 526, 139, 13, 2, 0.75f, 2), Cream);
        c.Rust(house, 0.3f);
        c.Grime(house);
        // The lamp housing follows the rust and grime so that they don't mark it. LightCrane puts
        // its tube in the two columns just left of it.
        c.Box(430, 124, 8, 14, Iron, 0);
    }

    public static void LightCrane(Canvas c)
    {
        Colour arc = 0xD8F0C0;
        var beam = Polygon(430, 126, 430, 136, 330, Foot, 170, Foot);
        // The value given to Dither climbs from about 0.3 at column 170 to 4 at column 430, beside
        // the lamp, so the light thins out with distance.
        c.Fill(beam, new Paint((x, y) => arc.WithAlpha(Noise.Dither((x - 150) / 70f, x, y) * 0.05f)));
        c.Pool(240, 214, 150, 40, arc, 0.5f);
        c.Neon(Rect(428, 126, 2, 10), arc);
    }
}
