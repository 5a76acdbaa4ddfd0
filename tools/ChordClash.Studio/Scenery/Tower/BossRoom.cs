/*
 * Paints the boss's hall as one wide picture, with positions measured from its left end and from
 * ThroneX. Paint finishes the wall and all that hangs on it before Floor, which lays the tiles, a
 * reflection, the carpet and the pools of light. The throne is split around that step: its
 * backdrop belongs to the wall, while the dais stands on the carpet and comes last. Most helpers
 * draw around an origin that Paint has shifted to their place.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The top floor: a gallery of trophies that leads to the throne.</summary>
public static class BossRoom
{
    public const int Length = 1320;
    public const int WallFoot = 238;

    /// <summary>
    /// The middle of the throne, and also of the floor's perspective and the round end of the
    /// carpet, so all of them move with it.
    /// </summary>
    private const int ThroneX = 962;

    public static readonly Colour Velvet = 0x7C1C38;

    public static void Paint(Canvas c)
    {
        Walls(c);
        VaultDoor(c.At(104, 160));
        Trophy(c.At(250), 0xB83838, "THE RIFFS");
        Lancet(c.At(352));
        Trophy(c.At(454), 0x3C88A8, "OVERDRIVE");
        GoldRecords(c.At(540));
        foreach (int x in (int[])[196, 632, Length - 28])
            Pier(c.At(x));
        Throne.Backdrop(c.At(ThroneX));
        foreach (int x in (int[])[196, 632, ThroneX - 166, ThroneX + 166])
            Steelwork.Beacon(c, x, 60);
        Floor(c);
        Throne.Dais(c.At(ThroneX));
    }

    private static void Walls(Canvas c)
    {
        var wall = Rect(0, 0, Length, WallFoot);
        c.Fill(wall, Texture.Plates(0x3A3450, 44, 68));
        c.Box(-2, 204, Length + 4, WallFoot - 204, Texture.Corrugated(0x2A2440, 11), 0);
        c.Box(-2, 200, Length + 4, 4, Texture.Pipe(Gold.Tone(-1), 200, 4));
        Steelwork.Girder(c, -2, 24, Length + 4, 24, Iron);
        c.Fade(Rect(0, 0, Length, 110), -2.5f, 0);
    }

    private static void Floor(Canvas c)
    {
        var floor = Rect(0, WallFoot, Length, Bottom - WallFoot);
        c.Fill(floor, Pixels.Paint.Toned(0x2C2640, (x, y) =>
        {
            float depth = y - 40f;
            // Tiles widen towards the viewer: 52 pixels at the foot of the wall and 52 / 0.8 = 65
            // at 104 rows below it. The logarithm makes the rows deeper in the same way, and needs
            // y above 40. Floor rather than a plain cast keeps the tile at ThroneX from being
            // double width.
            int across = (int)MathF.Floor((x - ThroneX) / 52f * (1 - (y - WallFoot) / 520f)), row = (int)(MathF.Log(depth) * 14);
            // A vein runs where the noise comes close to 0.5. The tile's column goes into the
            // noise, so veins break off at the joints.
            bool isVein = MathF.Abs(Noise.Rough(x / 70f, y / 18f, across) - 0.5f) < 0.008f;
            // Masking with 1 also works for the negative columns left of the throne, where a
            // remainder could be -1. Tiles alternate between -0.35 and 0.35.
            return ((across + row) & 1) * 0.7f - 0.35f + (isVein ? 0.7f : 0);
        }));
        Steelwork.Reflect(c, floor, 0.4f);

        var carpet = Rect(0, 292, ThroneX, 40) | Oval(ThroneX, 308, 170, 38)
            | Polygon(-46, 240, 46, 240, 62, 290, -62, 290).Moved(ThroneX, 0);
        c.Solid(carpet, Texture.Asphalt(Velvet.Tone(-1.1f)), 1);
        // Shrinks the carpet by growing the bare floor into it by 4. At the left end of the room
        // there is no bare floor beside the carpet, so the border runs out of the picture there
        // instead of closing.
        var field = carpet - (floor - carpet).Grown(4);
        c.Fill(field & (floor - field).Grown(), Gold.Tone(-2));
        c.Fill(Oval(ThroneX, 308, 118, 26) - Oval(ThroneX, 308, 114, 24), Gold.Tone(-2.4f));
        var crown = Steelwork.Crown(0, 0, 110);
        // Lays the crown flat by squeezing its height: 32 rows of floor sample rows 0 to 85 of the
        // upright shape, since 31 * 11 / 4 = 85.
        c.Fill(new Shape(ThroneX - 56, 291, 112, 32, (x, y) => crown[x - ThroneX, (y - 291) * 11 / 4]), Gold.Tone(-2.4f));
        for (int x = 40; x < ThroneX - 190; x += 64)
            c.Fill(Polygon(x - 12, 312, x, 306, x + 12, 312, x, 318), Gold.Tone(-3));

        foreach (int x in (int[])[ThroneX - Throne.BrazierX, ThroneX + Throne.BrazierX])
            c.Pool(x, 256, 100, 30, Sodium, 0.45f);
        // These two pools lie below the beacons at the same x; the positions are repeated from
        // Paint and must change with them.
        foreach (int x in (int[])[196, 632])
            c.Pool(x, 268, 130, 36, Alarm, 0.4f);
        c.Fade(Rect(0, WallFoot, Length, 8), -2, 0);
        c.Fade(Rect(0, 330, Length, 30), 0, -1.2f);
    }

    private static void Pier(Canvas c)
    {
        Steelwork.Girder(c, -15, -2, 30, WallFoot, Steel.Tone(-0.6f));
        c.Solid(Polygon(-15, 196, 15, 196, 21, 212, 21, WallFoot, -21, WallFoot, -21, 212), Texture.Concrete(Iron.Tone(0.6f)));
        c.Box(-17, 192, 34, 5, Texture.Pipe(Gold, 192, 5));
        c.Solid(Steelwork.Crown(0, 214, 18), Gold.Tone(-0.6f), 1);
    }

    private static void VaultDoor(Canvas c)
    {
        c.Bulge(Disc(0, 0, 76), Texture.Concrete(Iron.Tone(0.6f)));
        c.Solid(Ring(0, 0, 68, 6), Hazard, 0);
        c.Bulge(Disc(0, 0, 60), Texture.Concrete(Steel), 5);
        c.Recess(Disc(0, 0, 42));
        // Twelve bolts, 30 degrees apart, reach from the door across the striped ring. Only the
        // even ones get a spoke as well, which makes six, and the wheel and hub painted afterwards
        // cover where these meet.
        for (int bolt = 0; bolt < 12; bolt++)
        {
            var (sin, cos) = MathF.SinCos(bolt * MathF.Tau / 12);
            c.Solid(Line(5, (int)(cos * 49), (int)(sin * 49), (int)(cos * 69), (int)(sin * 69)), Steel.Tone(1.4f));
            if (bolt % 2 == 0)
                c.Solid(Line(3, 0, 0, (int)(cos * 32), (int)(sin * 32)), Gold.Tone(-0.5f));
        }

        c.Solid(Ring(0, 0, 25, 4), Gold);
        c.Bulge(Disc(0, 0, 7), Gold, 2);
    }

    private static void Lancet(Canvas c)
    {
        var glass = Polygon(-44, 196, -44, 88, 0, 52, 44, 88, 44, 196);
        c.Solid(glass.Grown(6), Texture.Concrete(Steel.Tone(-0.5f)), 3);
        c.Light(glass.Grown(2), Alarm, 0.9f);
        // Cuts the panes out so that the layer behind shows through. Columns 15 and 16 on either
        // side and the first two rows of every 44 are spared as glazing bars. This comes last,
        // since later paint would fill the holes.
        c.Erase(glass.Where((x, y) => Math.Abs(x) is not (15 or 16) && y % 44 > 1));
    }

    /// <summary>The guitar of a band that he has signed, chained up under glass.</summary>
    private static void Trophy(Canvas c, Colour finish, string band)
    {
        var glass = Rect(-27, 92, 54, 104);
        c.Box(-30, 86, 60, 112, Gold.Tone(-1.2f), 3);
        c.Fill(glass, Texture.Concrete(Velvet.Tone(-2.4f)));
        c.Beam(Polygon(-8, 92, 8, 92, 27, 196, -27, 196), Sodium, 0.9f);
        c.Box(-2, 108, 5, 50, Texture.Siding(0x8C5C38, 4));
        c.Solid(Polygon(-3, 110, -4, 102, 7, 96, 4, 110), finish, 1);
        c.Bulge(Polygon(-5, 146, 6, 146, 22, 190, 14, 190, 0, 174, -13, 190, -21, 190), finish, 2);
        c.Fill(Rect(-3, 155, 7, 3) | Rect(-3, 164, 7, 3), Chalk);
        // The two chains cross at (0, 145), the middle of the lock that is painted over them.
        foreach (int way in (int[])[-1, 1])
            c.Solid(Line(2, -26 * way, 122, 26 * way, 168), Texture.Stripes(Steel.Tone(2), Iron, 3), 1);
        c.Box(-4, 141, 8, 8, Gold, 1);
        // The glint follows everything in the case, so that it lies on the glass and not behind
        // the guitar.
        c.Glint(glass);
        c.Recess(glass, 1);
        c.Box(-33, 198, 66, WallFoot - 199, Texture.Concrete(Iron), 3);
        c.Box(-24, 208, 48, 18, Gold.Tone(-0.6f), 1);
        c.Fill(SmallPrint(band, 0, 211) | SmallPrint("SIGNED", 0, 218), Ink);
    }

    private static void GoldRecords(Canvas c)
    {
        for (int i = 0; i < 6; i++)
        {
            // Two columns and three rows: i = 3 lands at (40, 131), and is the one record in pale
            // Chalk instead of gold.
            var frame = c.At(i % 2 * 46 - 6, 88 + i / 2 * 43);
            frame.Box(-19, -19, 39, 39, Gold.Tone(-2));
            frame.Fill(-17, -17, 35, 35, Ink.Tone(1));
            frame.Solid(Disc(0, 0, 14), Pixels.Paint.Toned(i == 3 ? Chalk.Tone(-1) : Gold, (x, y) =>
                (MathF.Sin(MathF.Atan2(y, x) * 2) > 0.7f ? 1.3f : -0.3f) - (int)float.Hypot(x, y) % 3 / 2 * 0.7f), 0);
            frame.Fill(Ring(0, 0, 4, 4), Red);
        }
    }
}
