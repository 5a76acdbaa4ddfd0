/*
 * Draws an upright oil drum in a given paint, labelled with its contents. Standing paints the wall
 * through Band, which bends each strip round the near side, and shades it through Round; the
 * rings, the lid and the sign follow on top. Radius, Tilt and Height tie these shapes together, so
 * the lid fits the wall when they change.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Props;

public static class Drum
{
    private const float Radius = 21;
    private const float Tilt = 6;
    private const float Height = 58;

    public static Picture Standing(Ramp paint, string contents)
    {
        var easel = new Easel(26, 70).Paint(Band(-Height, 0, Radius), p =>
        {
            // The last term favours rust near the ends: it adds nothing at -28 and about 0.23 at
            // the top, -58.
            float rust = Noise.Smooth(p.X / 2.5f + 30, p.Y / 7) * 0.6f + Noise.Smooth(p.X, p.Y) * 0.25f + MathF.Abs(p.Y + 28) / 130;
            return rust > 0.76f ? Palette.Wood.At(Round(p) * 0.6f) : paint.At(Round(p));
        });
        // Each ring is a shadow, a body and a lit upper edge, in that order; body and edge stand 1
        // pixel out beyond the wall.
        foreach (float y in (float[])[-44, -14, -2])
        {
            easel.Paint(Band(y + 1, y + 3, Radius), p => paint.At(Round(p) - 0.35f))
                .Paint(Band(y - 1, y + 1.5f, Radius + 1), p => paint.At(Round(p) + 0.04f))
                .Paint(Band(y - 1, y, Radius + 1), p => paint.At(Round(p) + 0.28f));
        }

        var flame = Polygon(0, -8, 3, -3, 4, -5, 5.5f, 1, 3, 5, -3, 5, -5.5f, 1, -4, -4, -2, -1) - Polygon(0, -1, 2.2f, 3, 0, 6, -2.2f, 3);
        return easel.Emboss(Oval(0, -Height, Radius + 1, Tilt + 0.5f), Palette.Steel, 2, _ => 0.62f, lined: false)
            .Paint(Oval(0, -Height, Radius - 1.5f, Tilt - 1.5f), paint[0])
            .Paint(Oval(1, -Height + 0.8f, Radius - 3, Tilt - 2.3f), p => paint[p.X + p.Y * 2 > -Height * 2 + 4 ? 3 : 2])
            .Emboss(Oval(-8, -Height, 3.5f, 2), Palette.Steel)
            .Emboss(Box(-8.5f, -8.5f, 17, 17, 1.5f).Turned(45).At(-1, -23), Palette.Gold, face: p => p.X > 4 ? 0.5f : 0.7f)
            .Paint(flame.At(-1, -22.5f), Inking.Ink)
            .Write(Font.Tiny, contents, -1, -47, Palette.Ivory[3])
            .Inked();
    }

    /// <summary>The near side of the drum between two heights.</summary>
    private static Stencil Band(float top, float bottom, float radius) => new(p =>
    {
        // Takes the curve out before comparing heights: the middle hangs 6 lower than the sides.
        // Max with 0 stops the root from giving NaN beyond the radius. The result is negative
        // inside the strip.
        float y = p.Y - Tilt * MathF.Sqrt(MathF.Max(0, 1 - p.X * p.X / (radius * radius)));
        return MathF.Max(MathF.Abs(p.X) - radius, MathF.Max(top - y, y - bottom));
    });

    /// <summary>
    /// Alternate rows shift by 0.6 either way, so the steps of light interlock instead of meeting
    /// in a hard line. At X = -11.5 one row gives 0.7 and the next 0.9.
    /// </summary>
    private static float Round(Vector2 p) => (p.X + ((int)(p.Y + 100) % 2 == 0 ? 0.6f : -0.6f)) switch
    {
        < -18 => 0.3f,
        < -15 => 0.5f,
        < -13 => 0.7f,
        < -11 => 0.9f,
        < -6 => 0.7f,
        < 8 => 0.5f,
        < 15 => 0.3f,
        < 19 => 0.1f,
        _ => 0.3f,
    };
}
