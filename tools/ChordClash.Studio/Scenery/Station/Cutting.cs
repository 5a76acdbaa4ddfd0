/*
 * Paints the view across the tracks in two separate passes. Arcade fills the width of the canvas
 * it is given with bays of 196 pixels, each holding either an advert or an arch that is cut clean
 * through the wall, so that whatever lies behind can show. Lines paints the track bed, sleepers
 * and rails along the platform's length. The two meet at Ground, and the wall is painted four rows
 * past it.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>What lies beyond the platform's edge: two tracks and an arcaded wall.</summary>
public static class Cutting
{
    private const int Ground = 148;
    private const int Bay = 196;

    private static readonly (string Brand, string Slogan, Emblem Emblem, Colour Paper, Colour Print)[] Adverts =
    [
        ("FUZZ", "TASTE THE NOISE", Emblem.Bolt, 0x7C3040, 0xD0B078),
        ("GRAVEL", "WORLD TOUR", Emblem.Skull, 0x28243C, 0xA0B0B8),
        ("AXE CO", "STRINGS THAT BITE", Emblem.Guitar, 0x947438, 0x302038),
        ("VOLTZ", "NEW ALBUM OUT NOW", Emblem.Record, 0x2C5878, 0xB8C8B0),
    ];

    public static void Arcade(Canvas c)
    {
        int width = c.Pixels.Width;
        var wall = Rect(0, 0, width, Ground + 4);
        c.Fill(wall, Texture.Brick(0x3E3E5C, 10, 5));
        c.Grime(wall, 1.3f);
        c.Box(-2, 126, width + 4, 4, Texture.Brick(Stone.Tone(-1), 24, 9));
        // Bays 1, 4, 7 and 10 take adverts 0 to 3. Bay 13 would ask for a fifth, so a canvas wider
        // than 13 * 196 = 2548 needs a longer list.
        for (int i = 0; i * Bay < width; i++)
        {
            var bay = c.At(i * Bay);
            if (i % 3 == 1)
                Advert(bay, Adverts[i / 3]);
            else
                Opening(bay);
            bay.Box(-9, 0, 18, Ground + 2, Texture.Brick(0x484A68, 9, 5), 3);
            bay.Pool(0, 84, 30, 40, Strip, 0.35f);
            bay.Box(-4, 72, 8, 11, Iron);
            bay.Neon(Rect(-1, 75, 2, 5), Strip);
            // Each wire ends at the height where it began, so it joins up with the one in the next
            // bay.
            bay.Fill(Wire(0, 132, Bay, 132, 7) | Wire(0, 135, Bay, 135, 9), Ink);
        }

        c.Graffiti("DOOM", 700, 132, 13, 0x6C9C90, 0x485890);
        c.Graffiti("NO SLEEP", 1470, 132, 13, 0xA87858, 0x884060);
        // These two go over everything in the arcade, signs and graffiti included, and push it
        // into the distance.
        c.Fade(Rect(0, 20, width, 36), -2, 0);
        c.Tint(wall, 0x222A4C, 0.4f);
    }

    public static void Lines(Canvas c)
    {
        var bed = Rect(0, Ground, Platform.Length, Platform.Edge + 4 - Ground);
        // Cutting the noise to whole steps gives four shades of gravel, -1, -0.45, 0.1 and 0.65,
        // in grains two pixels wide.
        c.Fill(bed, Paint.Toned(0x303248, (x, y) => (int)(Noise.White(x / 2, y) * 4) * 0.55f - 1));
        c.Fade(Rect(0, Ground, Platform.Length, 8), -2, 0);
        // For each track the sleepers go down first, one every 22 pixels, so that the two rails
        // lie across them. The bright line on a rail varies slowly along x, which keeps the steel
        // from looking ruled.
        foreach (int top in (int[])[158, 176])
        {
            for (int x = 0; x < Platform.Length; x += 22)
                c.Solid(Rect(x, top - 2, 8, 14).Slanted(-0.9f), ((Colour)0x443844).Tone(Noise.White(x, top) - 0.6f), 1);
            foreach (int y in (int[])[top - 1, top + 7])
            {
                c.Box(-2, y, Platform.Length + 4, 2, 0x50445C, 1);
                c.Fill(0, y, Platform.Length, 1, Paint.Toned(Steel, (x, _) => (int)(Noise.Smooth(x / 50f, y) * 4) - 1));
            }
        }

        c.Litter(bed, 90, 0x68748C, 0x74444C);
    }

    /// <summary>
    /// The arch is 140 wide and centred in the bay. Erasing comes after Surround because the
    /// keystone hangs three rows into the opening and has to be trimmed.
    /// </summary>
    private static void Opening(Canvas c)
    {
        var arch = Fittings.Arch(28, 50, Bay - 56, 76, 40);
        Fittings.Surround(c, arch, Stone.Tone(-1.2f));
        c.Erase(arch);
        c.Fill(arch.Edge(-5, -2), Iron.Tone(-0.8f));
        // Uprights every 7 pixels and a two-row rail, ending at 126 where the ledge begins.
        c.Fill(Rect(28, 110, Bay - 56, 16).Where((x, y) => x % 7 == 0 || y is 113 or 114), Ink.Tone(1));
    }

    private static void Advert(Canvas c, (string Brand, string Slogan, Emblem Emblem, Colour Paper, Colour Print) advert)
    {
        var sheet = Rect(26, 54, Bay - 52, 64);
        c.Box(22, 50, Bay - 44, 72, Iron.Tone(1), 3);
        // Draws a sunburst: the angle about (48, 82) is cut into rays of a quarter radian that
        // alternate between 0.3 and -0.3. Adding 4 keeps the angle above zero, so truncation and
        // remainder behave alike all the way round. The disc and the emblem share that centre.
        c.Fill(sheet, Paint.Toned(advert.Paper, (x, y) => (int)((MathF.Atan2(y - 82, x - 48) + 4) * 4) % 2 * 0.6f - 0.3f));
        c.Fill(Disc(48, 82, 17), advert.Print);
        c.Fill(Signs.Mark(advert.Emblem).Moved(48, 82), advert.Paper);
        c.Emboss(Letters(advert.Brand, 118, 70, 20, 3, 0.65f, 2), advert.Print);
        c.Fill(Text(advert.Slogan, 98, 106), advert.Print);
        c.Grime(sheet, 0.5f);
        c.Recess(sheet, 1);
    }
}
