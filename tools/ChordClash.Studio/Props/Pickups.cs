/*
 * Draws the things a player can pick up, a first aid kit and a spinning coin, for a given moment
 * of their animation. Each method derives its picture from its one argument and builds it from
 * back to front.
 */
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Props;

public static class Pickups
{
    public static Picture FirstAidKit(float time)
    {
        var front = Box(-17, -21, 31, 22, 2.5f);
        var heart = Disc(-2.9f, -2, 3.6f) + Disc(2.9f, -2, 3.6f) + Polygon(-6, 0, 6, 0, 0, 6.5f);
        // The handle is a rounded ring cut off at -22, so only its arch rises above the case. The
        // heart is large at exactly time 0 and smaller at any other, so the beat needs a frame
        // drawn at 0.
        return new Easel(24, 36)
            .Emboss(front.At(4, -4) + front.At(2, -2), Palette.Red, face: p => p.X + p.Y < -8 ? 0.7f : 0.3f, lined: false)
            .Emboss(Box(-7, -30, 15, 12, 3).Rim(2) & Box(-9, -32, 20, 10), Palette.Steel, lined: false)
            .Emboss(front, Palette.Ivory, 1.5f, _ => 0.7f)
            .Emboss(front & (Box(-18, -22, 5, 24) + Box(10, -22, 5, 24)), Palette.Red, lined: false)
            .Emboss(Box(-11, -22, 3, 4) + Box(5, -22, 3, 4), Palette.Gold, lined: false)
            .Emboss(heart.Scaled(time == 0 ? 1.3f : 1.1f).At(-1.5f, -10), Palette.Red, 1.5f, lined: false)
            .Paint(Box(-4, -11, 5, 1) + Box(-2, -13, 1, 5), Palette.Ivory[4])
            .Inked();
    }

    public static Picture Coin(float turn)
    {
        const float Radius = 13;
        var (edge, face) = MathF.SinCos(turn * MathF.PI);
        // Width narrows with the cosine but stops at 0.14, so the coin doesn't vanish edge-on.
        // Shift moves the face off centre by up to 1.8 and changes sides with the cosine's sign:
        // at turn 0.25 the width is 0.71 and the shift 1.27.
        float width = MathF.Max(0.14f, MathF.Abs(face)), shift = MathF.CopySign(edge * 1.8f, face);
        var easel = new Easel(18, 30);
        foreach (float layer in (float[])[-1, -0.3f, 0.3f])
            easel.Place(0, new(shift * layer, -Radius), width).Paint(Disc(0, 0, Radius), p => Palette.Gold[(p.Y + 20) % 3 < 1 ? 1 : 2]);
        // The face goes over the three rim layers, at the far end of the same shift, so they show
        // as thickness beside it.
        return easel.Place(0, new(shift, -Radius), width)
            .Emboss(Disc(0, 0, Radius), Palette.Gold, 1.5f, _ => 0.7f, lined: false)
            .Paint(Disc(0, 0, Radius - 2.5f), Palette.Gold[1])
            .Paint(Disc(0.6f, 0.6f, Radius - 3.2f), p => Palette.Gold[MathF.Abs(p.X + p.Y + 4 - turn * 10) < 2.5f ? 3 : 2])
            .Paint(Bolt(17).At(1, 1), Palette.Gold[0])
            .Paint(Bolt(17), Palette.Gold[4])
            .Inked();
    }
}
