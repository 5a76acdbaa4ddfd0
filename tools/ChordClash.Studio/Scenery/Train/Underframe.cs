/*
 * Paints the parts that the wagons have in common, and the track below them. Deck is called by a
 * wagon's painter before its load, with Boards or TreadPlate as the floor; Gangway belongs to the
 * joint between two wagons, and Bogies adds the turning wheels as an animation. Deck, floors and
 * gangway lean by the same Slope, so they line up only while they share it.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>What every wagon has: a deck to fight on, the frame and wheels under it, and the track under those.</summary>
public static class Underframe
{
    private const int DeckDepth = DeckFront - DeckBack;
    /// <summary>
    /// How far the front edge lies to the side of the back edge: 108 * -0.25 = -27, so the front is
    /// further left.
    /// </summary>
    private const int Lean = (int)(DeckDepth * Slope);
    private const int WheelRadius = 19;

    /// <summary>Lays the deck and its frame, and returns the deck for the wagon to mark and light.</summary>
    public static Shape Deck(Canvas c, Paint floor, Colour livery, string legend, int length = WagonLength - 2 * Gap)
    {
        var deck = Rect(Gap, DeckBack, length, DeckDepth).Slanted(Slope);
        c.Solid(deck, floor, 0);
        // The strip is wider than the deck at both ends, and the intersection trims it to the
        // slanted sides.
        c.Fade(deck & Rect(Lean, DeckBack, length + 60, 12), -1.4f, 0);
        c.Shade(deck.Edge(0, 4), 0.7f);

        var front = c.At(Gap + Lean, DeckFront);
        // The hanging parts start at rows 12 to 16, and the frame, 14 rows high, is drawn after
        // them to cover their tops.
        front.Solid(Line(2, 190, 12, 240, 36, 372, 36, 422, 12), Iron, 0);
        front.Box(246, 13, 62, 21, Texture.Corrugated(Iron, 5), 0);
        front.Solid(Rounded(316, 16, 58, 16, 6), Texture.Pipe(Iron.Tone(0.6f), 16, 16), 0);
        var frame = Rect(0, 0, length, 14);
        front.Solid(frame, Texture.Plates(livery, 102, 14), 0);
        front.Rust(frame, 0.15f);
        front.Fill(Text(legend, length / 2, 4), Cream.Tone(-1));
        foreach (int x in (int[])[1, length - 25])
            front.Box(x, 1, 24, 12, Texture.Stripes(Hazard, Ink, 4, 1), 0);
        return deck;
    }

    /// <summary>Boards that run the length of a wagon.</summary>
    public static Paint Boards(Colour colour) => Paint.Toned(colour, (x, y) =>
    {
        var (row, down) = Texture.Cell(y - DeckBack, 9);
        // Subtracting y * Slope undoes the lean, so the joints run along the slant; row * 67
        // staggers them from board to board.
        var (board, along) = Texture.Cell(x - (int)(y * Slope) + row * 67, 153);
        // Three tones for whole boards: the cast leaves 0, 1 or 2, which gives -0.2, 0 or 0.2.
        float grain = Noise.Smooth(x / 34f + board * 5, y * 0.9f), own = (int)(Noise.White(board, row) * 3) * 0.2f - 0.2f;
        if (down == 0 || along == 0)
            return -1.2f;
        // Nail heads sit 4 from each end of a 153 long board, in two of its rows.
        return along is 4 or 149 && down is 3 or 6 ? -1.3f : own + (down == 1 ? 0.35f : grain > 0.72f ? -0.4f : grain < 0.15f ? 0.25f : 0);
    });

    public static Paint TreadPlate(Colour colour)
    {
        var sheets = Texture.Slabs(colour, DeckBack, 153, 28, Slope);
        // Each band of five rows shifts the pattern by 6, half its repeat of 12, so the studs
        // alternate. The dark run lies one row below the light one and one column to the right, as
        // its shadow.
        return new Paint((x, y) => sheets.At(x, y).Tone((Texture.Cell(x + y / 5 * 6, 12).Within, y % 5) switch
        {
            ( < 4, 1) => 0.45f,
            ( > 0 and < 5, 2) => -0.5f,
            _ => 0,
        }));
    }

    /// <summary>The plate over the buffers, about the point where two wagons meet.</summary>
    public static void Gangway(Canvas c)
    {
        // The plate is 32 wide over a gap of 28, so 2 at each side slip under the decks that are
        // painted later.
        c.Solid(Rect(-Gap - 2, DeckBack + 2, 2 * Gap + 4, DeckDepth - 3).Slanted(Slope),
            Texture.Stripes(Iron, Iron.Tone(0.7f), 3, -Slope), 0);
        var front = c.At(Lean, DeckFront);
        front.Solid(Wire(-Gap, 13, Gap, 13, 15, 2), 0x5C3038, 0);
        front.Box(-Gap, 5, 2 * Gap, 6, Texture.Pipe(Steel, 5, 6), 0);
        front.Post(-4, 1, 3, 15, Steel);
        front.Post(1, 1, 3, 15, Steel);
        c.Solid(Wire(-Gap - 2, 150, Gap + 2, 150, 9, 2) | Wire(-Gap - 2, 172, Gap + 2, 172, 8, 2), Steel.Tone(-1), 0);
    }

    /// <summary>
    /// The area begins just below the 14 rows of the frame and ends at the rail. With its centre at
    /// 331 and a radius of 19, a wheel comes down to the rail at 351 with one row to spare.
    /// </summary>
    public static void Bogies(Canvas c, string name) =>
        c.Animate(name, Rect(0, DeckFront + 15, WagonLength - 40, Rail - DeckFront - 15), [2, 2, 2, 2], (cel, frame) =>
        {
            foreach (int x in (int[])[106, 480])
                Bogie(cel.At(x, Rail - WheelRadius - 1), frame);
        });

    /// <summary>
    /// The strip loops, so the spacing of the sleepers has to divide its length: 2304 / 96 = 24,
    /// and the gap across the seam equals the others.
    /// </summary>
    public static void Track(Canvas c)
    {
        c.Fill(0, DeckBack - 4, LoopLength, 364 - DeckBack, Paint.Toned(0x332C46, (x, y) =>
            Noise.Dither((Noise.Smooth(x / 40f, y * 0.8f) - 0.5f) * 3, x, y, 0) * 0.45f - (y is > DeckFront and < 338 ? 1.6f : 0)));

        // Far enough apart that they seem to run backwards, as they should, at the train's speed.
        for (int x = 20; x < LoopLength; x += 96)
            c.Tint(Rect(x, 334, 46, 26).Slanted(Slope).Where((u, y) => Noise.Smooth(u / 20f, y) > 0.25f), 0x4C3840, 0.6f);
        c.Fill(0, Rail, LoopLength, 6, new Ramp(0x8C84A0, 0x4C4460, 0x241C34, 0x30283C, 0x4C3C50).Down(Rail, Rail + 5, 0));
        c.Fill(Rect(0, Rail, LoopLength, 1).Where((x, _) => Noise.Smooth(x / 60f, 0) > 0.55f), 0xE8B8A0);
    }

    private static void Bogie(Canvas c, int frame)
    {
        foreach (int x in (int[])[-40, 40])
        {
            var wheel = c.At(x);
            wheel.Solid(Disc(0, 0, WheelRadius), Steel, 0);
            // The shine has two opposite lobes and turns 45 degrees clockwise a frame. Four frames
            // make half a turn, which looks like the start, so the loop is smooth and the wheel
            // rolls to the right.
            wheel.Fill(Disc(0, 0, WheelRadius - 3), Paint.Toned(Iron, (u, v) =>
                MathF.Sin(MathF.Atan2(v, u) * 2 - frame * MathF.PI / 2) switch { > 0.75f => 1.8f, > 0 => 0.6f, _ => -0.8f }));
        }

        c.Solid(Polygon(-52, -9, 52, -9, 52, -3, 26, -3, 16, 9, -16, 9, -26, -3, -52, -3), Iron.Tone(0.5f), 1);
        // The springs are 17 high in frames 0 and 1 and 16 in 2 and 3, which makes the bogie
        // tremble.
        foreach (int x in (int[])[-11, 3])
            c.Box(x, -12, 8, 17 - frame / 2, Texture.Siding(Steel, 3), 0);
        foreach (int x in (int[])[-40, 40])
            c.Solid(Rounded(x - 5, -5, 11, 11, 3), Hazard.Tone(-1.5f), 1);
    }
}
