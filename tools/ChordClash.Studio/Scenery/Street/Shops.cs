/*
 * Paints two neighbouring shops, the laundrette and the pawnbroker, each from its wall outwards.
 * The callback of a window draws what is inside, in the same coordinates as the front. Whatever
 * must lie over the glass, such as the turning washers or the iron bars, is therefore painted
 * after the window.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

public static class Shops
{
    private static readonly Colour StripLight = 0x98E0D0;

    public static void Laundrette(Canvas c)
    {
        Shopfront.Wall(c, 300, 34, Texture.Tiles(0x466074, 10, 10));
        c.Solid(Rounded(34, 38, 232, 28, 12), Texture.Concrete(0xA0989C), 3);
        c.Emboss(Letters("SPIN AND GRIN", 150, 44, 16, 3, 0.78f, 2).Slanted(-0.2f), 0x305898);
        foreach (var (x, y, radius) in new[] { (24, 48, 7), (36, 30, 5), (274, 54, 6), (266, 32, 8), (284, 24, 4) })
        {
            // The glint sits half a radius up and to the left of the centre: a bubble at (24, 48)
            // with radius 7 has it at (21, 45).
            c.Bulge(Disc(x, y, radius), 0x78A8C0, 2);
            c.Fill(x - radius / 2, y - radius / 2, 2, 2, 0xF0F8F8);
        }

        c.Window(Rect(90, 78, 194, 90), Steel.Tone(0.6f), new Ramp(0x88B0A0, 0x649088, 0x486C78).Down(78, 150), 1, 1, room =>
        {
            room.Fill(Rect(108, 84, 64, 2) | Rect(200, 84, 64, 2), 0xF8FFF0);
            room.Sign(Rect(102, 94, 66, 13), "WASH $1.50", 0xD8D0B0, 0xA83848);
            room.Solid(Disc(258, 100, 8), 0xD8E0D0);
            room.Fill(Line(1, 258, 95, 258, 100, 255, 104), Ink);
            // Four machines start at 95, 142, 189 and 236, which puts the drums at 116, 163, 210
            // and 257. The animation below repeats the first and last of these by hand, and the
            // notice and the basket belong to the third, so they must all move together.
            for (int x = 95; x < 280; x += 47)
            {
                room.Box(x, 116, 43, 54, 0x8C989C);
                room.Shade(Rect(x, 125, 43, 1) | Rect(x + 4, 119, 12, 3) | Disc(x + 35, 120, 2), -2.5f);
                room.Bulge(Disc(x + 21, 146, 15), Steel.Tone(1.5f), 2);
                room.Fill(Disc(x + 21, 146, 11), DarkGlass.Down(135, 157));
            }

            room.Box(196, 138, 28, 15, Cream, 1);
            room.Fill(SmallPrint("BROKEN", 210, 143), 0x903040);
            room.Solid(Polygon(196, 102, 224, 102, 221, 115, 199, 115), Texture.Tiles(0xC06858, 4, 4), 1);
        });
        c.Animate("washers", Rect(100, 132, 180, 28), [5, 5, 5, 5, 5, 5], (cel, frame) =>
        {
            // The angle makes the wash turn and the distance from the centre bends it into a
            // spiral. Six frames add up to one full turn, so the loop closes, and x shifts the
            // phase to keep the two drums out of step. The radius of 10 leaves a ring of the dark
            // glass around it.
            foreach (var (x, cloth) in new (int, Colour)[] { (116, 0xC05058), (257, 0xD8B058) })
                cel.At(x, 146).Fill(Disc(0, 0, 10), new Paint((u, v) =>
                    MathF.Sin(MathF.Atan2(v, u) + float.Hypot(u, v) / 4 - frame * MathF.Tau / 6 + x)
                        switch
                    { > 0.5f => cloth, < -0.7f => 0x90B8D0, _ => 0x385080 }));
        });
        c.Door(Rect(16, 76, 56, Foot - 76), Steel, Steel.Tone(0.6f), new Ramp(0x88B0A0, 0x649088).Down(84, 140));
        c.Fill(Text("24H", 45, 104), 0xA83848);
        Shopfront.Spill(c, 90, 194, StripLight, 0.5f);
    }

    public static void Pawnbroker(Canvas c)
    {
        Shopfront.Wall(c, 262, 8, Texture.Brick(0x7C5850, 13, 5));
        c.Sign(Rect(16, 38, 190, 28), "LOAN SHARK PAWN", 0x3C2438, 0xD0A050);
        c.Window(Rect(18, 78, 96, 84), Timber, new Ramp(0xA07858, 0x705050, 0x483848).Down(78, 162), 1, 1, room =>
        {
            Shopfront.Guitar(room.At(38, 88), 0xB03040, pointed: true);
            Shopfront.Guitar(room.At(66, 94), 0xD0A050, pointed: false);
            Shopfront.Guitar(room.At(95, 86), 0xB8B0C0, pointed: true);
        });
        // Bars stand at x = 24, 38, 52 and so on to 108, joined by two rails. They follow the
        // window so that the guitars hang behind them.
        c.Fill(Rect(18, 78, 96, 84).Where((x, y) => x % 14 == 10 || y is 84 or 156), Ink);
        var shutter = Rect(128, 78, 120, Foot - 78);
        c.Solid(shutter, Texture.Siding(Steel.Tone(-0.7f), 5));
        c.Rust(shutter, 0.12f);
        c.Graffiti("RIOT", 190, 132, 28, 0xD09048, 0xB03C50);
        c.Poster(138, 84, "WANTED", Emblem.Skull, 0xA89070, 0x402830);
        // Grime comes after the graffiti and the poster, so that they look as weathered as the
        // shutter itself.
        c.Grime(shutter);
        c.Recess(shutter, 3);
        c.Box(124, 70, 128, 9, Texture.Pipe(Steel.Tone(-1), 70, 9));
        c.Box(185, 185, 6, 6, 0xB08C48, 1);
        c.Solid(Line(1, 218, 44, 218, 32, 246, 32, 246, 44) | Line(1, 232, 24, 232, 54), Iron);
        foreach (var (x, y) in new[] { (218, 46), (246, 46), (232, 57) })
            c.Bulge(Disc(x, y, 6), 0xC89840, 3);
    }
}
