/*
 * Paints the floor of the freight lift and what stands behind it, in the same columns as the
 * shaft. Deck lays the landing beyond the gateway, then the plate, then the first of the
 * corridor's floor; Cage builds the back wall and a frame that leaves the gateway open. The public
 * shapes are shared measures: LiftGates fits its shutter and darkness to Gateway and lights
 * ExitLetters, while Corridors starts its floor from Threshold and IsPastThreshold.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The freight lift's floor, and the cage that stands along its back.</summary>
public static class LiftCar
{
    public static readonly Shape Gateway = Rect(312, 60, 258, Foot - 60);
    public static readonly Shape ExitLetters = Letters("EXIT", 552, 43, 12, 2, 0.8f, 3);

    /// <summary>The striped edge between the lift's floor and the corridor's, as it runs into the depth.</summary>
    public static readonly Shape Threshold = Polygon(590, Foot, 604, Foot, 676, Bottom, 660, Bottom);

    /// <summary>Whether a point of the floor lies past the middle of that edge, on the corridor's side.</summary>
    public static bool IsPastThreshold(int x, int y) => x >= 597 + (y - Foot) * 71 / (Bottom - Foot);

    public static void Deck(Canvas c)
    {
        Landing(c);
        var deck = Polygon(62, Foot, Shaft.Width, Foot, Shaft.Width, Bottom, -10, Bottom);
        c.Fill(deck, Texture.Slabs(0x44485E, Foot, 92, 26, -0.44f));

        // Past the striped edge the corridor's floor begins, painted here too, so that the two pictures meet without a seam.
        var corridor = deck.Where(IsPastThreshold);
        // The dividing line runs down the middle of the threshold: 597 at Foot, between 590 and
        // 604, and 597 + 71 = 668 at Bottom, between 660 and 676.
        c.Fill(corridor, Corridors.FloorPaint);
        c.Fade(Rect(0, Foot, Shaft.Width, 10) & corridor, -2, 0);
        var plate = deck - corridor;
        c.Shade(plate.Where(IsTread), 0.55f);
        c.Shade(plate.Where((x, y) => IsTread(x, y - 1) && !IsTread(x, y)), -0.6f);
        var badge = Oval(328, 278, 116, 38);
        c.Fill(((badge - Oval(328, 278, 108, 34)) | Text("MAX LOAD", 328, 254) | Letters("66 TONS", 328, 268, 24, 5, 0.95f, 4)).Worn(0.3f),
            Yellow.WithAlpha(0.36f));
        c.Shade(Wear.Blot(140, 312, 44, 11) | Wear.Blot(500, 236, 36, 7), -1);
        // The & binds tighter than the |, so the first rectangle trims only the deck's edge strip
        // to its left side; the strip along the back and the threshold come in whole.
        var border = deck.Edge(-16, 0) & Rect(0, Foot, 80, Bottom) | Rect(62, Foot, 534, 6)
            | Threshold;
        c.Tint(border.Worn(0.12f), Ink, 0.6f);
        // Bands nine wide alternate along x + y: a sum of 264 gives 29, which is odd and stays
        // dark, while 270 gives 30 and turns yellow.
        c.Fill(border.Worn(0.15f).Where((x, y) => (x + y) / 9 % 2 == 0), Yellow.Tone(-1));
        c.Shade(deck.Edge(-2, 0) & Rect(0, Foot, 80, Bottom), 1.5f);
        c.Litter(deck, 40, Steel, Iron.Tone(-1));
        c.Pool(200, 240, 150, 46, Sodium, 0.36f);
        c.Pool(450, 230, 190, 50, Alarm, 0.4f);
        c.Fade(Rect(0, 310, Shaft.Width, 50), 0, -1.2f);
    }

    public static void Cage(Canvas c)
    {
        c.Fill(70, 128, 224, 62, Texture.ChainLink(Steel.Tone(0.4f), 10));
        foreach (int x in (int[])[140, 216])
            c.Post(x, 126, 5, 66, Yellow.Tone(-1));
        c.Box(66, 122, 230, 6, Texture.Pipe(Yellow, 122, 6), 0);
        c.Box(66, 180, 230, 14, Texture.Plates(Steel, 46, 15), 0);
        c.Solid(Line(6, 72, 88, 122, 44) | Line(6, 290, 88, 240, 44), Steel.Tone(-0.6f), 0);
        Steelwork.Girder(c, 56, 30, 18, Foot - 30, Yellow.Tone(-1));
        // The rods reach down to row 34, and the girder painted after them starts at row 30, so it
        // hides their ends.
        foreach (int x in (int[])[150, 158, 166])
            c.Box(x, -2, 3, 36, Texture.Stripes(Steel.Tone(1), Iron, 2, 1), 0);
        Steelwork.Girder(c, 50, 30, 250, 20, Yellow.Tone(-1));
        Steelwork.Notice(c, 180, 140, Chalk.Tone(-1.2f), Red.Tone(-1), "GOODS ONLY", "NO MUSICIANS");
        WorkLamp(c, 200);
        // The frame must follow the top girder, whose end runs into its left post, and must
        // precede the controls and beacons that are mounted on it.
        Portal(c);
        Controls(c.At(284, 108));
        Steelwork.Beacon(c, 300, 70);
        Steelwork.Beacon(c, 583, 70);
    }

    /// <summary>
    /// Dashes four wide lie twelve apart on every fifth row, and every second such row is shifted
    /// by six: row 200 has them at columns 0 to 3, row 205 at 6 to 9.
    /// </summary>
    private static bool IsTread(int x, int y) => y % 5 == 0 && (x + y / 5 % 2 * 6) % 12 < 4;

    private static void Landing(Canvas c)
    {
        c.Fill(Gateway.Grown(6), Ink);
        c.Fill(Gateway & Rect(0, 150, Shaft.Width, 50), Texture.Slabs(Cement, 150, 50, 9, -0.44f));
        c.Fade(Rect(Gateway.Left, 150, Gateway.Width, 44), -6, -0.5f);
        c.Pool(441, Foot, 140, 26, Alarm, 0.5f);
    }

    private static void WorkLamp(Canvas c, int x)
    {
        foreach (int spread in (int[])[34, 54, 72])
            c.Fill(Polygon(x - 8, 62, x + 9, 62, x + spread, Foot, x - spread, Foot), Sodium.WithAlpha(0.05f));
        c.Fill(x, 50, 1, 6, Ink);
        c.Neon(Oval(x, 63, 5, 2), Sodium);
        c.Bulge(Oval(x, 63, 14, 8) & Rect(x - 14, 54, 29, 9), 0x3C6058, 2);
    }

    private static void Portal(Canvas c)
    {
        var frame = Rect(288, -2, 308, Foot + 2) - Gateway;
        c.Solid(frame, Texture.Plates(Steel.Tone(-0.4f), 44, 49), 0);
        c.Grime(frame);
        // The frame has the gateway cut out of it, so what remains of the grown shape is a band
        // seven wide round the opening.
        c.Solid((Gateway.Grown(7) & frame).Where((_, y) => y < Foot), Hazard, 0);
        c.Sign(Rect(372, 38, 138, 15), "STAND CLEAR", Red, Chalk);
        c.Box(522, 39, 60, 20, Ink.Tone(1));
        c.Fill(ExitLetters, Iron.Tone(1));
        c.Fade(Rect(288, 0, 308, 36), -2, 0);
    }

    private static void Controls(Canvas c)
    {
        c.Box(0, 0, 19, 46, Texture.Concrete(Iron.Tone(1)));
        c.Fill(3, 3, 13, 12, Ink);
        c.Animate("going-up", Rect(3, 3, 13, 12), [20, 20], (cel, frame) =>
            cel.Fill(Polygon(9, 4 - frame, 15, 11 - frame, 4, 11 - frame) | Rect(8, 11 - frame, 3, 3), Sodium.Tone(frame - 1)));
        foreach (var (row, colour) in new[] { Green.Tone(-2), Yellow, Alarm.Tone(-1) }.Index())
            c.Bulge(Disc(9, 22 + row * 8, 2), colour, 1);
    }
}
