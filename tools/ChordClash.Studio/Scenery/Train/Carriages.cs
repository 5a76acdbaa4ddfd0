/*
 * Paints the insides of two railway carriages, Coach and Diner, in the same order: Underframe.Deck
 * lays the floor, Shell the wall and roof, then windows are cut through the wall, furniture goes
 * in front and lamps come last. Window bays repeat every BayWidth columns. Furniture, luggage and
 * bottles are painted upward from a foot that the caller places with c.At, so their rows are
 * negative, while windows and curtains are moved sideways only and keep absolute rows.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The two passenger carriages, seen from inside.</summary>
public static class Carriages
{
    private const int Ceiling = 26;
    private const int WindowTop = 66;
    private const int Sill = 146;
    private const int BayWidth = 132;

    public static void Coach(Canvas c)
    {
        var deck = Underframe.Deck(c, Texture.Slabs(0x404860, DeckBack, 51, 11, Slope), 0x2C5060, "NIGHT OWL  COACH 9");
        Runner(c, 0x2E4858, 0x587078);
        Shell(c, Texture.Plates(0x707088, 66, 60), Texture.Corrugated(0x385464, 4), 0x2C5060);
        for (int i = 0; i < 4; i++)
        {
            var bay = c.At(34 + i * BayWidth);
            // Gives blinds of 6, 17, 7 and 18 rows; none is 0, which Window takes to mean no
            // blind.
            Window(bay, Steel.Tone(0.8f), blind: (i * 11 + 6) % 21);
            Bench(bay.At(4, DeckBack + 2), 0x7C3848);
            bay.Fill(8, 57, 118, 1, Ink);
            bay.Box(6, 54, 122, 2, Steel.Tone(1.5f));
        }

        // The bags rest on the rack that the loop above paints at row 54.
        Luggage(c.At(52, 53), 40, 15, 0x7C5440);
        Luggage(c.At(96, 53), 26, 11, 0x486858);
        Luggage(c.At(350, 53), 46, 13, 0x584470);
        c.Bulge(Oval(470, 45, 17, 8) | Oval(490, 46, 12, 6) | Rounded(494, 43, 48, 7, 3), 0x302C40, 2);
        Reader(c.At(248, DeckBack + 2));
        c.Poster(574, 74, "VOLTZ", Emblem.Bolt, 0xB8A060, 0x402848);
        c.Sign(Rect(568, 46, 46, 14), "DINER", 0x284838, 0xA8E0A0);
        c.Solid(Rounded(586, 144, 12, 34, 4), Texture.Column(0xA03438, 586, 12));
        c.Solid(Line(2, 591, 144, 591, 139, 599, 141, 601, 160), Iron, 1);
        c.Graffiti("UNDERDOG", 364, 70, 13, 0xA8C868, 0x48987C);
        c.Litter(deck, 16, 0x8C8898, 0x887058);
        Lamps(c, 0xB8E0D8, x => c.Box(x - 24, Ceiling + 1, 48, 4, 0xE8FFF0, 0));
    }

    public static void Diner(Canvas c)
    {
        // Tiles are 36 wide and 18 deep. Taking y * Slope off x leans the columns with the floor's
        // depth, and the parity of column plus row picks the colour.
        var chequer = new Paint((x, y) =>
            ((Texture.Cell(x - (int)(y * Slope), 36).Index + (y - DeckBack) / 18) & 1) == 0 ? 0x4C3848 : 0x3C2C42);
        // The chequer's colour at each pixel becomes the base of the concrete texture, so both
        // colours get its grain.
        Underframe.Deck(c, new Paint((x, y) => Texture.Concrete(chequer.At(x, y)).At(x, y)), 0x6C2C3C, "NIGHT OWL  DINING CAR");
        Shell(c, Texture.Planks(0x70483E, 22), Texture.Tiles(0x4C3038, 33, 23), 0x6C2C3C);
        for (int i = 0; i < 3; i++)
        {
            var bay = c.At(30 + i * BayWidth);
            Window(bay, Brass, blind: 0);
            Curtains(bay);
            Table(bay.At(BayWidth / 2, DeckBack + 2), i);
        }

        Bar(c.At(436));
        Lamps(c, Lamplight, x =>
        {
            c.Solid(Oval(x, Ceiling + 2, 10, 8) & Rect(x - 11, Ceiling + 2, 23, 9), 0xFFE8B0, 0);
            c.Box(x - 12, Ceiling, 25, 2, Brass, 0);
        });
    }

    /// <summary>The far wall, the roof and the bellows at either end.</summary>
    public static void Shell(Canvas c, Paint wall, Paint dado, Colour livery)
    {
        const int Width = WagonLength - 2 * Gap;
        c.Fill(Gap, Ceiling, Width, Sill - Ceiling + 4, wall);
        c.Fill(Gap, Sill + 4, Width, DeckBack - Sill - 4, dado);
        // This rail covers the join of wall and dado at Sill + 4.
        c.Box(Gap, Sill + 3, Width, 3, livery.Tone(1), 1);
        c.Grime(Rect(Gap, Ceiling, Width, DeckBack - Ceiling), 0.6f);
        c.Fade(Rect(Gap, Ceiling, Width, 26), -2, 0);
        for (int x = 70; x < WagonLength; x += 124)
            c.Solid(Rounded(x, 5, 22, 10, 3), Texture.Corrugated(Iron.Tone(1), 3), 0);
        // Only rows 11 to 25 of the rounded box are kept, which gives the roof round upper corners
        // and a straight lower edge at the ceiling.
        c.Solid(Rounded(Gap, 11, Width, 40, 13) & Rect(Gap, 11, Width, Ceiling - 11), Texture.Pipe(livery, 11, 17), 0);
        foreach (int x in (int[])[0, WagonLength - Gap])
            c.Box(x, Ceiling + 4, Gap, DeckBack - Ceiling - 2, Texture.Corrugated(0x2C283C, 4), 0);
        foreach (int x in (int[])[Gap, WagonLength - Gap - 7])
            c.Post(x, Ceiling, 7, DeckBack - Ceiling + 2, livery);
    }

    private static void Runner(Canvas c, Colour carpet, Colour border)
    {
        var runner = Rect(Gap - 4, 228, WagonLength - 2 * Gap - 8, 50).Slanted(Slope);
        // Draws the outlines of lozenges that repeat every 24 columns and 10 rows. Where y % 10 is
        // 5 the two sides are 8 from the centre, and 4 rows away they close on it.
        c.Fill(runner, Paint.Toned(carpet, (x, y) => Math.Abs((x + y / 4) % 24 - 12) + Math.Abs(y % 10 - 5) * 2 == 8 ? 0.45f : 0));
        // The stripes lie two rows in from the far and near edges of the runner, which covers rows
        // 228 to 277.
        c.Tint(runner.Where((_, y) => y is 230 or 231 or 274 or 275), border, 0.7f);
        c.Shade(runner.Edge(0, 1).Moved(0, 1));
        c.Shade(runner - runner.Worn(0.3f), -0.35f);
    }

    private static void Window(Canvas c, Colour frame, int blind)
    {
        var glass = Rounded(10, WindowTop, BayWidth - 20, Sill - WindowTop - 4, 8);
        c.Solid(glass.Grown(4), frame);
        c.Fill(glass.Grown(), Ink);
        // The opening is cut after the frame and its dark rim, and before the sheen and the blind,
        // which would otherwise be erased with it.
        c.Erase(glass);
        c.Fill(glass.Where((x, y) => (x + y * 2 / 3) % 130 is >= 84 and < 96 or 99 or 100), new Colour(255, 230, 220, 22));
        if (blind == 0)
            return;
        c.Fill(glass & Rect(0, WindowTop, BayWidth, blind), Texture.Siding(0x887868, 4));
        c.Box(11, WindowTop + blind, BayWidth - 22, 2, Cream.Tone(-1), 0);
    }

    /// <summary>
    /// Lays light on ceiling and floor every 148 columns, then calls the caller's fitting with that
    /// x, so that the lamp itself goes over its light.
    /// </summary>
    private static void Lamps(Canvas c, Colour light, Action<int> fitting)
    {
        for (int x = 100; x < WagonLength; x += 148)
        {
            c.Pool(x, Ceiling + 12, 70, 34, light, 0.4f);
            c.Pool(x - 12, 246, 82, 36, light, 0.2f);
            fitting(x);
        }
    }

    private static void Bench(Canvas c, Colour plush)
    {
        c.Fade(Rect(2, -22, 120, 32), -2.5f, 0);
        foreach (int x in (int[])[10, 110])
            c.Post(x, -22, 4, 22, Steel);
        // Three places, at 5, 44 and 83. The cushions are as wide as the step of 39, so they meet
        // without gaps.
        for (int x = 5; x < 100; x += 39)
        {
            var back = Rounded(x, -66, 37, 38, 6);
            // Where v divides by 3, v * 2 divides by 6, so the test comes down to u dividing by 6:
            // the buttons stand in straight columns.
            c.Bulge(back, Paint.Toned(plush, (u, v) => (u + v * 2) % 6 == 0 && v % 3 == 0 ? 0.7f : 0), 3);
            c.Fill(x + 10, -66, 17, 9, Texture.Concrete(Cream.Tone(-1.4f)));
            c.Bulge(Rounded(x - 1, -32, 39, 12, 4), plush.Tone(0.4f), 2);
        }

        foreach (int x in (int[])[1, 120])
            c.Solid(Rounded(x, -44, 4, 22, 2), Steel, 1);
    }

    /// <summary>The one passenger, who is not going to get involved.</summary>
    private static void Reader(Canvas c)
    {
        foreach (int x in (int[])[-13, 3])
        {
            c.Bulge(Rounded(x, -40, 11, 38, 4), 0x444460, 3);
            c.Bulge(Rounded(x - 1, -5, 13, 7, 3), 0x382830, 2);
        }

        c.Bulge(Rounded(-9, -99, 19, 14, 5), 0x50443C, 2);
        c.Solid(Oval(0, -87, 15, 2), 0x50443C, 0);
        // The open newspaper covers the place of face and body, so neither is painted; the hands
        // come last, over its edges.
        c.Solid(Polygon(-29, -87, 0, -83, 29, -87, 28, -44, 0, -40, -28, -44), 0xA09CA0, 2);
        c.Shade(Rect(0, -84, 29, 44), -0.6f);
        c.Fill(SmallPrint("RIFF", -14, -81) | SmallPrint("RAFF!", 14, -81), Ink);
        // Print falls on even rows in pieces two pixels wide, and the noise leaves some out, like
        // gaps between words.
        c.Shade((Rect(-25, -73, 22, 27) | Rect(4, -56, 21, 10)).Where((x, y) => y % 2 == 0 && Noise.White(x / 2, y) > 0.2f), -2);
        c.Fill(Rect(5, -73, 19, 14) - Bolt(9, -72, 10, 12), 0x4C485C);
        foreach (int x in (int[])[-29, 28])
            c.Solid(Oval(x, -62, 2, 4), 0xB88468, 0);
    }

    private static void Luggage(Canvas c, int width, int height, Colour leather)
    {
        c.Solid(Rounded(0, -height, width, height, 2), leather);
        // The second strap starts at width - 8 and is 3 wide, so both sit 5 in from an end.
        foreach (int x in (int[])[5, width - 8])
            c.Shade(Rect(x, -height, 3, height), -1.6f);
        c.Box(width / 2 - 3, -height / 2, 6, 1, Brass, 0);
    }

    private static void Curtains(Canvas c)
    {
        var folds = Texture.Corrugated(0x882C40, 5);
        // The halves mirror about column 66: matching x values add up to 132, the BayWidth, so
        // these numbers must change with it.
        c.Solid(Polygon(4, 62, 34, 62, 26, 92, 12, 116, 17, 146, 4, 146)
            | Polygon(128, 62, 98, 62, 106, 92, 120, 116, 115, 146, 128, 146), folds, 1);
        // Four scallops of 32 columns, whose hem hangs from row 65 at the cusps to row 70 midway.
        c.Solid(Rect(2, 56, 128, 14).Where((x, y) => y < 65 + 5 * MathF.Abs(MathF.Sin((x - 2) * MathF.PI / 32))), 0x782438, 1);
        c.Fill(Rect(4, 115, 9, 2) | Rect(119, 115, 9, 2) | Rect(2, 58, 128, 1), Brass);
    }

    private static void Table(Canvas c, int number)
    {
        c.Fade(Rect(-60, -24, 120, 34), -2.2f, 0);
        foreach (int side in (int[])[-1, 1])
        {
            c.Solid(Line(3, side * 56, -24, side * 58, 0) | Line(3, side * 38, -24, side * 36, 0), Timber, 1);
            c.Bulge(Line(9, side * 59, -68, side * 55, -28, side * 37, -28), 0x385850, 3);
        }

        c.Post(-3, -30, 6, 30, Brass.Tone(-1));
        c.Post(-11, -3, 22, 3, Brass.Tone(-1));
        c.Solid(Polygon(-29, -50, 29, -50, 32, -43, 31, -27, 16, -30, 0, -26, -16, -30, -31, -27, -32, -43),
            Texture.Corrugated(Cream.Tone(-0.6f), 13));
        c.Fill(Polygon(-29, -50, 29, -50, 32, -43, -32, -43), Cream.Tone(0.5f));
        c.Solid(Oval(-17, -47, 6, 1), 0xE0D8D0, 0);
        // The table's number shifts the bottle by 4 columns and picks its glass and height, so the
        // tables differ.
        Bottle(c.At(13 + number * 4, -46), number);
        c.Post(-1, -63, 2, 16, Brass);
        var shade = Polygon(-5, -75, 5, -75, 10, -62, -10, -62);
        c.Glow(shade, Lamplight, 8, 0.35f);
        c.Solid(shade, Texture.Corrugated(0xF0A858, 4), 0);
    }

    private static void Bar(Canvas c)
    {
        var mirror = Rect(4, 70, 172, 68);
        c.Solid(mirror.Grown(3), Brass.Tone(-1));
        c.Fill(mirror, new Ramp(0x302840, 0x48344C, 0x784C48).Down(70, 138));
        c.Glint(mirror);
        foreach (int y in (int[])[98, 130])
        {
            // The step is 9 plus an amount from noise at the present spot, which spaces the
            // bottles unevenly. Each row goes up before its shelf, whose top is the bottles' foot.
            for (int x = 12; x < 170; x += 9 + (int)(Noise.White(x, y) * 8))
                Bottle(c.At(x, y), x + y);
            c.Box(4, y, 172, 2, Brass, 1);
        }

        c.Box(10, 42, 160, 22, 0x281C34);
        c.Neon(SignWriter.Letters("LAST CALL", 90, 47, 12, 1, 0.8f, 5), 0xFF5078);
        c.Box(0, 146, 182, 52, Texture.Tiles(0x782C3C, 13, 17));
        c.Fade(Rect(0, 146, 182, 12), -2, 0);
        c.Box(-4, 140, 188, 6, Texture.Pipe(Timber.Tone(1), 140, 6));
        c.Box(0, 188, 182, 2, Brass, 1);
        for (int x = 28; x < 180; x += 62)
        {
            c.Post(x - 2, 170, 4, 29, Steel);
            c.Solid(Oval(x, 199, 9, 1), Steel, 0);
            c.Bulge(Rounded(x - 13, 163, 26, 8, 3), 0x385850, 2);
        }
    }

    private static void Bottle(Canvas c, int kind)
    {
        // kind must not be negative, or the remainder would index outside the colours. Kind 110
        // gives a height of 12 + 2 * 2 = 16 and glass[0].
        Colour[] glass = [0x487850, 0xA86C34, 0x7890A8, 0x883040, 0xB89C50];
        int height = 12 + kind % 3 * 2;
        c.Solid(Rounded(-2, -height, 5, height, 1) | Rect(-1, -height - 6, 2, 6), glass[kind % glass.Length], 0);
        c.Fill(-2, -8, 5, 4, Cream.Tone(-0.5f));
    }
}
