/*
 * Paints three stretches, BusStop, Court and Bridge, each in its own coordinates and from back to
 * front. Glass and netting come after the things that should show through them, and marks on a
 * wall come after the wall. Advert uses BusStop's coordinates and is clipped to the poster frame.
 * Globes and Telephone receive a canvas moved sideways only, so their heights are those of the
 * stretch and not measured from a foot.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>The open stretches: the bus stop, the ball court and the river bridge.</summary>
public static class Park
{
    public static void BusStop(Canvas c)
    {
        Colour frame = 0x3C4C70;
        c.Tree(452, 188, 200, 84, Timber.Tone(-1), Leaves);
        c.Railing(0, 140, 544, 36, Iron, 11);
        c.Box(0, 176, 544, Foot - 176, Texture.Brick(Stone.Tone(-0.8f), 23, 9), 0);
        c.Grass(0, Foot, 544, 11, Leaves);

        var glass = Rect(104, 66, 180, 108);
        c.Fill(glass, ((Colour)0x8890C8).WithAlpha(0.26f));
        // Reflections repeat every 90 columns: a band 9 wide, a gap of 4, then a line of 2. They
        // slant because each three rows add 2 to the sum, moving the pattern left on the way down.
        c.Fill(glass.Where((x, y) => (x + y * 2 / 3) % 90 is < 9 or 13 or 14), Cream.WithAlpha(0.2f));
        // Nine rays of uneven length from a single point make a crack in the pane.
        foreach (var (dx, dy) in new[] { (10, 0), (12, 9), (4, 18), (-7, 9), (-19, 5), (-11, -5), (-9, -10), (2, -15), (13, -13) })
            c.At(246, 96).Fill(Line(1, 0, 0, dx, dy), Cream.WithAlpha(0.7f));
        c.Box(102, 172, 184, 3, frame, 0);
        foreach (int x in (int[])[100, 192, 282])
            c.Post(x, 62, 5, Foot - 59, frame);
        c.Box(112, 84, 28, 38, Texture.Concrete(Cream.Tone(-0.8f)), 0);
        c.Fill(Rect(115, 95, 22, 24).Where((x, y) => y % 3 == 0 && x % 6 != 0), frame);
        c.Fill(SmallPrint("TIMES", 126, 87), 0x903040);
        Furniture.Bench(c.At(122, Foot + 3), 146);
        c.Box(288, 64, 72, Foot - 61, frame, 0);
        // The frame was painted as a solid panel, so the poster goes on top, clipped to leave a
        // border of 5 at the sides.
        c.Within(Rect(293, 70, 62, 108), Advert);
        // Only the top 16 of 30 rows are kept, which removes the lower rounded corners. The flat
        // underside ends where the posts begin, at y 62.
        c.Solid(Rounded(88, 46, 284, 30, 12) & Rect(88, 46, 284, 16), Texture.Pipe(0x8C3844, 46, 16), 0);
        c.Emboss(Text("CROSSTOWN LINE", 230, 51), Cream);
        c.Glow(Rect(130, 63, 124, 2), 0xC8E8FF, 5);
        c.Fill(130, 63, 124, 2, 0xE8F4FF);
        c.Pool(250, Foot + 16, 150, 24, 0x90C0E8, 0.42f);

        c.Post(52, 54, 3, Foot - 51, Steel);
        c.Solid(Disc(53, 62, 16), 0xC89840, 0);
        c.Fill(Ring(53, 62, 14, 2) | Text("BUS", 54, 59), 0x40284C);
        c.Sign(Rect(41, 83, 25, 12), "66", frame, Cream);
        Telephone(c.At(400));
    }

    public static void Court(Canvas c)
    {
        var wall = Polygon(300, Foot - 8, 300, 84, 600, 84, 640, 130, 640, Foot - 8);
        c.Fill(0, 182, 690, Foot - 182, Texture.Asphalt(0x5C4058));
        c.Fill(Line(1, 30, 192, 44, 185, 280, 185), Trim.Tone(-1));
        c.Box(92, 62, 5, 124, Texture.Column(Steel.Tone(-1), 92, 5), 0);
        var board = Rounded(60, 36, 70, 46, 7);
        c.Solid(board, Texture.Concrete(Trim), 0);
        c.Fill(Rect(83, 54, 24, 18) - Rect(85, 56, 20, 14), 0x983C44);
        c.Rust(board, 0.15f);
        c.Fill(Polygon(85, 73, 106, 73, 101, 93, 90, 93), Texture.ChainLink(Cream, 4));
        c.Box(83, 72, 25, 2, 0xD06838, 1);
        c.Bulge(Disc(168, 178, 8), 0xB05C34, 3);
        c.Shade(Line(1, 160, 178, 176, 178) | Line(1, 168, 170, 168, 186), -3);

        // Under half opaque, so that the netting throws no shadow: it would make the floor flicker as it scrolls.
        var netting = Rect(0, 104, 300, Foot - 104) - Polygon(206, Foot, 232, 132, 244, 150, 268, Foot);
        c.Fill(netting, Texture.ChainLink(((Colour)0x40284C).WithAlpha(0.49f), 10));
        // Follows the corners of the hole cut from the netting above, so the two must change
        // together.
        c.Fill(Line(1, 206, Foot - 1, 232, 132, 244, 150, 268, Foot - 1), Iron);
        c.Box(0, 102, 300, 3, Steel.Tone(-1.4f), 0);
        foreach (int x in (int[])[4, 146, 290])
            c.Post(x, 96, 4, Foot - 95, Steel.Tone(-1));
        c.Sign(Rect(14, 122, 58, 13), "NO AMPS", Trim, 0x782838);

        // Extends the wall's foot to the ground. From here on the shape includes it, so the
        // clipping of patches and stains and the grime reach the pavement too.
        wall |= Rect(300, 180, 340, Foot - 180);
        c.Solid(wall, Texture.Concrete(0x62587C), 0);
        // Within the wall this gives joints at 300, 385, 470 and 555.
        c.Shade(wall.Where((x, _) => x % 85 == 45), -1.3f);
        // Both blots are clipped to the wall, so bare brick cannot spill past its outline.
        foreach (var plaster in (Shape[])[Wear.Blot(618, 172, 26, 20) & wall, Wear.Blot(318, 168, 26, 18) & wall])
        {
            c.Fill(plaster, Texture.Brick(0x6C4050, 11, 5));
            c.Recess(plaster);
        }

        c.Tint(Wear.Blot(452, 130, 170, 46) & wall, 0x382C68, 0.6f);
        c.Graffiti("PLAY LOUD", 456, 108, 32, 0x58B8B0, 0xB84C90);
        c.Fill(Signs.Mark(Emblem.Skull).Moved(598, 152).Worn(0.1f), Cream.Tone(-1));
        c.Tint(Letters("TED WAS HERE", 420, 160, 10, 1, 0.7f, 2).Slanted(-0.3f), 0xD8B050, 0.7f);
        c.Tint(Letters("FUZZ 92", 528, 166, 12, 2).Slanted(0.2f).Worn(0.1f), Ink, 0.7f);
        // Applied after the graffiti, so the writing is dirtied along with the concrete.
        c.Grime(wall);
        c.Crack(560, 90, 574, 140);
        c.Box(296, 80, 306, 5, Texture.Brick(Stone, 34, 9));
        // Ivy strands, mostly shorter the farther they hang from the left end. Leaves follow every
        // 6 rows and shrink from 10 to 5: on the 70 strand the last is at 66, where 396 / 70 takes
        // off 5. As y stays below drop, the size cannot fall under 5.
        foreach (var (x, drop) in new[] { (300, 70), (310, 46), (321, 26), (334, 14), (350, 18), (366, 6) })
        {
            for (int y = 0; y < drop; y += 6)
                c.Foliage(x + (int)(Noise.White(x, y) * 6), 82 + y, 10 - y * 6 / drop, 6, Leaves, 4);
        }

        c.Foliage(666, 168, 34, 26, Maple, 9);
        c.Grass(0, Foot, 690, 13, Leaves);
    }

    public static void Bridge(Canvas c)
    {
        const int Bay = 180;
        c.Box(0, 187, Bay * 4, Foot - 187, Texture.Brick(Stone.Tone(-0.6f), 45, 9), 0);
        for (int left = 0; left < Bay * 4; left += Bay)
        {
            // Six rings to a bay, from left + 27 to left + 147, each on a short rod with a
            // full-height rod to its left. The handrail comes afterwards and covers the rod tops.
            for (int x = left + 27; x < left + Bay - 10; x += 24)
                c.Fill(Ring(x + 3, 151, 9, 2) | Rect(x + 2, 160, 2, 27) | Rect(x - 10, 140, 2, 47), Iron.Tone(-1));
            c.Box(left, 137, Bay, 4, Texture.Pipe(Iron, 137, 4), 0);
        }

        // The inclusive limit gives five piers for four bays, one at each end. They follow the
        // railings so as to hide the joints, and odd numbers carry lamps: 180 and 540.
        for (int x = 0; x <= Bay * 4; x += Bay)
        {
            c.Box(x - 14, 132, 28, Foot - 131, Texture.Brick(Stone, 14, 12), 0);
            c.Grime(Rect(x - 14, 132, 28, Foot - 131));
            c.Solid(Polygon(x - 17, 133, x - 17, 127, x, 120, x + 17, 127, x + 17, 133), Texture.Concrete(Stone.Tone(0.6f)), 1);
            if (x / Bay % 2 == 1)
                Globes(c.At(x));
        }

        // Centred on the middle pier at 360, so it must come after the loop that paints the piers.
        c.Sign(Rect(Bay * 2 - 34, 144, 68, 13), "ECHO RIVER", 0x54483C, 0xD8B068);
        // The product is positive in two opposite quarters, which colours the ring alternately red
        // and pale.
        c.Bulge(Ring(92, 160, 14, 6), new Paint((x, y) => (x - 92) * (y - 160) > 0 ? 0xB04040 : Trim), 2);
        c.Fill(Line(1, 622, 186, 650, 98) | Line(1, 650, 98, 664, 150), Ink);
        c.Solid(Polygon(596, 178, 614, 178, 612, 197, 598, 197), Texture.Column(Steel, 596, 18), 0);
    }

    private static void Globes(Canvas c)
    {
        c.Solid(Wire(-16, 56, 16, 56, 9, 2), Iron, 0);
        c.Post(-2, 44, 4, 78, Iron);
        c.Post(-4, 108, 8, 14, Iron);
        foreach (var globe in (Shape[])[Disc(-16, 50, 5), Disc(16, 50, 5), Disc(0, 38, 6)])
        {
            c.Glow(globe, Lamplight, 8);
            // The gradient uses each globe's own top and bottom, so the higher and larger middle
            // one is shaded over its full height as well.
            c.Fill(globe, new Ramp(0xFFF8D8, 0xFFD890).Down(globe.Top, globe.Bottom));
        }
    }

    private static void Advert(Canvas c)
    {
        // Nine sine cycles around 324, 128 give eighteen rays of 20 degrees in alternating
        // colours, spreading from behind the bottle.
        c.Fill(293, 70, 62, 108, new Paint((x, y) => MathF.Sin(MathF.Atan2(y - 128, x - 324) * 9) > 0 ? 0x68B0B8 : 0x88C8C0));
        c.Solid(Rounded(313, 122, 22, 42, 5) | Polygon(321, 102, 327, 102, 329, 116, 335, 126, 313, 126, 319, 116),
            Texture.Column(0x602C38, 313, 22));
        c.Box(320, 99, 8, 3, 0xD84040, 0);
        c.Box(313, 132, 22, 20, Texture.Column(0xD84040, 313, 22), 0);
        c.Fill(Bolt(318, 133, 12, 18), 0xFFE080);
        c.Emboss(Letters("FUZZ", 324, 76, 17, 3, 0.72f, 2), 0xC83040);
        c.Fill(SmallPrint("TASTE THE NOISE", 324, 169), 0x283058);
    }

    private static void Telephone(Canvas c)
    {
        c.Post(-3, 140, 7, 57, Steel.Tone(-1));
        c.Solid(Rounded(-20, 78, 41, 66, 5), 0x34588C, 0);
        c.Fill(-16, 93, 33, 46, 0x283050);
        c.Recess(Rect(-16, 93, 33, 46), 3);
        c.Fill(SmallPrint("PHONE", 1, 84), 0xE8F4FF);
        c.Box(-9, 99, 20, 34, Steel.Tone(1));
        // Leaving out columns and rows divisible by 3 turns the rectangle into keys of 2 by 2,
        // three across and four down. The slot on the right of | is not filtered.
        c.Fill(Rect(1, 112, 8, 11).Where((x, y) => x % 3 != 0 && y % 3 != 0) | Rect(3, 103, 4, 1), Ink);
        c.Solid(Rect(-7, 103, 3, 18) | Rect(-7, 102, 5, 4) | Rect(-7, 118, 5, 4), Iron, 0);
        c.Fill(Wire(-6, 122, 4, 131, 12), Steel.Tone(2));
    }
}
