/*
 * Paints the band's cellar in layers, from the back wall to the strip for the controls. Walls, Rug
 * and Gear fill the room first, then the lamps throw light over them, and the ceiling and strip
 * come last to cover whatever reached past their edges. The constants Ceiling, Floor and Strip are
 * the rows that separate these zones, while many props use fixed coordinates that don't follow
 * them.
 */
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;
using static ChordClash.Studio.Scenery.Stagecraft;

namespace ChordClash.Studio.Screens;

/// <summary>The band's cellar. The lesson is written over its ceiling, and the controls stand on a dark strip at its foot.</summary>
public static class RehearsalRoom
{
    private const int Ceiling = 66, Floor = 220, Strip = 294;

    public static void Draw(Canvas c)
    {
        var wall = Rect(0, 0, Width, Floor);
        c.Fill(wall, Texture.Brick(0x54344C));
        c.Grime(wall);
        c.Fill(0, Floor, Width, Height - Floor, Texture.Slabs(0x58404C, Floor, 130, 5));
        c.Box(0, Floor - 7, Width, 7, 0x3C2C40);
        Walls(c);
        Rug(c);
        Gear(c);
        foreach (int x in (int[])[236, 420])
        {
            // Beam and pool come before the lampshade, which then hides the narrow top of the
            // beam.
            c.Beam(Polygon(x - 8, 84, x + 8, 84, x + 100, 290, x - 100, 290), 0xFFC878, 0.55f);
            c.Pool(x, 268, 130, 28, 0xFFC878, 0.45f);
            c.Fill(x, Ceiling, 1, 10, Night);
            c.Bulge(Polygon(x - 4, 74, x + 5, 74, x + 13, 84, x - 12, 84), 0x386858, 2);
            c.Neon(Oval(x, 85, 5, 1), 0xFFE0A0);
        }

        c.Fill(0, 0, Width, Ceiling, Texture.Planks(0x181024, 40));
        c.Box(0, Ceiling - 2, Width, 5, Texture.Pipe(0x484060, Ceiling - 2, 5));
        c.Fade(Rect(0, Ceiling + 3, Width, 22), -2, 0);
        c.Fill(0, Strip, Width, Height - Strip, Texture.Concrete(0x161022));
        c.Box(0, Strip - 2, Width, 3, 0x686480, 0);
    }

    private static void Walls(Canvas c)
    {
        foreach (var (left, top, width) in (ReadOnlySpan<(int, int, int)>)[(8, 80, 96), (470, 84, 120)])
        {
            // Tiles of 24 alternate between upright and level ribs, chosen by whether column plus
            // row is even. Within a rib the tone steps through 0.8, 0.2, -0.4 and -1.
            c.Box(left, top, width, 72, Paint.Toned(0x342C4C, (x, y) =>
                (((x - left) / 24 + (y - top) / 24) % 2 == 0 ? x - left : y - top) % 4 * -0.6f + 0.8f));
        }

        c.Poster(132, 92, "RIFF", Emblem.Guitar, 0xA88858, 0x501828);
        c.Poster(174, 104, "DOOM", Emblem.Skull, 0x405878, 0xC8C0B0);
        c.Poster(424, 108, "LOUD", Emblem.Bolt, 0x883038, 0xE0B050);
        c.Pool(328, 108, 90, 44, 0xFF3878, 0.5f);
        c.Neon(SignWriter.Letters("NO BALLADS", 328, 98, 16, 1, 0.62f, 4), 0xFF4888);
    }

    private static void Rug(Canvas c)
    {
        var rug = Polygon(176, 238, 470, 238, 510, 288, 136, 288);
        c.Solid(rug, 0x682434, 1);
        c.Fill(rug.Edge(0, 4) | rug.Edge(0, -3) | rug.Edge(9, 0) | rug.Edge(-9, 0), Texture.Stripes(0x886040, 0x40284C, 4, 1));
        // Dividing by the distance from row 160 makes the pattern narrow towards the back. The
        // divisor is 86 at the far edge, so it stays clear of zero.
        c.Fill(Polygon(190, 246, 456, 246, 486, 280, 160, 280).Where((x, y) =>
            (Math.Abs((x - 323) * 40 / (y - 160) % 16) + Math.Abs(y % 12 - 6)) % 8 < 2), 0x84403C);
    }

    private static void Gear(Canvas c)
    {
        c.Shade(Oval(70, 232, 90, 9) | Oval(548, 236, 86, 9), -1.6f);
        c.Stack(10, 232, 58);
        c.Stack(72, 230, 58, cabinets: 1);
        c.Put(DrumKit.Draw(1), 548, 234);
        // Reads back what is already painted and darkens its bright pixels, so it must follow the
        // drum kit.
        c.Shade(Rect(460, 120, 180, 125).Where((x, y) => c[x, y].G > 110), -1.2f);
        c.Fill(Wire(84, 164, 150, 236, 26) | Wire(150, 236, 200, 230, 7), Night);
        c.Bulge(Rounded(196, 224, 16, 8, 2), 0xB86828, 2);
        c.Litter(Rect(0, 228, Width, 60), 26, 0x887880, 0x382838, 0xA07040);
    }
}
