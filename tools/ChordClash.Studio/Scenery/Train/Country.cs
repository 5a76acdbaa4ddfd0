/*
 * Paints five strips of evening landscape, one to a public method, from the sky to the poles by
 * the line. Sky is one screen wide and built around a sun at (330, 116), where its mountain ranges
 * part. The others span LoopLength, and the hills, fields and hedges take their ground from Downs,
 * whose waves meet at the ends. Fields paints trees and buildings before the ground, which then
 * covers their feet. Hills shares the Dusk ramp with Sky, so the lake takes the sky's colours.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The open country after sundown. Every strip but the sky loops, so nothing stands across its ends.</summary>
public static class Country
{
    private static readonly Ramp Dusk =
        new(0x191C48, 0x222658, 0x2E3068, 0x423A76, 0x5C4480, 0x804E84, 0xA85A80, 0xD06C74, 0xEC8C68, 0xF8B470, 0xFFDC94);

    public static void Sky(Canvas c)
    {
        c.Fill(0, 0, Screen.Width, 200, new Paint((x, y) =>
        {
            // The halo is 1 at the sun and fades with distance, more slowly across than down. At
            // the sun it lifts the ramp position from 0.70 to 1.06; the noise is stretched
            // sideways into bands.
            float halo = MathF.Exp(-float.Hypot((x - 330) / 240f, (y - 116) / 46f));
            return Dusk.At(y / 165f + halo * 0.36f + (Noise.Smooth(x / 140f, y / 2.5f) - 0.5f) * 0.06f, x, y, 0.6f);
        }));
        // Stars thin out downward: the threshold falls from 0.0035 at the top row to 0.0005 at row
        // 51.
        c.Fill(Rect(0, 0, Screen.Width, 52).Where((x, y) => Noise.White(x, y) < 0.0035f - y / 17000f), 0xC8C8F0);
        c.Fill(Disc(560, 58, 11) - Disc(565, 54, 10), 0xFFF0D0);
        c.Fill(Disc(330, 116, 21), new Ramp(0xFFF4C8, 0xFFDC94, 0xFFB068).Down(96, 124));
        Ramp high = new(0x2C2C60, 0x403872, 0x68447E, 0xA85A80, 0xE08070), low = new(0x6C4478, 0x8C4C7C, 0xC06074, 0xF09468, 0xFFD088);
        c.Cloud(110, 40, 280, 11, high);
        c.Cloud(440, 30, 240, 9, high);
        c.Cloud(250, 72, 230, 8, low);
        c.Cloud(520, 84, 250, 7, low);
        c.Cloud(40, 88, 170, 6, low);
        Range(c, 0x9C587C, 0xD87C74, 34, 130, 3);
        Range(c, 0x74487A, 0xA85C7C, 18, 100, 8);
    }

    public static void Hills(Canvas c)
    {
        var far = Downs(Horizon - 2, 7, 5);
        c.Fill(far, new Ramp(0x563E74, 0x644478).Down(Horizon - 6, Horizon + 16));
        c.Fill(far.Edge(0, -1), 0x8C547C);
        foreach (int x in (int[])[380, 1530])
            Village(c.At(x, Horizon + 6));
        foreach (int x in (int[])[900, 965, 1020, 2040, 2110])
            c.Fill(Line(1, x, Horizon + 4, x, 96) | Line(1, x, 96, x + x % 7, 83)
                | Line(1, x - 11, 100 + x % 4, x, 96, x + 9, 105), 0x4C386C);
        var lake = Rect(0, Horizon + 12, LoopLength, 60);
        // The lake runs through the dusk colours in the reverse order of the sky, brightest at its
        // top, as a reflection would.
        c.Fill(lake, new Paint((x, y) => Dusk.At(0.84f - (y - lake.Top) / 70f + (Noise.Smooth(x / 24f, y) - 0.5f) * 0.25f, x, y, 0)));
        // The near shore is cut away where the wave dips, and the lake shows there. Two whole
        // cycles make the cut match at both ends.
        c.Fill(Downs(Horizon + 10, 3, 11).Where((x, y) => y < lake.Top + 3 + 34 * Wave(x, 2)), Paint.Toned(0x443868, (x, y) =>
            Noise.Smooth(x / 70f, y / 2.5f) switch { > 0.68f => 0.5f, < 0.3f => -0.5f, _ => 0 }));
    }

    public static void Fields(Canvas c)
    {
        Ramp leaves = new(0x242650, 0x2A2E58, 0x323C60, 0x48486C, 0x8C5C74);
        foreach (int x in (int[])[90, 140, 610, 1010, 1050, 1110, 1560, 2130, 2180])
            c.Tree(x, 168, 44 + x % 27, 20 + x % 9, 0x282448, leaves);
        for (int x = 1230; x < 1400; x += 24)
            c.Foliage(x, 138 + x % 5, 7, 30, leaves, 5);
        Farm(c.At(330, 164));
        WaterTower(c.At(1830, 166));
        var ground = Downs(163, 3, 7);
        c.Fill(ground, Paint.Toned(0x33385A, (x, y) => Noise.Smooth(x / 50f, y / 1.6f) switch { > 0.7f => 0.6f, < 0.3f => -0.6f, _ => 0 }));
        c.Fill(ground.Edge(0, -1), 0x6C5074);
        for (int x = 700; x < 940; x += 47)
            c.Bulge(Rounded(x, 158 + x % 7, 13, 10, 4), 0x70586C, 2);
    }

    public static void Hedges(Canvas c)
    {
        var hedge = Downs(184, 7, 19).Where((x, y) => y > 176 + Noise.Smooth(x / 22f, y * 0.9f) * 12);
        // The bushes join the hedge's shape before the one fill, so the leaf pattern runs across
        // both.
        foreach (int x in (int[])[260, 1180, 1290, 1960])
            hedge |= Wear.Blot(x, 172, 70, 22 + x % 17).Where((u, y) => Noise.Smooth(u / 26f, y * 0.8f) > 0.2f);
        c.Fill(hedge, Paint.Toned(0x20263E, (x, y) => Noise.Smooth(x / 20f, y * 0.7f) switch { > 0.72f => 0.9f, < 0.3f => -0.6f, _ => 0 }));
    }

    public static void Poles(Canvas c)
    {
        // Starting half a tile before the strip brings a wire in from the left edge to the first
        // visible pole.
        for (int x = -TileWidth / 2; x < LoopLength; x += TileWidth)
        {
            foreach (int y in (int[])[36, 50])
                c.Fill(Wire(x, y, x + TileWidth, y, 17), Ink.WithAlpha(0.7f));
            var pole = Rect(x - 3, 26, 7, DeckBack - 26) | Rect(x - 20, 38, 41, 3) | Rect(x - 16, 52, 33, 3);
            // Two faint copies to the right smear the pole as if it were rushing past; the solid
            // one goes over them.
            c.Fill(pole.Moved(9, 0) | pole.Moved(4, 0), Ink.WithAlpha(0.25f));
            c.Fill(pole, 0x201C38);
            c.Fill(pole.Edge(-1, 0), 0x784860);
        }
    }

    /// <summary>
    /// cycles must be whole for the loop's ends to meet. Downs adds three such waves, which reach
    /// at most 1.75 swings, within the 2 it leaves above the crest.
    /// </summary>
    private static float Wave(int x, int cycles) => MathF.Sin(x * cycles * MathF.Tau / LoopLength);

    /// <summary>Ground whose crest is the same at both ends of the loop.</summary>
    private static Shape Downs(int crest, int swing, int cycles) => Rect(0, crest - 2 * swing, LoopLength, 200 - crest + 2 * swing)
        .Where((x, y) => y > crest + swing * (Wave(x, cycles) + 0.6f * Wave(x + 99, cycles * 2 + 3) + 0.15f * Wave(x, cycles * 9)));

    /// <summary>Mountains that part where the sun goes down, lit on the side that faces it.</summary>
    private static void Range(Canvas c, Colour rock, Colour lit, int height, float wavelength, int seed)
    {
        var range = Rect(0, 60, Screen.Width, 140).Where((x, y) => y > Crest(x));
        c.Fill(range, rock);
        // Left of the sun a slope is lit where the crest falls to the right, and right of the sun
        // where it falls to the left; the sign of the product covers both.
        c.Tint(range.Where((x, y) => y < Crest(x) + 3 + Noise.Rough(x / 5f, y / 9f) * 12
            && (Crest(x + 3 + y % 3) - Crest(x - 3)) * (330 - x) > 0), lit, 0.6f);

        // The first factor is 0.15 at column 330 and reaches 1 about 145 columns away. The second
        // is greatest where the noise crosses 0.5, which makes sharp ridges. A height of 34 rises
        // at most 5.6 rows at the sun and 37 far from it.
        float Crest(int x) => Horizon - 6 - height * Math.Min(1, 0.15f + Math.Abs(x - 330) / 170f)
            * (1.1f - 2.4f * MathF.Abs(Noise.Rough(x / wavelength, seed) - 0.5f));
    }

    private static void Village(Canvas c)
    {
        c.Fill(Rect(60, -24, 7, 26) | Polygon(59, -24, 63, -42, 68, -24), 0x443464);
        for (int x = 0; x < 130; x += 13)
        {
            // The noise takes the local x, so both villages have the same roofs.
            int top = -6 - (int)(Noise.White(x, 2) * 7);
            c.Fill(Rect(x, top, 11, 3 - top) | Polygon(x - 1, top, x + 5, top - 5, x + 12, top), 0x443464);
            c.Fill(x + 2 + x % 5, top + 2, 2, 2, 0xFFD080);
        }
    }

    private static void Farm(Canvas c)
    {
        c.Solid(Rounded(62, -58, 18, 70, 9), Texture.Column(0x484068, 62, 18), 0);
        c.Solid(Polygon(0, 6, 0, -24, 10, -38, 29, -46, 48, -38, 58, -24, 58, 6), Texture.Planks(0x583050, 4), 0);
        c.Fill(Line(2, -2, -23, 10, -39, 29, -47, 48, -39, 60, -23), 0x282448);
        // Subtraction binds before union, so the crossed boards cut the door but not the loft
        // window.
        c.Fill(Rect(20, -18, 18, 20) - Line(1, 20, -18, 38, 2) - Line(1, 38, -18, 20, 2) | Rect(27, -35, 5, 6), 0xE8A860);
    }

    private static void WaterTower(Canvas c)
    {
        c.Fill(Line(2, -16, 4, -10, -44) | Line(2, 16, 4, 10, -44) | Line(1, -15, 0, 13, -22, -10, -44)
            | Line(1, 15, 0, -13, -22, 10, -44), 0x282448);
        c.Solid(Rect(-17, -68, 34, 24) | Polygon(-20, -68, 0, -79, 20, -68), Texture.Column(0x484068, -17, 34), 0);
    }
}
