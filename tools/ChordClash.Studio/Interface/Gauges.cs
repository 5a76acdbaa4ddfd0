using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Interface;

/// <summary>A bar is three pictures laid on the same point: its frame, a fill that the game narrows, and the frets over both.</summary>
public static class Gauges
{
    /// <summary>A trough sunk into a plate.</summary>
    public static Picture Frame(int width, int height) => new Easel(width + 4, height + 4)
        .Paint(Box(-1, -1, width + 3, height + 3), Palette.Steel[1])
        .Paint(Box(-1, -1, width + 2, height + 2), Inking.Ink)
        .Paint(Box(0, 0, width, height), p => Palette.Iron[p.Y < height / 3f ? 1 : 2])
        .Finish();

    /// <summary>The same all the way along, so that it may be squeezed.</summary>
    public static Picture Fill(int width, int height, Ramp tones) =>
        Picture.TopLeft(Raster.From(width, height, (_, y) => tones[y == 1 ? 4 : y == height - 1 ? 1 : y < height * 0.55f ? 3 : 2]));

    public static Picture Frets(int width, int height) =>
        Picture.TopLeft(Raster.From(width, height, (x, _) => x % (width / 10) == 0 && x > 0 ? Inking.Ink.WithAlpha(0.35f) : Colour.Clear));

    public static Picture Window(int width, int height) => new Easel(width + 2, height + 2)
        .Emboss(Box(0, 0, width, height, 3), Palette.Steel, face: p => p.Y < height / 2f ? 0.65f : 0.45f, lined: false)
        .Paint(Box(2, 2, width - 4, height - 4, 1), Inking.Ink)
        .Paint(Box(3, 3, width - 6, height - 6), p => Palette.Iron[p.Y % 2 < 1 ? 1 : 0])
        .Inked();

    /// <summary>Black glass in a steel rim, so that no sign in the scenery shows through the lettering.</summary>
    public static Picture Plate(int width, int height) => new Easel(width + 2, height + 2)
        .Paint(Box(0, 0, width, height, 3), p => Palette.Steel[p.Y < 1 ? 3 : p.Y < height / 2f ? 2 : 1])
        .Paint(Box(1, 1, width - 2, height - 2, 2), p => p.Y < 14 ? Palette.Iron[0] : Inking.Ink)
        .Inked();

    public static Picture Life() => new Easel(10, 10)
        .Emboss(Polygon(-3, -3, 3, -3, 0, 3.5f).Grown(3), Palette.Red, lined: false)
        .Paint(Bolt(10), Palette.Gold[4])
        .Inked();

    public static Picture RageWarning(float time)
    {
        var easel = new Easel(36, 20);
        for (int i = 0; i < 9; i++)
        {
            float x = i * 5.5f - 22, height = 9 + 3.5f * MathF.Sin((time + i * 0.37f) * MathF.Tau);
            easel.Glow(Polygon(x - 5, 0, x + 2, -height, x + 5, 0, x + 3, 6, x - 4, 6), Palette.Fire, 1.3f);
        }

        return easel.Put(Picture.Centred(Font.Small.Render("RAGE!", Palette.Fire[time < 0.5f ? 5 : 4]).Framed(Inking.Ink)), 1, 2).Inked();
    }
}
