/*
 * Paints two station stalls, a newsstand and a noodle bar, straight onto the canvas handed in.
 * Later strokes cover earlier ones, so both methods go from the facade to the hatch and what is
 * inside it, then to the counter, and leave the light on the floor until late. Both borrow Face
 * for the seller, and the newsstand also fills its racks through Magazines. Coordinates are local
 * to the stall, with the facade's left side at x 0 and its base measured from Foot.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

public static class Kiosks
{
    public static void News(Canvas c)
    {
        Colour green = 0x2C5448;
        var hatch = Rect(52, 84, 132, 62);
        c.Box(0, 66, 236, Foot - 63, Texture.Planks(green, 12), 5);
        c.Fill(hatch, WarmRoom.Down(80, 160));
        c.Within(hatch, inside =>
        {
            for (int y = 98; y < 140; y += 15)
            {
                // Dividing x by 14 gives neighbours the same noise and so the same colour: 61 and
                // 68 both come to 4, 75 and 82 to 5. The index stays inside Goods as long as the
                // noise is at least 0 and below 1.
                for (int x = 54; x < 184; x += 7)
                    inside.Box(x, y + (int)(Noise.White(x, y) * 3), 5, 9,
                        Goods[(int)(Noise.White(x / 14, y) * Goods.Length)].Tone(-0.6f), 0);
                inside.Box(52, y + 10, 132, 2, 0x744440);
            }

            inside.Solid(Fittings.Bust(134, 102, 0), 0x40303C);
            Face(inside.At(134, 102));
            inside.Solid(Polygon(112, 120, 134, 123, 156, 120, 156, 146, 112, 146), Chalk.Tone(-0.6f));
            // Even rows become lines of print, and columns 123, 133 and 143 stay blank to split
            // the page into four.
            inside.Fill(Rect(115, 131, 38, 14).Where((x, y) => y % 2 == 0 && x % 10 != 3), Steel);
            inside.Fill(SmallPrint("DAILY DIN", 134, 124), Ink);
        });
        c.Recess(hatch);
        // The two racks span x 5 to 46 and 189 to 230, which leaves the hatch between them, from
        // 52 to 184, clear.
        foreach (int left in (int[])[5, 189])
            Magazines(c, left, 98, columns: 2, rows: 3);
        c.Box(48, 146, 140, 4, green.Tone(1.5f), 3);
        Magazines(c, 55, 158, columns: 6, rows: 1);
        c.Awning(0, 70, 236, green.Tone(0.8f), 0x98A8A0);
        c.Sign(Rect(28, 45, 180, 24), "HEAVY NEWS", green.Tone(-1.5f), Amber);
        c.Beam(Polygon(52, Foot + 4, 184, Foot + 4, 210, Foot + 56, 14, Foot + 56), Warm, 0.3f);
        c.Solid(Polygon(250, 138, 290, 138, 294, Foot + 5, 246, Foot + 5), green, 3);
        c.Fill(253, 143, 35, 46, Texture.Concrete(Chalk.Tone(-0.8f)));
        c.Fill(Text("GIG", 271, 146), Red);
        // The words start at rows 157, 165, 173 and 181 and the panel ends at 189, so a fifth
        // would fall off it.
        foreach (var (i, word) in ((string[])["CALLED", "OFF:", "FANS", "RIOT"]).Index())
            c.Fill(SmallPrint(word, 271, 157 + i * 8), Ink);
    }

    public static void Noodles(Canvas c)
    {
        Colour lacquer = 0x6C2C3C;
        var kitchen = Rect(12, 80, 276, 66);
        c.Box(0, 44, 300, Foot - 42, Texture.Planks(lacquer, 15), 5);
        c.Box(6, 46, 288, 29, Texture.Concrete(0x1C1830));
        c.Neon(Letters("POWER", 70, 53, 15, 1, 0.75f, 4), 0xFF5878);
        c.Flicker("noodles-sign", Letters("NOODLES", 180, 53, 15, 1, 0.75f, 4), 0xFFB040, 150, 5, 7, 5, 60, 14);
        c.Neon(Line(1, 258, 59, 284, 59, 280, 66, 275, 69, 267, 69, 262, 66, 258, 59) | Line(1, 270, 56, 286, 50), 0x58E0D8);
        c.Fill(kitchen, Texture.Tiles(0xB08858, 9, 9));
        c.Fade(kitchen, 0.5f, -1.5f);
        c.Box(20, 88, 72, 42, 0x242C34);
        foreach (var (i, dish) in ((string[])["MILD      3", "LOUD      4", "LOUDER    5", "ELEVEN    9"]).Index())
            c.Fill(SmallPrint(dish, 56, 93 + i * 9), i == 3 ? 0xE87868 : Chalk);
        c.Box(196, 90, 86, 2, Iron);
        // Remainders of x vary the hanging tools without any stored data. At 221 the handle is 14
        // long and ends in a disc of radius 5 at row 110.
        for (int x = 204; x < 280; x += 17)
            c.Solid(Rect(x, 92, 1, 10 + x % 7) | Disc(x, 106 + x % 7, 3 + x % 3), x % 2 == 0 ? Steel : 0x985838);
        // The intersection cuts the cook's bust off at the hatch, so no shoulder spills over the
        // wall.
        c.Solid(Fittings.Bust(140, 102, 3) & kitchen, 0x4C3440);
        Face(c.At(140, 102));
        c.Solid(Rect(132, 97, 17, 10) | Disc(133, 94, 5) | Disc(140, 91, 6) | Disc(147, 94, 5), Chalk.Tone(-0.4f));
        c.Solid(Rect(131, 131, 19, 15) | Line(2, 132, 131, 135, 124) | Line(2, 149, 131, 146, 124), Chalk.Tone(-1), 0);
        foreach (int x in (int[])[186, 236])
        {
            c.Post(x, 126, 34, 20, Steel);
            c.Post(x - 2, 124, 38, 3, Steel.Tone(1));
        }

        c.Recess(kitchen);
        c.Animate("steam", Rect(180, 84, 100, 40), [8, 8, 8, 8, 8, 8], (cel, frame) =>
        {
            for (int i = 0; i < 6; i++)
            {
                // The six puffs are three pairs, ten rows apart, over x 203 and 253. Frame 5 lifts
                // the lowest pair by 8, and one more step would make 10, just where the pair above
                // began, so the loop closes without a jump. The divisor 6 has to match the number
                // of cels.
                int rise = i / 2 * 10 + frame * 10 / 6;
                // Rise runs from 0 to 28, so opacity falls from 0.5 to about 0.06 and the highest
                // puffs have almost gone when the loop drops them.
                cel.Fill(Oval(203 + i % 2 * 50 + (int)(MathF.Sin(rise / 5f + i % 2) * 4), 120 - rise, 6 + rise / 5, 3 + rise / 9),
                    Chalk.WithAlpha(0.5f - rise / 64f));
            }
        });
        c.Box(-4, 146, 308, 6, Texture.Siding(0x946448, 40), 3);
        // Cutting the oval at its middle row leaves the lower half, a bowl with a flat rim.
        c.Solid(Oval(108, 138, 9, 7) & Rect(98, 138, 20, 8), Chalk.Tone(-0.6f), 1);
        c.Fill(Line(1, 108, 137, 119, 128) | Line(1, 110, 137, 122, 130), Ink);
        for (int x = 36; x < 290; x += 76)
        {
            c.Post(x - 2, 166, 5, 32, Steel);
            c.Solid(Oval(x, Foot + 4, 10, 2), Steel.Tone(-1), 1);
            c.Bulge(Rounded(x - 14, 160, 29, 8, 3), Red, 2);
        }

        c.Beam(Polygon(8, Foot + 3, 292, Foot + 3, 320, Foot + 64, -34, Foot + 64), 0xFF8040, 0.3f);
    }

    /// <summary>A stallholder's face, keeping one eye on the fight.</summary>
    private static void Face(Canvas c)
    {
        c.Bulge(Oval(0, 11, 6, 8).Where((_, y) => y > 7), 0xA87860, 2);
        c.Fill(Drawn(-4, 10, "###..###"), Chalk);
        // The second row of this drawing lands on the whites of the eyes, so it has to come after
        // them. Its dark pixels sit at the right end of both eyes, which turns the glance that
        // way, and the empty strings skip rows down to the mouth.
        c.Fill(Drawn(-4, 9, "###..###", "..#....#", "", "", "", ".######.", "##....##"), 0x38283C);
    }

    /// <summary>
    /// Fills a grid row by row, 22 columns and 31 rows apart: with two columns, cover 3 lands at
    /// left + 22, top + 31. Colour and title are worked out from the position, so moving a rack
    /// changes what it shows.
    /// </summary>
    private static void Magazines(Canvas c, int left, int top, int columns, int rows)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            int x = left + i % columns * 22, y = top + i / columns * 31, pick = (int)(Noise.White(x, y) * Goods.Length);
            c.Box(x, y, 19, 26, Goods[pick].Tone(-0.5f), 1);
            // Entry 5 of Goods is the pale one, so its title is dark to stay readable.
            c.Fill(SmallPrint(((string[])["AXE", "AMP", "MOSH", "RIFF", "LOUD"])[(x + y) % 5], x + 10, y + 2), pick == 5 ? Ink : Chalk);
            // The union belongs to the second branch alone: even covers get a bolt, odd ones a
            // disc above an oval. Stepping two entries on keeps the motif from taking the cover's
            // own entry.
            c.Fill(i % 2 == 0 ? Bolt(x + 4, y + 9, 11, 15) : Disc(x + 9, y + 14, 4) | Oval(x + 9, y + 23, 7, 3),
                Goods[(pick + 2) % Goods.Length]);
            // As wide as the grid's pitch, so the pieces join into one rail across the row.
            c.Fill(x - 1, y + 22, 22, 1, Steel);
        }
    }
}
