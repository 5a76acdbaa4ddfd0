/*
 * Paints the garage front and the fenced yard in layers, later shapes covering earlier ones. Paint
 * lays down fence, walls and copings, then the lit bay, then signs, doors and pump, and last the
 * forecourt with light spilling over it. Workshop fills the bay while clipped to it, and Sparks
 * draws one numbered frame of the welding animation. Workshop and Sheeting use the coordinates of
 * the method that calls them, whereas Crest, Pump, Cylinder and Sparks draw about an origin set
 * with At.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>Ted's place, where the stage ends, with his yard on either side.</summary>
public static class Garage
{
    private static readonly Colour Red = 0x94343C;
    private static readonly Colour Yellow = 0xC89C44;

    public static void Paint(Canvas c)
    {
        // Three panels of 44 cover the 132, ending at x 2, so the garage wall painted next
        // overlaps the last one and leaves no gap.
        Sheeting(c, -130, 132);
        c.Sign(Rect(-112, 116, 82, 14), "BEWARE OF TED", Yellow, Ink);
        Clutter.Tyres(c.At(-84, Foot + 4), 3);
        Clutter.Tyres(c.At(-36, Foot + 3), 5);

        var front = Polygon(0, Foot, 0, 44, 110, 44, 110, 28, 490, 28, 490, 44, 620, 44, 620, Foot);
        c.Solid(front, Texture.Brick(0x7C6C7C, 22, 10), 0);
        c.Fill(0, 146, 620, Foot - 146, Texture.Brick(0x6C303C, 22, 10));
        c.Fill(0, 140, 620, 4, Texture.Brick(Yellow.Tone(-1), 22, 10));
        c.Grime(front, 1.3f);
        // One coping for each step of the front's outline, starting three pixels above its edge
        // and overhanging it by three at both ends. Change these together with the polygon.
        foreach (var (left, top, width) in new[] { (-3, 41, 114), (107, 25, 386), (489, 41, 134) })
            c.Box(left, top, width, 5, Texture.Brick(Red.Tone(-0.8f), 26, 9));
        c.Crack(590, 50, 604, 110);

        var bay = Rect(160, 78, 290, Foot - 78);
        // The frame is painted as a full slab, 8 wider than the bay on each side and 6 higher.
        // Workshop then covers its middle, so it has to come after this.
        c.Box(152, 72, 306, Foot - 72, Texture.Stripes(Yellow.Tone(-0.6f), Iron.Tone(-1), 8, 1));
        c.Within(bay, Workshop);
        c.Recess(bay, 4);
        c.Box(160, 78, 290, 9, Texture.Siding(Steel.Tone(-0.6f), 4));
        c.Solid(Line(2, 468, 70, 468, 96) | Line(1, 468, 116, 467, 122, 470, 127), Iron, 1);
        c.Box(462, 96, 12, 20, Texture.Concrete(Steel));
        c.Fill(Bolt(464, 100, 8, 12), Yellow);
        // Eight durations make frames 0 to 7. The first seven add up to 25 and show sparks; the
        // last holds for 90 and is the frame Sparks leaves blank. The rectangle has to contain the
        // sparks' whole flight, which stays within about 33 either side of x 470 and 43 below y
        // 128.
        c.Animate("sparks", Rect(425, 108, 90, 66), [4, 3, 4, 3, 4, 3, 4, 90], (cel, frame) => Sparks(cel.At(470, 128), frame));

        var board = Rounded(140, 30, 330, 38, 6);
        c.Solid(board, Texture.Plates(0x2C2440, 66, 40), 3);
        c.Pool(305, 50, 220, 44, 0xFF6030, 0.4f);
        c.Emboss(Letters("GARAGE", 378, 37, 24, 5, 0.9f, 4), 0xE8B450);
        c.Flicker("garage-sign", Letters("TED'S", 240, 37, 24, 3, 0.75f, 6).Slanted(-0.2f), 0xFF5038, 150, 5, 8, 4);
        Crest(c.At(152, 46));

        c.Door(Rect(22, 80, 52, Foot - 80), 0x3C4C64, Steel.Tone(-1), LitRoom.Down(70, 140));
        c.Fill(SmallPrint("OFFICE", 49, 104), Ink);
        c.Sign(Rect(14, 56, 84, 14), "NO REFUNDS", Cream.Tone(-0.6f), Red);
        Pump(c.At(96, Foot + 4));
        c.Window(Rect(482, 78, 108, 48), Steel.Tone(-1.4f), LitRoom.Down(50, 126), 6, 3, room =>
            room.Fill(Rect(518, 78, 18, 16) | Polygon(554, 94, 572, 94, 566, 104, 560, 100, 554, 110), DarkGlass[2]));
        c.Sign(Rect(478, 53, 116, 14), "BODY WORK OUR WAY", 0x30486C, Cream);
        Clutter.Tyres(c.At(496, Foot + 4), 4);
        foreach (var (x, colour) in new (int, Colour)[] { (548, 0x386058), (564, 0x385078) })
            Cylinder(c.At(x, Foot + 3), colour);
        Shopfront.Downpipe(c, 608, 48);

        // The back edge matches the bay's width and the front edge is wider, which makes the slab
        // seem to come towards the viewer.
        var apron = Polygon(160, Foot, 450, Foot, 470, Kerb + 6, 110, Kerb + 6);
        c.Fill(apron, Texture.Slabs(0x60546C, Foot, 120, 26));
        c.Shade(apron.Edge(-2, 0) | apron.Edge(2, 0) | apron.Edge(0, 1), -1.2f);
        // Stains are a fifth as deep as they are wide, to lie flat on the ground: size 34 gives 6.
        foreach (var (x, y, size) in new[] { (250, 214, 34), (380, 232, 22), (316, 286, 48), (520, 220, 18) })
            c.Shade(Wear.Blot(x, y, size, size / 5), -1.1f);
        // Two curves of the same form, 120 apart, so they read as a pair of wheel tracks. Both end
        // between 160 and 450, inside the bay's width.
        foreach (int x in (int[])[270, 390])
            c.Shade(Wire(x - 330, 338, x, 204, 34, 7).Worn(0.35f), -0.7f);
        // Comes last so that the light falls over the slab, the stains and the tracks alike.
        c.Beam(Polygon(160, Foot, 450, Foot, 540, 330, 70, 330), SpiltLight, 0.6f);
    }

    public static void Yard(Canvas c)
    {
        // Painted before the fence so that it hides their lower parts. The last car is the
        // highest, and lies over the two already drawn.
        foreach (var (x, y, colour) in new (int, int, Colour)[] { (130, 160, 0x48486C), (40, 152, 0x70583C), (84, 107, 0x68384C) })
            Vehicles.Car(c.At(x, y), colour, wheels: false);
        c.Rust(Rect(30, 20, 380, 130), 0.4f);
        Sheeting(c, 0, 540);
        c.Tint(Letters("WE BUY WRECKS", 190, 126, 20, 4, 0.75f, 3).Worn(0.2f), Cream, 0.6f);
        c.Poster(350, 122, "GRAVEL", Emblem.Record, 0xA08850, Ink);
        Clutter.Tyres(c.At(34, Foot + 4), 2);
        Furniture.Dustbin(c.At(430, Foot + 4));
    }

    /// <summary>
    /// Covers the width with panels of 44, rounding up: the yard's 540 takes 13 panels and reaches
    /// 572, while the grass stops at 540. Height and colour come from noise on x, so moving the
    /// left edge changes the look of the panels.
    /// </summary>
    private static void Sheeting(Canvas c, int left, int width)
    {
        Colour[] sheets = [0x505870, 0x684848, 0x485C60, 0x5C5068];
        for (int x = left; x < left + width; x += 44)
        {
            // The first rectangle starts at a ragged top between 102 and 111 and runs past the
            // ground; the second cuts it off level at Foot.
            var sheet = Rect(x, 102 + (int)(Noise.White(x, 6) * 10), 44, Foot) & Rect(x, 0, 44, Foot);
            // The noise has to stay below 1 for the index to remain within the array: 0.99 picks
            // sheet 3.
            c.Solid(sheet, Texture.Corrugated(sheets[(int)(Noise.White(x, 8) * sheets.Length)]), 0);
            c.Rust(sheet);
            c.Grime(sheet);
        }

        c.Grass(left, Foot, width, 14, Leaves);
    }

    private static void Workshop(Canvas c)
    {
        c.Fill(160, 78, 290, 100, Texture.Brick(0x58404C, 18, 8));
        c.Fill(160, 176, 290, 18, Texture.Asphalt(0x846458));
        c.Pool(300, 130, 170, 76, Lamplight, 0.8f);
        c.Box(168, 140, 40, 40, Texture.Siding(Red, 7));
        c.Fill(Rect(180, 143, 16, 35).Where((_, y) => y % 7 == 4), Cream);
        c.Box(404, 96, 42, 44, Texture.Tiles(0x846044, 4, 4));
        // Handles grow by 4 from tool to tool, from 14 to 26. Subtraction binds before |, so the
        // slot is cut from the head only.
        for (int i = 0; i < 4; i++)
            c.Solid(Rect(410 + i * 9, 106, 2, 14 + i * 4) | Disc(411 + i * 9, 104, 3) - Rect(410 + i * 9, 100, 2, 5), Steel.Tone(2), 1);
        c.Box(398, 152, 52, 5, Timber.Tone(1));
        c.Box(402, 157, 4, 24, Timber);
        c.Post(420, 141, 9, 11, Yellow);
        c.Poster(168, 90, "1992", Emblem.Bolt, Cream, Red);
        c.Shade(Oval(300, 184, 110, 4), -1.5f);
        c.Post(292, 160, 16, 24, Steel.Tone(1));
        c.Box(280, 182, 40, 3, Iron);
        var car = c.At(182, 166);
        Vehicles.Car(car, 0x543C84);
        // Each row has its own right-hand limit, and the sine pulls it back by up to 52, leaving
        // tongues where it nears zero. On row -23 the limit lies between 78 and 130. The inner
        // sine bends the tongues along x, and the disc keeps the paint clear of a circle around
        // 48, -16.
        var flames = Rect(8, -42, 150, 20).Where((x, y) =>
            x < 176 + y * 2 - MathF.Abs(MathF.Sin((y + MathF.Sin(x / 9f) * 2) * 0.48f)) * 52) - Disc(48, -16, 24);
        car.Fill(flames, new Paint((x, y) => new Ramp(0xF0D060, 0xE89040, 0xC84838).At(x / 100f, x, y)));
        // Painted over the car's lower edge and the top of the lifting post, hiding where they
        // meet.
        c.Box(206, 166, 190, 4, Texture.Stripes(Yellow, Iron, 6, 1));
    }

    private static void Sparks(Canvas cel, int frame)
    {
        // The long pause at the end of the cycle: this index must remain the last one in the
        // durations that Paint passes.
        if (frame == 7)
            return;
        // Even frames give a glow of radius 2 and odd ones 4, so the weld pulses along with its
        // core.
        cel.Glow(Disc(0, 0, 2 + frame % 2 * 2), 0x90C8FF, 6, 0.6f);
        cel.Fill(Disc(0, 0, 1 + frame % 2), 0xFFFFFF);
        for (int i = 0; i < 12; i++)
        {
            // The offset by i spreads the sparks over ages 0 to 6, so some are starting while
            // others fall.
            float age = (frame + i) % 7, speed = Noise.White(i, 0) * 10 - 5;
            cel.Fill(Line(1, X(age), Y(age), X(age + 0.5f), Y(age + 0.5f)), age < 4 ? 0xFFF0A0 : 0xF09040);

            int X(float t) => (int)(speed * t);
            // Height is a parabola with y pointing down. With noise 0.5 it gives -1 at time 1 and
            // 8 at time 4: a small hop, then a fall. The line to half a step later makes a streak
            // along the path.
            int Y(float t) => (int)(t * t - t * Noise.White(i, 1) * 4);
        }
    }

    /// <summary>A skull over crossed spanners.</summary>
    private static void Crest(Canvas c)
    {
        c.Solid(Disc(0, 0, 25), Red, 3);
        c.Fill(Ring(0, 0, 23), Yellow);
        // Flipping the sign of x mirrors the spanner, and the two together form the cross.
        foreach (int side in (int[])[-1, 1])
        {
            var spanner = Line(4, -15 * side, -15, 15 * side, 15) | Disc(-16 * side, -16, 5) | Disc(16 * side, 16, 5);
            c.Solid(spanner - Line(3, -17 * side, -17, -22 * side, -22) - Line(3, 17 * side, 17, 22 * side, 22), Steel.Tone(1.5f), 1);
        }

        c.Fill(Oval(0, 0, 8, 9), Ink);
        c.Solid(Signs.Mark(Emblem.Skull), Cream, 0);
    }

    private static void Pump(Canvas c)
    {
        // The rounded bottom is cut away at -2, and the plinth drawn below covers that edge.
        var body = Rounded(0, -88, 36, 100, 9) & Rect(0, -88, 36, 86);
        c.Solid(Line(2, 36, -64, 43, -56, 46, -24, 42, -14, 38, -24, 38, -44), Iron, 1);
        c.Solid(body, Texture.Column(Red, 0, 36), 3);
        c.Rust(body, 0.1f);
        c.Box(6, -76, 24, 22, Cream, 1);
        // The filter applies to the rectangle alone, not to the price. It drops columns 13, 18 and
        // 23, splitting the bar into four blocks.
        c.Fill(SmallPrint("$6.66", 18, -72) | Rect(9, -63, 18, 5).Where((x, _) => x % 5 != 3), Ink);
        c.Fill(Bolt(11, -44, 14, 24), Yellow);
        c.Box(-2, -5, 40, 5, Iron, 0);
        c.Glow(Disc(18, -99, 10), Lamplight, 6);
        c.Bulge(Disc(18, -99, 10), 0xF0D8A0, 2);
        c.Fill(SmallPrint("GAS", 19, -101), Red);
    }

    private static void Cylinder(Canvas c, Colour colour)
    {
        c.Box(4, -66, 5, 6, Yellow, 1);
        c.Solid(Rounded(0, -61, 13, 70, 6) & Rect(0, -61, 13, 61), Texture.Column(colour, 0, 13), 3);
    }
}
