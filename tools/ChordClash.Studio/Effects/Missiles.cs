/*
 * Draws one frame of a spinning projectile for a turn from 0 to 1. The thing is drawn already
 * rotated and inked, then Whirl lays it over streaks worked out from the same angle, so both
 * angles must change together.
 */
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Effects;

public static class Missiles
{
    public static Picture SpinningGuitar(float turn) => Whirl(Guitar(new Easel(42, 42).Place(turn * 360)).Inked(), turn * 360, 37, 2);

    public static Picture Pick(float turn)
    {
        var pick = Polygon(-3.5f, -3, 3.5f, -3, 0, 4.5f).Grown(3.2f);
        var easel = new Easel(12, 12).Place(turn * 360).Emboss(pick, Palette.Gold, 1.5f, _ => 0.65f).Paint(Bolt(9), Palette.Red[2]);
        return Whirl(easel.Inked(), turn * 360, 11, 2);
    }

    /// <summary>
    /// One turn moves the star by a single point, 72 degrees for five of them, after which it looks
    /// the same and the loop closes. Whirl counts from the x axis, so the 90 taken away aims the
    /// first streak upwards.
    /// </summary>
    public static Picture ThrowingStar(float turn, int points, float radius, Ramp metal)
    {
        var easel = new Easel(16, 16).Place(turn * 360 / points)
            .Emboss(Star(points, radius, radius * 0.42f), metal, 4, _ => 0.66f, lined: false)
            .Erase(Disc(0, 0, 1.7f));
        return Whirl(easel.Inked(), turn * 360 / points - 90, radius + 1, points);
    }

    /// <summary>Adds the streaks that trail behind each tip, and keeps one size so that the thing's reach does not flicker.</summary>
    private static Picture Whirl(Picture thing, float degrees, float radius, int tips)
    {
        int reach = (int)radius + 3;
        var pixels = Raster.From(reach * 2, reach * 2, (x, y) =>
        {
            var p = new Vector2(x - reach + 0.5f, y - reach + 0.5f);
            // How far the pixel lags behind the nearest tip ahead of it, from 0 at the tip to 1 at
            // the next. The 720 keeps the remainder from going negative.
            float sector = 360f / tips, behind = (degrees - float.RadiansToDegrees(MathF.Atan2(p.Y, p.X)) + 720) % sector / sector;
            float depth = (radius - p.Length()) / (1 + radius * 0.2f);
            // The streak thins to nothing at 0.62 of a sector, which is about 112 degrees for two
            // tips. Its outer quarter is the more solid.
            return depth > 0 && depth < 1 - behind / 0.62f ? Palette.Ivory[4].WithAlpha(depth < 0.25f ? 0.8f : 0.35f) : Colour.Clear;
        });
        // Put on after the streaks, so that it covers them.
        pixels.Put(thing, reach, reach);
        return Picture.Centred(pixels);
    }

    /// <summary>The hero's guitar, its neck along x before it is turned.</summary>
    private static Easel Guitar(Easel easel)
    {
        // Later shapes cover earlier ones, so the order runs from body to neck to fittings. The 40
        // added on the neck keeps the remainder positive from x = -4 on, and draws a one-pixel bar
        // every four.
        easel.Emboss(Polygon(2, -4, -35, -16, -33, -11, -22, 0, -33, 11, -35, 16, 2, 4), Palette.Red, 2)
            .Paint(Polygon(-1, 3, -26, 11, -17, 3, -17, -4.5f, -1, -3), Palette.Ivory[3])
            .Paint(Box(-4, -2.2f, 30, 4.4f), p => (p.X + 40) % 4 < 1 ? Palette.Wood[3] : p.Y < -1 ? Palette.Wood[2] : Palette.Wood[1])
            .Emboss(Polygon(25, -2.5f, 28, -4.5f, 37, 2, 29, 3.5f, 25, 2.5f), Palette.Red, lined: false)
            .Paint(Box(-9, -3.5f, 3, 7) + Box(-15, -3.5f, 3, 7), Palette.Iron[0])
            .Paint(Box(-19, -3.5f, 2, 7) + Line(-18, 0, -4, 0, 0.5f), Palette.Steel[3])
            .Paint(Disc(-22, -7, 1.2f) + Disc(-26, -9.5f, 1.2f), Palette.Gold[3]);
        for (int peg = 0; peg < 3; peg++)
            easel.Paint(Disc(30 + peg * 2.6f, -4.4f + peg * 1.9f, 1), Palette.Steel[4]);
        return easel;
    }
}
