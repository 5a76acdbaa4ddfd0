/*
 * Paints the first two lots of the yard, each as a pair of methods: one for the solid scenery and
 * one for its lamps. The recipe book runs the second of each pair after the moonlight and the
 * ground are painted, so the lamps keep their full colour and can shine on the floor. The two
 * halves share no variables, only matching coordinates, so a lamp that moves in one must move in
 * the other.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>The end of the line, and the way into the yard.</summary>
public static class Approach
{
    public static void Siding(Canvas c)
    {
        for (int x = 300; x < 640; x += 84)
            c.Post(x, 96, 3, Foot - 96, Steel);
        // The blot is taken out of the mesh alone, so the wires and posts painted around it run on
        // across the hole.
        c.Fill(Rect(300, 108, 340, Foot - 108) - Wear.Blot(520, 170, 30, 34), Texture.ChainLink(Steel.Tone(-0.6f)));
        c.Fill(Wire(300, 98, 468, 98, 3) | Wire(468, 98, 640, 98, 4) | Rect(300, 107, 340, 2), Steel);
        c.Sign(Rect(390, 122, 84, 20), "KEEP OUT", 0x983838, Cream);

        var van = Rect(-20, 44, 224, 116);
        foreach (int x in (int[])[70, 146])
        {
            c.Bulge(Disc(x, 174, 17), Steel.Tone(-1), 2);
            c.Solid(Disc(x, 174, 12), Iron.Tone(-1), 0);
        }

        c.Solid(Polygon(58, 168, 158, 168, 158, 178, 128, 178, 120, 185, 96, 185, 88, 178, 58, 178), Iron);
        c.Solid(van, Texture.Planks(0x804838, 14), 0);
        c.Solid(Line(5, 0, 156, 96, 50, 96, 156, 198, 50, 198, 156), Iron.Tone(0.6f));
        // Sparing two columns in every 14, the pitch of the planks, leaves thin uprights standing
        // in the hole.
        c.Erase(Wear.Blot(150, 124, 20, 16).Where((x, _) => x % 14 < 12));
        c.Graffiti("RUST", 46, 84, 24, 0xE0C060, 0xC05848);
        c.Grime(van);
        c.Solid(Rounded(-20, 34, 230, 12, 6), Texture.Pipe(Steel.Tone(-1), 34, 12));
        c.Box(-20, 156, 228, 10, Texture.Plates(Iron, 56, 12));
        c.Box(208, 158, 16, 5, Steel, 0);
        c.Post(224, 152, 3, 17, Steel);
        c.Box(-20, 191, 320, 5, Texture.Pipe(0x785040, 191, 5), 0);
        c.Solid(Line(6, 250, 190, 250, 146, 294, 190) | Line(4, 250, 172, 274, 172), 0x684438, 0);
        c.Box(234, 148, 14, 26, Texture.Stripes(0xB04040, Cream, 5, 1), 0);
        c.Post(248, 128, 3, 18, Iron);
        c.Solid(Disc(249, 122, 8), Iron, 0);
        Clutter.Tyres(c.At(600, Foot), 4);
        Clutter.Tyres(c.At(560, Foot), 2);
    }

    /// <summary>
    /// The glowing disc has the centre of the signal painted by Siding, (249, 122), and half its
    /// radius of 8, so a dark rim stays around it.
    /// </summary>
    public static void LightSiding(Canvas c)
    {
        c.Pool(249, 130, 76, 66, 0xFF3020, 0.6f);
        c.Pool(249, 214, 90, 22, 0xFF3020, 0.35f);
        c.Neon(Disc(249, 122, 4), 0xFF3830);
    }

    public static void Gate(Canvas c)
    {
        Scrap.Wreck(c.At(226, Foot - 2), Enamels[1], 7, estate: true);
        c.Shade(Rect(180, 80, 300, Foot - 80), -0.8f);
        Scrap.Fence(c.At(0, Foot), 150, 112);
        Scrap.Fence(c.At(490, Foot), 150, 108);
        foreach (int x in (int[])[160, 420])
        {
            c.Fill(x, 104, 60, 86, Texture.ChainLink(Steel));
            // One stroke goes round the frame back to its first corner, then on down the diagonal
            // as a brace.
            c.Solid(Line(3, x, 102, x + 60, 102, x + 60, 190, x, 190, x, 102, x + 60, 190), Steel.Tone(-0.5f), 0);
        }

        // The posts come after the fences and the mesh, to cover the ends of both.
        foreach (int x in (int[])[148, 478])
            c.Box(x, 30, 14, Foot - 30, Texture.Plates(0x684840, 14, 42));
        var board = Rect(132, 44, 376, 40);
        c.Solid(board, Texture.Corrugated(0x383848, 8));
        c.Rust(board, 0.25f);
        c.Solid(Oval(70, 130, 40, 22), Yellow);
        c.Fill(Text("BEWARE", 70, 116) | SmallPrint("OF THE", 70, 127) | Text("DOG", 70, 136), Ink);
        for (int i = 0; i < 7; i++)
        {
            // Four caps hang in the first row and three in the second, which is set 15 to the
            // right; i * 5 % 7 makes them uneven. Cap 5 lands at 561, 154.
            var cap = c.At(514 + i % 4 * 32 + i / 4 * 15, 120 + i / 4 * 30 + i * 5 % 7);
            cap.Solid(Disc(0, 0, 11), Steel.Tone(1.2f - i % 3 * 0.6f));
            // The sine is positive 4 + i times in a turn, so the caps have from 4 to 10 dark
            // slots.
            cap.Shade(Ring(0, 0, 8, 4).Where((x, y) => MathF.Sin(MathF.Atan2(y, x) * (4 + i)) > 0.2f), -3);
        }
    }

    public static void LightGate(Canvas c)
    {
        c.Pool(320, 66, 230, 70, 0xFF6030, 0.45f);
        c.Pool(320, 226, 210, 36, 0xFF6030, 0.3f);
        c.Neon(SignWriter.Letters("UNDERDOG", 244, 52, 24, 2, 0.75f, 6), 0xFF5030);
        var salvage = SignWriter.Letters("SALVAGE", 424, 55, 18, 2, 0.75f, 6);
        // The whole word is painted unlit first, so its last letters still show in the odd frames,
        // when only the part left of 394 glows.
        c.Fill(salvage, 0x386058);
        c.Animate("salvage", Rect(340, 40, 170, 48), [110, 4, 3, 5, 60, 30], (cel, frame) =>
            cel.Neon(frame % 2 == 0 ? salvage : salvage.Where((x, _) => x < 394), 0x40E8B0));
    }
}
