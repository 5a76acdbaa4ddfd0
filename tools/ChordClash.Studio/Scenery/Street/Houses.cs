/*
 * Builds three stretches of the street, Clapboard, Driveway and BrickCottage, each in coordinates
 * starting near its own left edge. Both houses begin with the garden, tree and chimney, go on to
 * walls, roof, windows and doors, and finish with the fence or garden wall and what stands before
 * it, so nearer things cover farther ones. The helpers draw in the same coordinates, apart from
 * Mailbox and Flag, which use an origin set with At. Washing and Flag derive their movement from
 * the frame number, four frames making one full cycle.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>The homes at the start of the street, set back behind their gardens.</summary>
public static class Houses
{
    /// <summary>
    /// Where the gardens and the driveway begin; they fill from here down to Foot.
    /// </summary>
    private const int Lawn = 180;

    public static void Clapboard(Canvas c)
    {
        Colour boards = 0x4C6C7C, slate = 0x4A3854;
        Garden(c, 0, 690);
        c.Tree(62, 186, 205, 92, Timber.Tone(-1), Leaves);
        // Goes before the roof, which covers the shaft from y 26 down and makes it seem to rise
        // from behind the ridge.
        Chimney(c, 590, 6, 50);
        c.Solid(Polygon(400, 26, 634, 26, 668, 70, 400, 70), Texture.Shingles(slate));
        c.Box(450, 72, 200, 110, Texture.Siding(boards));
        c.Window(Rect(566, 92, 56, 46), Trim, DarkGlass.Down(92, 138), inside: room => Curtains(room, 566, 92, 56, 46, 0x7C5C7C));
        c.Door(Rect(486, 84, 42, 90), 0x883844, Trim, LitRoom.Down(90, 140));
        c.Fade(Rect(450, 72, 200, 24), -2.6f, 0);
        c.Pool(544, 104, 44, 34, Lamplight, 0.75f);
        Lantern(c, 544, 96);
        c.Box(440, 68, 230, 5, Texture.Pipe(Trim, 68, 5));
        foreach (int x in (int[])[468, 644])
            c.Post(x, 74, 6, 102, Trim);
        c.Box(456, 174, 198, 9, Texture.Planks(Timber));

        // The front wing comes after the main house and overlaps its left side, so it appears to
        // stand forward.
        var gable = Polygon(306, 182, 306, 66, 382, 12, 458, 66, 458, 182);
        c.Solid(gable, Texture.Siding(boards), 4);
        c.Fill(gable & Rect(306, 0, 152, 66), Texture.Shingles(boards.Tone(0.5f), 7));
        c.Box(306, 66, 152, 3, Trim);
        c.Grime(Rect(306, 70, 152, 112));
        // Shadow under the eaves, clipped to the gable so that it does not darken what lies
        // outside the wall. The trim and slate lines then cover its upper edge.
        c.Shade(Line(12, 302, 74, 382, 17, 462, 74) & gable, -1.5f);
        c.Solid(Line(5, 296, 72, 382, 11, 468, 72), Trim);
        c.Solid(Line(3, 294, 68, 382, 6, 470, 68), slate, 0);
        c.Solid(Disc(382, 44, 11), Trim);
        // Two one-pixel strips are left out of the glass, and the trim disc beneath shows through
        // them as glazing bars.
        c.Fill(Disc(382, 44, 8) - Rect(382, 30, 1, 30) - Rect(370, 44, 30, 1), DarkGlass.Down(36, 52));
        c.Box(306, 70, 4, 112, Trim, 1);
        c.Box(454, 70, 4, 112, Trim, 1);
        foreach (int x in (int[])[326, 422])
            c.Box(x, 83, 16, 52, Texture.Siding(0x34405C, 3));
        c.Window(Rect(348, 86, 68, 46), Trim, LitRoom.Down(86, 140), 3, 2, room =>
        {
            room.Fill(Polygon(388, 100, 398, 100, 402, 112, 384, 112), 0xFFF0B8);
            room.Fill(Rect(392, 112, 2, 20) | Rounded(358, 120, 26, 20, 5), 0x7C4040);
            Curtains(room, 348, 86, 68, 46, 0xB85848);
        });
        c.Foliage(312, 162, 30, 24, Leaves, 9);
        c.Foliage(446, 166, 26, 20, Maple, 8);
        c.Foliage(660, 160, 30, 28, Leaves, 9);
        // The two runs leave 480 to 540 open, where the path below passes from the door to the
        // pavement.
        Pickets(c, 0, 480);
        Pickets(c, 540, 150);
        c.Fill(Polygon(488, 183, 530, 183, 536, Foot, 480, Foot), Texture.Slabs(Stone, 183, 60, 4));
        Mailbox(c.At(556, Foot + 3));
        c.Post(130, 62, 3, 135, Steel.Tone(-1));
        c.Sign(Rect(100, 62, 64, 13), "AMP ST", 0x2C5C54, Cream);
        Furniture.Hydrant(c.At(206, Foot + 4));
    }

    public static void Driveway(Canvas c)
    {
        c.Fill(0, Lawn, 340, Foot - Lawn, Texture.Slabs(Stone.Tone(-1), Lawn, 80, 6));
        foreach (int x in (int[])[30, 262])
            c.Solid(Rect(x, 56, 3, 126) | Rect(x - 8, 58, 19, 2), Steel.Tone(-1.5f), 0);
        c.Fill(Wire(32, 59, 262, 59, 8), Ink);
        // Moving the canvas up 20 brings the garments, drawn at 83 to 87, to 63 to 67, close to
        // the line that sags from 59 to about 67. The four equal durations match the quarter turns
        // in Washing.
        c.At(0, -20).Animate("washing", Rect(40, 76, 220, 42), [13, 13, 13, 13], Washing);
        c.Shade(Oval(150, 191, 128, 4), -3);
        Vehicles.Car(c.At(30, 192), 0x5C7460, estate: true);
    }

    public static void BrickCottage(Canvas c)
    {
        Colour brick = 0x7C4650;
        Garden(c, -10, 450);
        c.Tree(388, 186, 190, 74, Timber.Tone(-1), Maple);
        Chimney(c, 62, 4, 50);
        c.Box(20, 72, 300, 110, Texture.Brick(brick, 11, 5));
        c.Grime(Rect(20, 72, 300, 110));
        c.Fade(Rect(20, 72, 300, 16), -2.4f, 0);
        c.Solid(Polygon(4, 72, 56, 22, 284, 22, 336, 72), Texture.Shingles(0x43465E));
        c.Box(2, 70, 336, 4, Texture.Pipe(Steel, 70, 4));
        c.Post(310, 75, 4, 106, Steel);
        c.Solid(Polygon(146, 62, 146, 34, 172, 18, 198, 34, 198, 62), Texture.Siding(Trim.Tone(-1), 5), 5);
        c.Solid(Line(3, 141, 36, 172, 16, 203, 36), Trim);
        c.Window(Rect(159, 37, 26, 20), Trim, 0x8C68C0, 2, 1, room => room.Fill(Signs.Mark(Emblem.Skull).Moved(172, 49), 0x402860));
        c.Door(Rect(150, 88, 42, 90), 0x34506C, Trim);
        c.Fill(Text("13", 171, 100), 0xD8A850);
        c.Window(Rect(48, 94, 66, 40), Trim, DarkGlass.Down(94, 134), 3, 1, room =>
            room.Fill(48, 94, 66, 24, Texture.Siding(0x907C90, 3)));
        c.Window(Rect(226, 94, 66, 40), Trim, LitRoom.Down(94, 140), 2, 1, room =>
        {
            room.Fill(Oval(246, 128, 6, 8) | Disc(246, 117, 4) | Polygon(242, 116, 242, 109, 247, 115, 251, 109, 251, 116)
                | Line(2, 251, 132, 256, 124), 0x402434);
            Curtains(room, 226, 94, 66, 40, 0x80884C);
        });
        c.Pool(206, 104, 36, 36, Lamplight, 0.7f);
        Lantern(c, 206, 100);
        c.Solid(Line(2, 138, 110, 112, 62), Trim, 1);
        // The origin is the upper end of the pole on the line above; the flag hangs to its left,
        // so the rectangle lies mostly on that side.
        c.Animate("pennant", Rect(60, 56, 60, 40), [8, 8, 8, 8], (cel, frame) => Flag(cel.At(112, 63), frame));
        // The walls leave a gap from 138 to 204 for the gate, and the pillars at 126 and 200 later
        // cover both ends.
        foreach (var (left, width) in new[] { (0, 138), (204, 236) })
        {
            // Bushes come before the wall so that it hides their lower halves. For the first
            // stretch they stand at 16, 40, 64, 88 and 112.
            for (int x = left + 16; x < left + width - 8; x += 24)
                c.Foliage(x, 158, 22, 15, Leaves, 7);
            c.Box(left, 166, width, Foot - 166, Texture.Brick(Stone.Tone(-0.5f), 19, 9));
            c.Box(left, 162, width, 4, Texture.Concrete(Stone.Tone(0.7f)));
            c.Grass(left, Foot, width, 9, Leaves);
        }

        // Fits exactly between the pillars, from 142 to 200.
        c.Railing(142, 146, 58, 46, Iron, 7);
        foreach (int x in (int[])[126, 200])
        {
            c.Box(x, 144, 16, Foot - 144, Texture.Brick(brick, 8, 5));
            c.Solid(Rect(x - 2, 140, 20, 4) | Disc(x + 8, 135, 5), Stone.Tone(0.7f), 1);
        }

        Furniture.Dustbin(c.At(262, Foot + 4));
        Clutter.Sack(c.At(292, Foot + 4), 0x2C3444);
    }

    private static void Garden(Canvas c, int left, int width)
    {
        c.Fill(left, Lawn, width, Foot - Lawn, Texture.Concrete(Leaves[1]));
        // Tufts along the top break up the straight edge of the lawn.
        c.Grass(left, Lawn + 3, width, 8, Leaves);
    }

    /// <summary>
    /// Rails first, then slats 7 wide at every 13, which leaves gaps of 6 where the rails and
    /// garden show.
    /// </summary>
    private static void Pickets(Canvas c, int left, int width)
    {
        foreach (int y in (int[])[156, 180])
            c.Box(left, y, width, 3, Trim.Tone(-2.2f), 0);
        for (int x = left; x < left + width - 6; x += 13)
        {
            // One number decides the slat's height, lean, shade and whether it exists. At 0.05 or
            // below it is missing, showing the rails; at 0.95 its top is 144, it leans 4 and its
            // tone is -1.07.
            float luck = Noise.White(x, 1);
            int top = 142 + (int)(luck * 3), lean = luck > 0.93f ? 4 : 0;
            if (luck > 0.05f)
                c.Solid(Polygon(x, Foot, x + lean, top + 5, x + 3 + lean, top, x + 7 + lean, top + 5, x + 7, Foot),
                    Texture.Concrete(Trim.Tone(-0.5f - luck * 0.6f)), 0);
        }

        c.Fade(Rect(left, 176, width, Foot - 176), 0, -1.5f);
        c.Grass(left, Foot, width, 12, Leaves);
    }

    private static void Chimney(Canvas c, int left, int top, int height)
    {
        c.Box(left, top, 24, height, Texture.Brick(0x70404C, 8, 4), 0);
        c.Box(left - 2, top, 28, 4, Stone, 1);
    }

    private static void Lantern(Canvas c, int x, int y)
    {
        c.Solid(Polygon(x - 5, y - 5, x, y - 10, x + 6, y - 5, x + 4, y + 7, x - 3, y + 7), Iron, 1);
        c.Fill(x - 2, y - 4, 5, 9, 0xFFF0B8);
    }

    private static void Mailbox(Canvas c)
    {
        c.Post(-2, -58, 5, 58, Timber);
        c.Solid(Rounded(-15, -74, 32, 24, 6) & Rect(-15, -74, 32, 16), Texture.Pipe(0x4C5C84, -74, 16), 0);
        c.Solid(Rect(8, -84, 1, 18) | Rect(8, -84, 8, 5), 0xB83C40, 0);
        c.Fill(SmallPrint("11", -5, -67), Cream);
    }

    /// <summary>
    /// Draws cloth wherever the distance to the nearer side is under a limit that shrinks with the
    /// square of the depth. It is 19 at the top, 13 at 20 rows down and 6 from row 28 on, so the
    /// curtains part downwards. A window narrower than 38 would be closed at the top. Call it after
    /// the room's contents, which it should cover.
    /// </summary>
    private static void Curtains(Canvas c, int left, int top, int width, int height, Colour cloth) => c.Fill(
        Rect(left, top, width, height).Where((x, y) =>
            Math.Min(x - left, left + width - 1 - x) < Math.Max(6, 19 - (y - top) * (y - top) / 60)),
        Texture.Corrugated(cloth, 4));

    private static void Washing(Canvas cel, int frame)
    {
        var shirt = Polygon(0, 0, 30, 0, 34, 9, 26, 11, 26, 27, 5, 27, 5, 11, -4, 9);
        var jeans = Polygon(0, 0, 18, 0, 20, 30, 12, 30, 9, 10, 7, 30, -1, 30);
        var line = new (Shape Cut, int X, int Y, Colour Cloth)[]
        {
            (shirt, 58, 83, 0xA04858), (jeans, 106, 87, 0x485C94), (Rect(0, 0, 40, 24), 140, 87, 0xB8A0B0), (shirt, 200, 85, 0x38304C),
        };
        foreach (var (cut, left, top, cloth) in line)
        {
            // Each pixel looks up the unblown garment at a point shifted back by the sway. The box
            // starts 8 to the left and is 60 wide, which leaves room for the 40-wide sheet and its
            // movement.
            var blown = new Shape(left - 8, top, 60, 32, (x, y) => cut[x - left - Sway(y - top), y - top]);
            // Folds are darker stripes that shift twice as far as the cloth, starting more than
            // five rows below the line.
            cel.Solid(blown, Paint.Toned(cloth, (x, y) => MathF.Sin((x - Sway(y - top) * 2) / 2.2f) > 0.6f && y > top + 5 ? -0.8f : 0), 0);

            // Zero at the top, where the garment is pinned, and growing with depth: 27 rows down
            // it lies between 0 and 6. Using left as a phase keeps the garments out of step, and
            // the drop makes the hem lag.
            int Sway(int drop) => (int)(drop / 9f * (1 + MathF.Sin(frame * MathF.PI / 2 + left - drop / 10f)));
        }
    }

    private static void Flag(Canvas cel, int frame)
    {
        var bolt = Bolt(-26, 3, 13, 18);
        // Removing the wave gives the row within the flat cloth, from 0 to 23. The free end is
        // notched: row 0 reaches the full 38, and row 12 only 32.
        var cloth = new Shape(-38, -4, 38, 32, (x, y) =>
            y - Wave(x) is >= 0 and < 24 && -x < 38 - Math.Max(0, 6 - Math.Abs(y - Wave(x) - 12) / 2));
        cel.Solid(cloth, 0x882C38, 0);
        // The bolt is looked up with the same wave removed, so it bends with the cloth.
        cel.Fill(cloth.Where((x, y) => bolt[x, y - Wave(x)]), 0xD0A04C);
        // Shades by the slope of the wave, after the bolt is painted so that both get it: a
        // difference of 2 changes the tone by 0.8.
        cel.Change(cloth, (x, _, colour) => colour.Tone((Wave(x + 2) - Wave(x - 2)) * 0.4f));

        // The ripple is nil at the pole and reaches full height 20 pixels out. It travels towards
        // the free end, and four quarter turns close the loop.
        int Wave(int x) => (int)MathF.Round(MathF.Sin(x / 5f + frame * MathF.PI / 2) * Math.Min(2.5f, -x / 8f));
    }
}
