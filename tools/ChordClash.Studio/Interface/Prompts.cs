/*
 * Draws banners, a stamp, pointers and a letter frame, and returns them as pictures. GoOn and
 * GameOver lay Headline words over embossed shapes, whereas Stamp looks up a rendered word pixel
 * by pixel inside one paint function. Stamp and Arrow turn the easel before drawing, so their
 * shapes are written as if upright.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Interface;

public static class Prompts
{
    public static Picture GoOn()
    {
        // The stripes below add 1.2 * |Y| to X, which bends them into chevrons that point the same
        // way as this arrow; the 100 keeps the sum positive from the tail at -58 onwards.
        var arrow = Polygon(-58, -17, 24, -17, 20, -33, 64, 0, 20, 33, 24, 17, -58, 17, -50, 0);
        return new Easel(70, 42)
            .Paint(arrow.At(1, 4), Palette.Red[0])
            .Emboss(arrow, Palette.Gold, 1.5f, _ => 0.65f)
            .Emboss(arrow.Grown(-3.5f), Palette.Red, face: p => (p.X + MathF.Abs(p.Y) * 1.2f + 100) % 20 < 10 ? 0.5f : 0.35f)
            .Put(Headline.Draw("GO", 2, Palette.Ivory, Palette.Ivory), -26, 1)
            .Put(Headline.Draw("ON", 2, Palette.Ivory, Palette.Ivory), 15, 1)
            .Inked();
    }

    /// <summary>
    /// Before framing, a word is 4 * 48 - 6 + 42 / 5 = 194 pixels wide, so these centres leave
    /// about 60 pixels between the two for the bolt.
    /// </summary>
    public static Picture GameOver() => new Easel(240, 90)
        .Emboss(Bolt(160).Turned(4), Palette.Gold, 4, p => p.Y < 0 ? 0.66f : 0.5f)
        .Put(Headline.Draw("GAME", 6, Palette.Steel, Palette.Red), -126)
        .Put(Headline.Draw("OVER", 6, Palette.Steel, Palette.Red), 128)
        .Inked();

    /// <summary>Red ink that has not taken evenly, over a pale wash that keeps it legible on any portrait.</summary>
    public static Picture Stamp(string word, float degrees)
    {
        // Cropping to the capitals drops the descender rows, which would otherwise pull the centre
        // down.
        var letters = Picture.Centred(Font.Huge.Render(word, Inking.Ink).Crop(0, 0, Font.Huge.Measure(word), Font.Huge.CapHeight));
        var border = Box(-letters.PivotX - 14, -25, letters.Pixels.Width + 28, 50, 7);
        var lines = border.Rim(4) + border.Grown(-6.5f).Rim(1.5f);
        return new Easel(letters.PivotX + 26, 70).Place(degrees).Paint(border.Grown(2), p =>
        {
            // A cast to int rounds towards zero, so 99 is added first and taken off afterwards to
            // round negative positions down. The 11 left over in Y puts letter row 0 at -11.
            bool inked = lines.Distance(p) < 0 || !letters.Pixels[(int)(p.X + letters.PivotX + 99) - 99, (int)(p.Y + 110) - 99].IsClear;
            // Broad patches weigh 0.4 and fine grain 0.6. A wear of 0.7 still prints, in tone 3,
            // but above 0.76 the pale wash shows instead.
            float wear = Noise.Smooth(p.X / 22 + 40, p.Y / 9) * 0.4f + Noise.Smooth(p.X / 1.6f, p.Y / 1.3f) * 0.6f;
            return !inked || wear > 0.76f ? Palette.Ivory[3].WithAlpha(0.82f) : Palette.Red[wear > 0.66f ? 3 : wear > 0.27f ? 2 : 1];
        }).Finish();
    }

    public static Picture Arrow(float degrees) =>
        new Easel(10, 10).Place(degrees).Emboss(Polygon(-5, -7, 7, 0, -5, 7, -3, 0), Palette.Gold, 1.5f, _ => 0.66f, lined: false).Inked();

    /// <summary>A guitar pick that nudges towards the chosen word.</summary>
    public static Picture Cursor(float time) => new Easel(14, 10).Place(0, new(MathF.Round(MathF.Sin(time * MathF.Tau) * 1.5f), 0))
        .Emboss(Polygon(-4, -3, 5, 0, -4, 3).Grown(3), Palette.Gold, 1.5f, _ => 0.65f, lined: false)
        .Paint(Bolt(9).At(-1.5f, 0), Palette.Red[2])
        .Inked();

    /// <summary>Four corners that close around a chosen letter.</summary>
    public static Picture Brackets(int side)
    {
        // The bar overshoots both sides, so it and its turned copy cut clean through the ring. A
        // side of 32 loses its middle 16 pixels and keeps arms of 8.
        var gap = Box(-side, -side / 4, side * 2, side / 2);
        var corners = Box(-side / 2, -side / 2, side, side, 2).Rim(2) - gap - gap.Turned(90);
        return new Easel(side, side).Emboss(corners, Palette.Gold, face: _ => 0.7f, lined: false).Inked();
    }
}
