/*
 * Draws the wooden crate whole and in pieces. Wooden layers paint from back to front on an easel,
 * using the Front, Lid and Side outlines, which share their edges. Breaking is a function of time
 * alone: it works out each puff and plank afresh from its index, so frames can be drawn in any
 * order. Both colour their wood through Grain.
 */
using ChordClash.Studio.Effects;
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Baking.Flipbook;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Props;

public static class Crate
{
    private const int Planks = 13;

    private static readonly Ramp Dust = new(0x74606C, 0x988078, 0xB8A08C, 0xD4C0A4, 0xE8DCC0);
    private static readonly Stencil Front = Box(-30, -42, 50, 47);
    private static readonly Stencil Lid = Polygon(-30, -42, -20, -53, 30, -53, 20, -42);
    private static readonly Stencil Side = Polygon(20, -42, 30, -53, 30, -6, 20, 5);

    public static Picture Wooden()
    {
        // The offsets 56 and 60 keep the remainders positive, since % in C# keeps the sign and a
        // negative result would count as a groove throughout. The factor 1.1 matches the slope of
        // the side's receding edges, so its grooves run parallel to them.
        var easel = new Easel(34, 58)
            .Paint(Lid, p => Palette.Wood.At((p.Y + 56) % 4 < 1 ? 0.5f : Grain(p, 0.74f)))
            .Paint(Lid.Rim(1), Palette.Wood[4])
            .Paint(Side, p => Palette.Wood.At((p.Y + p.X * 1.1f + 60) % 9 < 1 ? 0.1f : 0.3f))
            .Paint(Side.Rim(2.5f), Palette.Wood[1])
            .Paint(Side.Grown(-2.5f).Rim(1), Palette.Wood[0]);
        // Four boards, from -38 to -8, each 9 high in steps of 10, which leaves a dark line
        // between them.
        for (int top = -38; top < 0; top += 10)
            easel.Emboss(Box(-28, top, 46, 9), Palette.Wood, face: p => Grain(p, 0.47f));
        // The brace is clipped to the front. Its slope is about -0.9, so p.Y + p.X * 0.9 hardly
        // changes along it and the grain follows its length.
        easel.Paint(Box(-24, -36, 38, 3) + Box(-24, -36, 2, 36), Palette.Wood[0].WithAlpha(0.45f))
            .Emboss(Line(-27, 1, 17, -38, 3.6f) & Front, Palette.Wood, face: p => Grain(new(p.X, p.Y + p.X * 0.9f), 0.66f))
            .Paint(Bolt(15).At(-15, -25), p => Noise.White((int)p.X, (int)p.Y) < 0.9f ? Palette.Wood[0] : Colour.Clear)
            .Write(Font.Tiny, "TOUR", 5, -8, Palette.Wood[0]);
        // Swapping X and Y turns the grain upright for the posts. The rails come next and cover
        // the post ends, then the steel corners cover both.
        foreach (int left in (int[])[-30, 14])
            easel.Emboss(Box(left, -42, 6, 47), Palette.Wood, face: p => Grain(new(p.Y, p.X), 0.64f));
        foreach (int top in (int[])[-42, -1])
        {
            easel.Emboss(Box(-30, top, 50, 6), Palette.Wood, face: p => Grain(p, 0.66f));
            foreach (int left in (int[])[-30, 13])
                easel.Emboss(Box(left, top, 7, 6), Palette.Steel, lined: false).Paint(Box(left + 3, top + 2, 1, 2), Palette.Iron[0]);
        }

        return easel.Inked();
    }

    /// <summary>The planks burst out, tumble and settle; the last picture is the wreck on the floor.</summary>
    public static Picture Breaking(float time)
    {
        var easel = new Easel(84, 100);
        for (int i = 0; i < 14 && time < 0.8f; i++)
        {
            var centre = Heading(i * 137.5f) * new Vector2(34, 12) * Between(0.3f, 1, i, 7) * (0.7f + EaseOut(time) * 0.7f);
            Blasts.Puff(easel, centre - new Vector2(0, 12 + time * 14), Between(7, 14, i, 8), -1, Phase(time, 0.05f, 0.75f), Dust);
        }

        for (int i = 0; i < Planks; i++)
        {
            // As 5 and 13 share no factor, i * 5 % 13 gives each plank a place of its own,
            // scattered from -1 to 1. Flight starts before time 0, so the first picture already
            // shows movement.
            float flight = Phase(time, -0.06f, Between(0.65f, 1, i, 1)), across = (i * 5 % Planks) / (Planks - 1f) * 2 - 1;
            var place = Vector2.Lerp(new(across * 20, Between(-46, -6, i, 2)), new(across * 32, i * 1.3f - 11), flight);
            // The product 4 * flight * (1 - flight) is 0 at both ends and 1 halfway, so the plank
            // rises by the chosen height and lands exactly on its resting place.
            place.Y -= Between(20, 52, i, 3) * 4 * flight * (1 - flight);
            float half = i % 3 == 0 ? 6 : Between(12, 19, i, 4);
            var plank = Polygon(-half, -3, half, -3, half - 4, -1, half + 2, 0.5f, half - 3, 3, -half, 3);
            // The spin shrinks with 1 - flight and is gone on landing, leaving a slight tilt, plus
            // half a turn for odd planks. Its direction depends on the side the plank flies to.
            easel.Place(Between(-16, 16, i, 5) + i % 2 * 180 - MathF.CopySign(1 - flight, across) * Between(150, 400, i, 6), place)
                .Emboss(plank, Palette.Wood, face: p => Grain(p, i % 2 == 0 ? 0.66f : 0.48f))
                .Paint(Disc(3 - half, 0, 0.9f), Palette.Iron[1]);
        }

        return easel.Finish();
    }

    /// <summary>
    /// Dividing X by 11 stretches the noise into streaks along X. Noise of 0.55 leaves the light
    /// unchanged; 0.85 adds 0.09.
    /// </summary>
    private static float Grain(Vector2 p, float light) => light + (Noise.Smooth(p.X / 11 + 9, p.Y * 0.9f) - 0.55f) * 0.3f;
}
