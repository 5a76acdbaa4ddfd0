/*
 * Draws the touch stick and its buttons as layered pictures around a centre at (0, 0). Button and
 * Start differ in the cap and text they hand to Key, which stacks socket, ink, cap and label.
 * Layers go from back to front, so the order of the chained calls decides what covers what.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Interface;

/// <summary>The on-screen controls.</summary>
public static class Pad
{
    /// <summary>A record, seen through so that it hides little of the fight.</summary>
    public static Picture StickBase()
    {
        // X * Y exceeds 0.42 of the squared length from about 29 to 61 degrees, which gives two
        // opposite lighter wedges.
        var easel = new Easel(46, 46)
            .Paint(Disc(0, 0, 42), p =>
                Palette.Iron[(p.Length() % 4 < 1 ? 0 : 1) + (p.X * p.Y > p.LengthSquared() * 0.42f ? 2 : 0)].WithAlpha(0.62f))
            .Emboss(Disc(0, 0, 43).Rim(2.5f), Palette.Steel);
        for (int quarter = 0; quarter < 4; quarter++)
            easel.Place(quarter * 90).Emboss(Polygon(29, -6, 36, 0, 29, 6), Palette.Gold, face: _ => 0.65f);
        return easel.Finish();
    }

    public static Picture Stick() => new Easel(22, 22)
        .Paint(Disc(0, 0, 18), p => Palette.Red.At(0.86f - Vector2.Distance(p, new(-6, -7)) / 36))
        .Paint(Oval(-7, -8, 3, 2.2f), Palette.Ivory[4])
        .Inked();

    public static Picture Button(string label, Ramp tones, bool pressed) => Key(Disc(0, 0, 23), label, tones, pressed);

    public static Picture Start(bool pressed) => Key(Box(-26, -7, 52, 14, 6), "START", Palette.Steel, pressed);

    private static Picture Key(Stencil cap, string label, Ramp tones, bool pressed)
    {
        // A raised cap sits 2 pixels up and bares a strip of the flat tones[0] layer as its side;
        // a pressed one covers that layer, and the label moves with it.
        int lift = pressed ? 0 : -2;
        return new Easel(34, 32)
            .Emboss(cap.Grown(3.5f), Palette.Steel, 1.5f, _ => 0.45f, lined: false)
            .Paint(cap.Grown(1), Inking.Ink)
            .Paint(cap, tones[0])
            .Emboss(cap.At(0, lift), tones, 2, _ => pressed ? 0.68f : 0.5f)
            .Put(Picture.Centred(Font.Small.Render(label, Palette.Ivory[4]).Framed(tones[0])), 0, lift + 1)
            .Inked();
    }
}
