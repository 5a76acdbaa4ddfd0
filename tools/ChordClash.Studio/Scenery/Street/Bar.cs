/*
 * Paints the front of a bar, from the brick wall through sign, windows and door to the light on
 * the pavement and a motorcycle before it. Paint runs from back to front, and lights are laid over
 * the surfaces they fall on. Drinkers is passed to the first window to fill it, and Quilting
 * shades the door pixel by pixel.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

public static class Bar
{
    private static readonly Colour Pink = 0xFF4890;
    private static readonly Colour Cyan = 0x40D0F0;

    public static void Paint(Canvas c)
    {
        Shopfront.Wall(c, 480, 14, Texture.Brick(0x483C60, 16, 7));
        c.Box(0, 150, 480, 34, Texture.Tiles(0x582C40, 12, 8), 0);
        c.Box(0, 147, 480, 3, Timber.Tone(0.6f));
        c.Solid(Rounded(70, 32, 330, 36, 8), Texture.Planks(0x281C34, 22), 3);
        c.Pool(236, 52, 230, 60, Pink, 0.4f);
        c.Neon(Letters("THE BROKEN", 173, 41, 19, 2, 0.72f, 5).Slanted(-0.15f), Pink);
        // The second half of the name is a separate sign with the same slant and baseline, so
        // STRING flickers while THE BROKEN stays lit.
        c.Flicker("bar-sign", Letters("STRING", 335, 41, 19, 2, 0.72f, 5).Slanted(-0.15f), Pink, 110, 4, 5, 3, 60, 14);

        c.Window(Rect(26, 86, 150, 54), Timber, new Ramp(0x702C50, 0xA8444C, 0xD87C4C).Down(86, 140), 3, 1, Drinkers);
        // The rounded shape is 200 rows tall and is cut at Foot, which leaves round corners at the
        // top alone. The door is cut by the arch in turn and so ends at the same row.
        var arch = Rounded(200, 72, 72, 200, 22) & Rect(200, 72, 72, Foot - 72);
        c.Solid(arch, Texture.Brick(Stone.Tone(-0.4f), 9, 11));
        var door = Rounded(208, 79, 56, 200, 16) & arch;
        c.Fill(door, Pixels.Paint.Toned(0x782838, Quilting));
        c.Box(209, 178, 54, 15, Texture.Pipe(0x80603C, 178, 15), 0);
        c.Recess(door, 4);
        // The lit glass has a radius of 8 on a disc of 11, which leaves a rim three pixels wide.
        c.Bulge(Disc(236, 108, 11), 0xA88448, 2);
        c.Fill(Disc(236, 108, 8), LitRoom.Down(100, 116));
        c.Post(255, 128, 2, 20, 0xC09850);

        c.Box(290, 88, 54, 54, Timber);
        c.Fill(293, 91, 48, 48, Texture.Concrete(0x242C34));
        // Index comes before Where so that the blank entry keeps its row: TONIGHT is at 96 and
        // GRAVEL at 112. The line drawn under the heading uses that gap.
        foreach (var (i, line) in ((string[])["TONIGHT", "", "GRAVEL", "+ VOLTZ", "NO BALLADS"]).Index().Where(entry => entry.Item != ""))
            c.Fill(SmallPrint(line, 317, 96 + i * 8), i == 0 ? 0xE0B060 : Trim);
        c.Fill(Wire(300, 105, 334, 104, 1), Trim);
        c.Window(Rect(368, 86, 84, 54), Timber, DarkGlass.Down(70, 130), 1, 1);
        c.Neon(Line(1, 378, 102, 378, 126, 394, 126, 394, 102) | Line(1, 394, 107, 400, 108, 400, 119, 394, 121)
            | Wire(377, 101, 395, 101, -4), 0xFFB030);
        c.Flicker("beer-sign", Letters("COLD", 426, 99, 11, 1, 0.65f, 3) | Letters("BEER", 426, 116, 11, 1, 0.65f, 3), Cyan, 70, 25);
        Shopfront.Vent(c, 424, 38);
        Shopfront.Downpipe(c, 6, 22);
        c.Pool(236, Foot + 22, 150, 34, Pink, 0.42f);
        Shopfront.Spill(c, 26, 110, Sun, 0.35f);
        c.Shade(Oval(402, Foot + 4, 74, 4), -2);
        Vehicles.Motorcycle(c.At(334, Foot + 5));
    }

    /// <summary>
    /// Seams run along both diagonals, and a button sits where they cross: at (217, 105) the sum
    /// 322 and the difference 112 both divide by 14. A negative difference still gives 0 on a seam,
    /// so the pattern holds where y is greater than x.
    /// </summary>
    private static float Quilting(int x, int y) => ((x + y) % 14, (x - y) % 14) switch { (0, 0) => 4, (0, _) or (_, 0) => -1.2f, _ => 0 };

    /// <summary>
    /// Uses the facade's coordinates and not the window's own, so it has to move together with the
    /// window at x 26.
    /// </summary>
    private static void Drinkers(Canvas c)
    {
        Colour[] glass = [0x487048, 0xD89848, 0x68303C, 0xB8A8A0];
        for (int x = 30; x < 176; x += 6)
        {
            int top = 92 + (int)(Noise.White(x, 2) * 5);
            // The body's height makes up for its top, so bottles of any height end at row 108,
            // where the shelf begins: 96 + 12 or 100 + 8.
            c.Fill(Rect(x, top + 4, 4, 104 - top) | Rect(x + 1, top, 2, 4), glass[(int)(Noise.White(x, 3) * glass.Length)]);
        }

        c.Fill(26, 108, 150, 2, 0x482038);
        // Head, shoulders and hair are joined before filling, so each guest is one flat silhouette
        // told apart by the hair.
        foreach (var (x, hair) in new[]
        {
            (52, Polygon(44, 112, 60, 112, 63, 130, 42, 130)),
            (102, Polygon(96, 112, 92, 103, 99, 108, 100, 99, 104, 107, 109, 100, 108, 112) | Line(4, 112, 134, 120, 128, 117, 119)),
            (152, Rect(140, 111, 25, 2) | Rounded(146, 103, 13, 9, 2)),
        })
            c.Fill(Oval(x, 116, 6, 8) | Oval(x, 139, 17, 14) | hair, 0x30182C);
    }
}
