/*
 * Paints the two kinds of car for a passing train, an engine with a rounded nose and a coach with
 * lit windows. Engine and Coach each cut an outline and pass it to Body, which lays the shared
 * tones and stripe. Their own details must follow that call, since Body fills the whole outline.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The train on the other line, which runs to the left.</summary>
public static class Express
{
    public const int CarLength = 600;

    private const int Roof = 52;
    private const int Foot = DeckBack + 4;

    public static void Engine(Canvas c)
    {
        // Left of x = 230 the outline keeps within an ellipse about (230, 186), which reaches x =
        // 4 and meets the roof at 186 - 134 = 52, the value of Roof.
        var body = Rect(0, Roof, CarLength - 8, Foot - Roof).Where((x, y) =>
            x > 230 || float.Hypot((230 - x) / 226f, (y - 186) / 134f) < 1);
        Body(c, body);
        c.Solid(Polygon(78, 98, 128, 74, 190, 74, 190, 106, 66, 106) & body, new Ramp(0x70A0B8, 0x304868, 0x202844).Down(74, 106), 0);
        for (int x = 250; x < 540; x += 100)
            c.Solid(Rect(x, 78, 84, 30).Slanted(-0.4f), Texture.Siding(Iron, 4), 0);
        c.Emboss(Polygon(170, 150, 400, 150, 372, 160, 560, 160, 330, 176, 352, 165), 0xC8C8D8);
        c.Pool(30, 156, 70, 40, 0xFFF0C0, 0.8f);
        c.Neon(Oval(30, 156, 12, 4), 0xFFF0C0);
    }

    public static void Coach(Canvas c)
    {
        Body(c, Rounded(0, Roof, CarLength - 8, Foot - Roof + 10, 10) & Rect(0, 0, CarLength, Foot));
        c.Fill(10, 76, CarLength - 28, 46, 0x242840);
        for (int x = 22; x < CarLength - 100; x += 112)
        {
            var glass = Rounded(x, 81, 94, 36, 5);
            c.Fill(glass, new Ramp(0xF0DCA0, 0xD8B078, 0xA87860).Down(81, 117));
            // Remainders of x stand in for chance: the pane at 134 has its figure at 134 + 18 + 4
            // * 13 = 204, and the one at 246, a multiple of 3, stays empty.
            int seat = x + 18 + x % 5 * 13;
            if (x % 3 != 0)
                c.Tint((Oval(seat, 101, 7, 6) | Oval(seat, 117, 14, 10)) & glass, 0x483450, 0.75f);
            c.Fill(Rect(x + 92, 84, 14, 30).Where((_, y) => y % 3 == 0), new Colour(240, 210, 150, 90));
        }
    }

    private static void Body(Canvas c, Shape body)
    {
        // Laid before the body, which ends at 592 and so leaves 8 columns of this strip showing as
        // the joint.
        c.Fill(CarLength - 12, Roof + 12, 12, Foot - Roof - 12, Texture.Corrugated(Iron.Tone(-1), 4));
        c.Solid(body, Paint.Toned(0x5C6484, (x, y) =>
            (y - Roof) switch { < 5 => 1.6f, < 14 => 0.6f, < 17 => -1.2f, < 96 => 0, < 126 => -0.8f, _ => -2 }
            + (y > 146 && y % 4 == 0 ? -0.7f : 0) + (Noise.Smooth(x / 90f, y) > 0.78f ? 0.5f : 0)), 0);
        c.Tint(body.Where((_, y) => y is >= 128 and < 138 or 141 or 142), 0x2C9C98, 0.75f);
    }
}
