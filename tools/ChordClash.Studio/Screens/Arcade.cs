using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Screens;

/// <summary>The controls that the tutorial works by itself.</summary>
public static class Arcade
{
    private const int Size = 56;

    public static Picture Stick(int leanX, int leanY)
    {
        var c = new Canvas(64, 64).At(32, 32);
        int ballX = leanX * 15, ballY = leanY * 9 - 9;
        c.Bulge(Oval(0, 11, 21, 9), Palette.Steel[1], 2);
        c.Solid(Oval(0, 10, 11, 4), Palette.Iron[0], 0);
        c.Solid(Line(4, 0, 9, ballX, ballY), Palette.Steel[3], 0);
        c.Solid(Disc(ballX, ballY, 9), new Paint((x, y) => Palette.Red.At(0.9f - float.Hypot(x - ballX + 3, y - ballY + 4) / 20)), 0);
        if (leanX != 0)
            c.Solid(Polygon(leanX * 24, 4, leanX * 31, 11, leanX * 24, 18), Palette.Gold[3], 0);
        if (leanY != 0)
            c.Solid(Polygon(15, -10 - leanY * 4, 29, -10 - leanY * 4, 22, -10 + leanY * 4), Palette.Gold[3], 0);
        return Picture.Centred(c.Pixels);
    }

    /// <summary>The button without its letter, which lies over it so that the tutorial's flash of the button leaves it to read.</summary>
    public static Picture Button(Ramp tones, bool pressed)
    {
        var c = new Canvas(Size, Size).At(Size / 2, Size / 2);
        if (pressed)
            c.Glow(Oval(0, 2, 19, 16), tones[3], 6, 0.7f);
        c.Bulge(Oval(0, 2, 19, 16), Palette.Steel[1], 2);
        c.Solid(Oval(0, 1, 15, 12), tones[0], 0);
        c.Bulge(Oval(0, Lift(pressed), 15, 12), tones[pressed ? 3 : 2], 2);
        return Picture.Centred(c.Pixels);
    }

    /// <summary>The button's letter, white and inked in its darkest tone: it reads on the button and on its flash alike.</summary>
    public static Picture Letter(string letter, Ramp tones, bool pressed)
    {
        var c = new Canvas(Size, Size).At(Size / 2, Size / 2);
        var shape = SignWriter.Letters(letter, 0, Lift(pressed) - 6, 13, 2, 0.8f);
        c.Fill(shape.Grown() - shape, tones[0]);
        c.Fill(shape, 0xFFFFFF);
        return Picture.Centred(c.Pixels);
    }

    private static int Lift(bool pressed) => pressed ? 0 : -4;
}
