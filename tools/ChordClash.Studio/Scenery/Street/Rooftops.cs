/*
 * Paints the middle distance from left to right: homes up to the near bank, a railway bridge over
 * the river, and works from the far bank on. Paint draws the single landmarks first, so that homes
 * and trees can stand in front of them, and ends with a hedge along the foot and a rim of light.
 * One seeded Random passes through Paint, Home and Works, and its order of draws fixes the whole
 * skyline; a draw added anywhere changes what comes after it. Steeple, WaterTower and Bridge take
 * no draws.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>The next streets over: roofs and trees, the river's railway bridge, then works and gas holders.</summary>
public static class Rooftops
{
    private const int Ground = 200;
    private const int NearBank = 2250;
    private const int FarBank = 2790;

    private static readonly Colour Wall = 0x59356A;
    private static readonly Colour Frame = 0x512F62;
    private static readonly Ramp Trees = new(0x3C2A58, 0x44305E, 0x4F3A64, 0x6C4868, 0xA05C66);

    public static void Paint(Canvas c)
    {
        var random = new Random(5);
        WaterTower(c.At(1150, -14));
        Steeple(c.At(560));
        Bridge(c);
        // Homes are at most 71 wide and at least 74 apart, so their walls never touch, though
        // their eaves may. Each tree is painted before its home, which covers part of it.
        for (int x = -20; x < NearBank - 60; x += random.Next(74, 104))
        {
            c.Foliage(x + 66, random.Next(146, 166), random.Next(20, 32), random.Next(16, 26), Trees, 7);
            Home(c.At(x, random.Next(158, 170)), random.Next(50, 72), random);
        }

        for (int x = FarBank; x < c.Pixels.Width; x += 150)
            Works(c.At(x, random.Next(140, 158)), random);
        // The hedge hides the lower walls of homes and works from row 182 down. Its two stretches
        // leave the river open between them.
        foreach (var (left, width) in new[] { (0, NearBank), (FarBank - 20, c.Pixels.Width) })
        {
            c.Fill(left, 182, width, Ground - 182, Trees[0]);
            for (int x = left; x < left + width; x += random.Next(22, 44))
                c.Foliage(x, random.Next(182, 192), 26, 12, Trees, 6);
        }

        c.Rim(Rect(1, 0, c.Pixels.Width, 180), 0xF0885A, 0.5f);
    }

    private static void Home(Canvas c, int width, Random random)
    {
        var colour = Colour.Mix(Wall, random.Next(2) == 0 ? 0x70406C : 0x4C4070, random.NextSingle());
        // The chimney comes before walls and roof, which cover its lower end. Its range of
        // positions needs a width of at least 22, or Next would throw.
        c.Fill(random.Next(8, width - 14), -25, 6, 20, Texture.Brick(Frame, 4, 3));
        c.Fill(0, 0, width, 40, Texture.Siding(colour, 4));
        if (random.Next(2) == 0)
        {
            c.Fill(Polygon(-4, 1, 10, -17, width - 10, -17, width + 4, 1), Texture.Stripes(Frame, Frame.Tone(-0.5f), 3, 0.5f));
            c.Fill(Line(1, 20, -17, 20, -32) | Line(1, 14, -30, 27, -30) | Line(1, 16, -27, 25, -27), Frame);
        }
        else
        {
            c.Fill(Polygon(0, 1, width / 2, -22, width, 1), colour);
            c.Fill(Line(3, -3, 1, width / 2, -23, width + 3, 1), Frame.Tone(-0.8f));
            c.Fill(width / 2 - 2, -11, 5, 6, Frame.Tone(-1));
        }

        // The bars are cut out of the pane, so the siding shows through them. A width of 50 gives
        // three windows and 71 gives four; each takes a draw, so the width also decides how far
        // the random sequence moves on.
        for (int x = 7; x < width - 10; x += 16)
            c.Fill(Rect(x, 6, 7, 9) - Rect(x + 3, 6, 1, 9) - Rect(x, 10, 7, 1), random.Next(3) == 0 ? 0xE8A060 : Frame.Tone(-1.2f));
    }

    private static void Steeple(Canvas c)
    {
        c.Fill(Rect(0, 104, 26, 90) | Rect(-2, 102, 30, 3) | Polygon(1, 102, 13, 46, 25, 102) | Rect(12, 36, 1, 12)
            | Rect(9, 39, 7, 1), Wall);
        c.Shade(Rect(17, 105, 9, 90) | Polygon(15, 102, 13, 46, 25, 102), -0.7f);
        // Erasing opens the belfry right through the tower, so it has to follow the fills of wall
        // and shade.
        c.Erase(Rounded(6, 126, 7, 14, 3));
        c.Fill(Disc(10, 114, 5) - Line(1, 10, 110, 10, 114, 12, 116), 0xE8B078);
    }

    private static void WaterTower(Canvas c)
    {
        c.Fill(Line(2, 6, 100, -2, 204) | Line(2, 50, 100, 58, 204) | Rect(26, 100, 4, 104), Frame);
        c.Fill(Line(1, 6, 102, 52, 128, 3, 128, 50, 102) | Line(1, 3, 128, 55, 158, 1, 158, 52, 128), Frame);
        c.Fill(Rect(0, 68, 57, 30) | Oval(28, 97, 28, 9), Texture.Column(Frame, 0, 57));
        c.Fill(Polygon(-3, 69, 28, 54, 60, 69) | Rect(27, 49, 2, 6) | Rect(-4, 96, 65, 2), Frame);
        c.Fill(Text("AMPTON", 29, 79), 0xB8788C);
    }

    private static void Bridge(Canvas c)
    {
        // Four spans start at 2180 and end at 2820, past both banks, so neither end hangs over the
        // water. A span paints only the pier at its left end.
        for (int x = NearBank - 70; x < FarBank; x += 160)
        {
            c.Fill(Wire(x, 150, x + 160, 150, -38, 3) | Rect(x, 149, 160, 5), Frame);
            for (int bay = 16; bay < 160; bay += 16)
            {
                // Height of the arch over this bay, a parabola that rises 38 at mid-span: bay 16
                // gives 150 - 13 = 137 and bay 80 gives 112. The product comes before the
                // division, or whole numbers would round the rise away.
                int top = 150 - 38 * 4 * bay * (160 - bay) / (160 * 160);
                // Each brace drops from the arch towards the middle of the span: bay 16 comes down
                // at 32, bay 144 at 128.
                c.Fill(Line(1, x + bay, 150, x + bay, top, x + bay + (bay < 80 ? 16 : -16), 150), Frame);
            }

            c.Fill(Polygon(x - 7, 154, x + 7, 154, x + 9, 178, x - 9, 178), Texture.Brick(Wall, 6, 4));
            c.Fill(Rect(x - 11, 178, 22, 16).Where((u, y) => y % 2 == 0 && Noise.White(u / 4, y) < 0.7f), Frame);
        }
    }

    private static void Works(Canvas c, Random random)
    {
        // The stack is 12 wide and starts at 119 at most, so it stays within the 132 of the shed,
        // which is painted over its foot.
        int stack = random.Next(10, 120), height = random.Next(50, 84);
        c.Fill(Polygon(stack, 0, stack + 2, -height, stack + 10, -height, stack + 12, 0), Texture.Column(Wall, stack, 12));
        c.Shade(Rect(stack, 5 - height, 12, 4) | Rect(stack, 13 - height, 12, 4), 1.4f);
        c.Fill(0, 0, 132, 60, Texture.Brick(Wall.Tone(-0.2f), 40, 4));
        for (int x = 0; x < 132; x += 33)
        {
            c.Fill(Polygon(x, 0, x, -15, x + 33, 0), Frame);
            c.Fill(Rect(x + 6, 8, 20, 11).Where((u, y) => (u - x) % 4 != 1 && y % 4 != 3),
                random.Next(3) == 0 ? 0xD88C5C : Frame.Tone(-1.2f));
        }
    }
}
