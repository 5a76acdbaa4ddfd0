/*
 * Paints the backdrops of the text screens, and a few loose pictures that go over them. The public
 * methods compose a screen from shared private pieces: Gallery and Plaque for the record hall,
 * Cabinets, FlightCase and Riser for the backstage ones. Painting runs from back to front, with
 * dimming and lamps applied before the things that should stay clear of them. Some pictures repeat
 * a backdrop's coordinates, so AdviceBoard must move with Backline, and FameSill with Fame.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Portraits;
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;
using static ChordClash.Studio.Scenery.Stagecraft;

namespace ChordClash.Studio.Screens;

/// <summary>The backdrops of the screens that are mostly text. Each keeps the place for it dark.</summary>
public static class Halls
{
    private static readonly Colour Slate = 0x140E22, Warm = 0xFFC878;
    private static readonly Paint Hazard = Texture.Stripes(0xC89828, Night, 9, 1);

    public static void Fame(Canvas c)
    {
        Gallery(c, "HALL OF FAME", 4, 76, 186);
        Plaque(c, Rounded(160, 62, 320, 258, 6));
        c.Crowd(342, 7, Night, 0x681C30);
        // Lightens alternate rows of 24, starting with the first, so that ten lines of text from
        // 68 to 308 can be told apart.
        for (int row = 0; row < 10; row += 2)
            c.Shade(Rect(166, 68 + row * 24, 308, 24), 1);
    }

    /// <summary>The foot of that backdrop again, for the lines to rise from behind.</summary>
    public static Picture FameSill()
    {
        // The plaque ends at 320, so the sill takes in its last two rows and the rim below. Lines
        // drawn between backdrop and sill then appear from behind the edge.
        const int Top = 318;
        var c = new Canvas(Width);
        // Paints the full backdrop again so that the sill matches it pixel for pixel; the clips it
        // adds to this canvas are not used.
        Fame(c);
        return Picture.TopLeft(Raster.From(Width, Height, (x, y) => y >= Top ? c[x, y] : Colour.Clear)).Trimmed();
    }

    public static void Initials(Canvas c)
    {
        Gallery(c, "ENTER YOUR INITIALS", 3, 150);
        Plaque(c, Rounded(146, 130, 348, 212, 6));
        Plaque(c, Rounded(254, 60, 132, 52, 4));
        Plaque(c, Rounded(66, 60, 148, 52, 4));
        Plaque(c, Rounded(426, 60, 148, 52, 4));
    }

    /// <summary>A wall of cabinets, with a shelf for the record. The hero plays where the tally or the advice will cover him.</summary>
    public static void Backline(Canvas c)
    {
        Cabinets(c);
        // Dims the cabinets alone. Moved further down, it would also darken the lamps' light, the
        // case and the hero.
        c.Tint(Everything, Night, 0.25f);
        c.Lamps((90, 170, 0xFF9048), (230, 140, 0xA060FF), (400, 490, 0x6080FF), (550, 460, 0xFF9048));
        FlightCase(c, 18, 298, 290, 80);
        c.Fill(SignWriter.Letters("NOW PLAYING", 163, 307, 9, 1, 0.8f, 2).Worn(0.12f), 0x9C94AC);
        c.Put(Star.Soloing(1.75f, 0xFFB060), 464, 117);
        Riser(c, 329, 296, 290, 80);
    }

    /// <summary>Its heading flashes through dark and light colours, so that lies on a plate of a middle tone.</summary>
    public static Picture AdviceBoard()
    {
        var c = new Canvas(Width);
        // Shares its left edge and width with the riser in Backline and ends at 297, one row over
        // the riser's top at 296, so the board appears to stand on it. It also covers the hero
        // there.
        FlightCase(c, 329, 56, 290, 241);
        c.Solid(Rounded(360, 78, 228, 44, 4), new Ramp(0xFFB050, 0xF89038, 0xE86C28).Down(78, 122), 2);
        c.Fill(Rect(356, 274, 236, 9).Worn(0.06f), Hazard);
        return Picture.TopLeft(c.Pixels).Trimmed();
    }

    public static void SetList(Canvas c)
    {
        Cabinets(c);
        c.Box(0, 334, Width, 26, Texture.Slabs(0x40304C, 334, 110, 4), 0);
        c.Lamps((50, 110, 0xFF9048), (590, 530, 0x6080FF));
        c.Solid(Polygon(176, 24, 468, 20, 472, 322, 452, 342, 172, 344), Texture.Concrete(0x5C1428), 4);
        // The sheet above is cut off between (472, 322) and (452, 342). This triangle lies along
        // the cut and looks like the corner folded over.
        c.Solid(Polygon(472, 322, 452, 342, 450, 324), 0xB8A090, 1);
        for (int row = 0; row < 6; row++)
            c.Fill(Rect(190, 100 + row * 36, 264, 1).Worn(0.2f), 0x883848);
        foreach (var tape in (Shape[])[Polygon(154, 40, 196, 8, 206, 21, 164, 53), Polygon(446, 6, 490, 34, 481, 48, 437, 20)])
            c.Solid(tape, Texture.Concrete(0x9894A8), 1);
        c.Put(Headline.Draw("SET LIST", 4, Palette.Steel, Palette.Gold), 322, 62);
        c.Put(Star.Soloing(1.5f, 0xFFB060), 62, 200);
        c.Put(DrumKit.Draw(0.95f), 562, 348);
        c.Glint(212, 48, rest: 70);
        c.Glint(596, 252, rest: 110);
    }

    public static void Notice(Canvas c)
    {
        Cabinets(c);
        c.Tint(Everything, Night, 0.55f);
        FlightCase(c, 62, 56, 516, 252);
        // Both bars sit 12 in from the case's edges: 68 - 56 at the top, and 308 - 296 at the
        // bottom.
        foreach (int top in (int[])[68, 287])
            c.Fill(Rect(90, top, 460, 9).Worn(0.06f), Hazard);
    }

    /// <summary>A plectrum with a bolt on it, over the game's name.</summary>
    public static void Boot(Canvas c)
    {
        c.Fill(Everything, Sunburst(new(Night, Night, 0x140C28, 0x20123C, 0x301858), 320, 150, 260));
        // A point belongs to the pick when it lies in all three discs, whose overlap is a triangle
        // with bulging sides and sharp corners.
        var pick = new Shape(250, 84, 141, 156, (x, y) =>
            Within(x, y, 320, 230, 132) && Within(x, y, 234, 112, 136) && Within(x, y, 406, 112, 136));
        var corner = Disc(0, 0, 12).Points.ToList();
        // Rounds those corners by widening the pick by a disc of radius 12: a point counts if any
        // offset in the disc lands inside the pick. The bounds must be large enough for the
        // widened shape, or it would be clipped.
        var rounded = new Shape(240, 74, 161, 176, (x, y) => corner.Any(by => pick[x + by.X, y + by.Y]));
        c.Glow(rounded, 0xFF3848, 12, 0.3f);
        // The steel goes under the red and is 3 wider, so what remains visible of it is a rim.
        c.Solid(rounded.Grown(3), Palette.Steel.Down(300, 40), 0);
        c.Bulge(rounded, new Ramp(0xF4583C, 0xD0242C, 0x8C142C).Down(70, 230), 5);
        c.Bulge(Bolt(294, 102, 52, 100), Palette.Gold.Down(300, 80), 3);
        c.Put(Headline.Draw("CHORD CLASH", 4, Palette.Steel, Palette.Gold), Width / 2, 272);
        c.Glint(274, 98, rest: 50);

        static bool Within(int x, int y, int centreX, int centreY, int radius) => float.Hypot(x - centreX, y - centreY) < radius;
    }

    public static Picture PedalBoard()
    {
        var c = new Canvas(372, 142);
        // The margin of 2 leaves room for the case's corner pieces, which stick out by 1.
        FlightCase(c, 2, 2, 368, 138);
        for (int pedal = 0; pedal < 6; pedal++)
            c.Solid(Rounded(23 + pedal * 56, 50, 46, 54, 3), Texture.Concrete(0x302848), 1);
        return Picture.Centred(c.Pixels);
    }

    /// <summary>One position of a cheat selector: an emblem and its digit.</summary>
    public static Picture Token(int digit)
    {
        // Any digit other than 0 or 1 gets the skull; the recipe asks for 0 to 2.
        var (emblem, tones) =
            digit switch { 0 => (Emblem.Record, Palette.Blue), 1 => (Emblem.Bolt, Palette.Gold), _ => (Emblem.Skull, Palette.Ivory) };
        // Moves the origin to the middle of the token, so the emblem is centred on it and the
        // digit sits 19 below.
        var c = new Canvas(34, 54).At(17, 27);
        c.Solid(Signs.Mark(emblem), tones.Down(44, -24), 0);
        c.Caption($"{digit}", 0, 19, tones[4]);
        return Picture.Centred(c.Pixels);
    }

    private static void Cabinets(Canvas c)
    {
        c.Fill(Everything, Night);
        // Seven columns by four rows, with i / 7 rounded down to give the row. A step of 94 for
        // cabinets of 92 leaves gaps of 2, and the wall spans x from -8 to 648, cutting the outer
        // columns.
        for (int i = 0; i < 28; i++)
            c.Cabinet(i % 7 * 94 - 8, i / 7 * 94 - 12, 92);
        c.Fade(Everything, 0, -1.5f);
    }

    /// <summary>A closed road case that the band stands on, stencilled at its ends to leave its middle for the prompt.</summary>
    private static void Riser(Canvas c, int left, int top, int width, int height)
    {
        var face = Rect(left + 5, top + 5, width - 10, height - 10);
        c.Solid(Rounded(left, top, width, height, 4), Texture.Concrete(0x74708C), 3);
        c.Fill(face, Texture.Planks(0x2A2436, 37));
        c.Shade(face.Edge(0, 2), -1.5f);
        c.Fill(Rect(left + 5, top + 18, width - 10, 2), 0x8C8CA4);
        c.Shade(Rect(left + 5, top + 20, width - 10, 1), -2);
        foreach (int x in (int[])[left + 40, left + width - 40])
        {
            c.Solid(Rect(x - 6, top + 9, 12, 6), 0xB8B8C8, 1);
            c.Fill(Rect(x - 2, top + 10, 4, 4), 0x5C5C74);
        }

        var band = SignWriter.Letters("CHORD", left + 40, top + 27, 9, 1, 0.8f, 2) | SignWriter.Letters("CLASH", left + 40, top + 39, 9, 1, 0.8f, 2);
        c.Tint(band.Worn(0.3f), 0xE8E0C8, 0.55f);
        c.Tint(SignWriter.Letters("FRAGILE", left + width - 40, top + 33, 9, 1, 0.8f, 2).Worn(0.2f), 0xD84838, 0.6f);
        // Bits of i choose the corner: i % 2 for right, i / 2 for bottom. With a width of 290 the
        // right-hand piece spans left + 274 to left + 291, one past the edge like the left-hand
        // one.
        for (int i = 0; i < 4; i++)
            c.Bulge(Rounded(left - 1 + i % 2 * (width - 15), top - 1 + i / 2 * (height - 15), 17, 17, 6), 0x9C9CB4, 3);
    }

    private static void FlightCase(Canvas c, int left, int top, int width, int height)
    {
        c.Solid(Rounded(left, top, width, height, 4), Texture.Concrete(0x74708C), 3);
        var board = Rect(left + 7, top + 7, width - 14, height - 14);
        // Speckles even rows at every fourth pixel, shifted by 2 from one even row to the next: x
        // 0 and 4 on row 0, 2 and 6 on row 2.
        c.Fill(board, Paint.Toned(Slate, (x, y) => (x + y) % 4 == 0 && y % 2 == 0 ? 0.8f : 0));
        c.Recess(board);
        // Starts at 28 and stops 20 short of the right edge, to keep the rivets off the corner
        // pieces.
        for (int x = left + 28; x < left + width - 20; x += 24)
            c.Solid(Rect(x, top + 3, 2, 2) | Rect(x, top + height - 5, 2, 2), 0xB8B8C8, 0);
        for (int i = 0; i < 4; i++)
            c.Bulge(Rounded(left - 1 + i % 2 * (width - 15), top - 1 + i / 2 * (height - 15), 17, 17, 6), 0x9C9CB4, 3);
    }

    /// <summary>Red velvet with gold records hung on it, at those rows on either side.</summary>
    private static void Gallery(Canvas c, string heading, int scale, params int[] rows)
    {
        var velvet = new Ramp(0x14061C, 0x2C0820, 0x480C28, 0x681430, 0x882038);
        // Noise bends the phase of the sine, so the folds wander instead of running as even
        // stripes. The y term darkens the cloth downwards, by 0.2 over 260 rows.
        c.Fill(Everything, new Paint((x, y) =>
            velvet.At(0.52f - y / 1300f + MathF.Sin(x / 4.6f + Noise.Smooth(x / 34f, y / 260f) * 7) * 0.3f, x, y)));
        for (int x = 0; x <= Width; x += 128)
        {
            // A half-width of 72 on a spacing of 128 makes neighbouring swags overlap by 16,
            // leaving no gap at the top edge.
            var swag = Oval(x, 0, 72, 46);
            c.Solid(swag.Grown(4), Texture.Stripes(0x884820, 0x48181C, 1), 3);
            c.Fill(swag, new Paint((px, py) => velvet.At(0.3f + MathF.Sin(float.Hypot((px - x) * 0.62f, py) / 1.7f) * 0.2f, px, py)));
        }

        // Hangs a pair of records per row. The first row is gold and any further one platinum, so
        // a caller with a single row gets gold.
        foreach (var (x, top) in rows.SelectMany(top => new[] { (78, top), (562, top) }))
        {
            c.Pool(x, top + 44, 86, 80, Warm, 0.6f);
            c.Box(x - 42, top, 84, 98, Texture.Planks(0x905C28, 50), 3);
            c.Fill(x - 37, top + 5, 74, 88, Slate);
            c.Recess(Rect(x - 37, top + 5, 74, 88));
            c.Record(x, top + 41, 32, top == rows[0] ? Palette.Gold : Palette.Steel, Palette.Red[1]);
            c.Box(x - 24, top + 79, 48, 9, Palette.Gold[2], 0);
            c.Fill(SmallPrint(top == rows[0] ? "GOLD" : "PLATINUM", x, top + 81), Palette.Gold[0]);
            c.Glint(x - 18, top + 22, rest: 40 + x / 9 + top / 3);
        }

        c.Put(Headline.Draw(heading, scale, Palette.Steel, Palette.Gold), Width / 2, 32);
    }

    private static void Plaque(Canvas c, Shape plate)
    {
        // The ramp runs from 160 below the plate to 140 above it, so the rim shows just its middle
        // tones.
        c.Solid(plate.Grown(3), Palette.Gold.Down(plate.Bottom + 160, plate.Top - 140), 3);
        c.Fill(plate, Slate);
        c.Recess(plate);
    }
}
