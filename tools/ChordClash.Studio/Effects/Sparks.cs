/*
 * Draws frames of the flashes for hits and for the slash, each from the time alone. Burst and
 * Glint open with a star and hand over to Shards, which flings splinters outwards; Slash sweeps
 * two crescents and scatters small stars round them. An easel keeps the placing it was last given,
 * so the order of Place and paint calls matters.
 */
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Baking.Flipbook;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Effects;

public static class Sparks
{
    private static readonly Ramp Electric = new(0x243C94, 0x2C70D4, 0x58B4F4, 0xB0ECFF, 0xFFFFFF);

    /// <summary>A jagged flash that bursts open and leaves its points flying.</summary>
    public static Picture Burst(float time)
    {
        var easel = new Easel(40, 40);
        // Long and short points alternate, each of its own length.
        var star = Star(8, i => i % 2 == 0 ? Between(22, 29, i, 1) : Between(14, 19, i, 1), 9)
            .Turned(14).Scaled(0.7f + 0.5f * EaseOut(time));
        // From 0.3 on a hole eats the star from the middle, with a radius growing from about 8 to
        // 18 by the time the star goes.
        if (time < 0.7f)
            easel.Glow(time < 0.3f ? star : star - Disc(0, 0, time * 26), Palette.Fire, 1.1f, time == 0 ? 4 : 2);
        return Shards(easel, Palette.Fire, 9, time).Finish();
    }

    /// <summary>A four-pointed glint inside a ring of shock.</summary>
    public static Picture Glint(float time)
    {
        var easel = new Easel(40, 40);
        // The hole grows faster than the disc, from 2 to 22.5 against 8 to 23, so the ring thins
        // as it spreads.
        if (time is > 0 and < 0.9f)
            easel.Glow(Disc(0, 0, 8 + 15 * EaseOut(time)) - Disc(1, 0, 2 + 20.5f * EaseOut(time)), Electric, 0.7f, 2);
        // The limit keeps the sizes below positive: at 0.7 the short star's points are down to
        // 0.2.
        if (time < 0.7f)
        {
            var glint = Star(4, time == 0 ? 22 : 36 - time * 20, 8 - time * 10) + Star(4, 17 - time * 24, 5 - time * 6).Turned(45);
            easel.Glow(glint.Turned(20), Electric, 0.9f, 2);
        }

        return Shards(easel, Electric, 7, time).Finish();
    }

    /// <summary>Two crescents that cross. It is never mirrored, so it reaches as far to either side.</summary>
    public static Picture Slash(float time)
    {
        var easel = new Easel(120, 90);
        // The first crescent starts before time 0 and so is already moving in the first frame; the
        // second, mirrored, follows at 0.1.
        Crescent(easel.Place(-24), Phase(time, -0.08f, 0.75f));
        Crescent(easel.Place(24, width: -1), Phase(time, 0.1f, 0.95f));
        // Drops the second crescent's tilt and mirroring before the flash and stars are drawn.
        easel.Place(0);
        float flash = Phase(time, 0.25f, 0.7f);
        if (flash is > 0 and < 1)
            easel.Glow(Star(4, i => (i % 2 == 0 ? 46 : 70) * (1.1f - flash * 0.5f), 11 * (1 - flash)).At(0, 34), Palette.Ghost, 0.9f, 3);
        for (int i = 0; i < 22 && time > 0.3f; i++)
        {
            var place = Heading(i * 137.5f) * new Vector2(108, 66) * Between(0.6f, 1, i, 1) * (0.6f + 0.4f * time);
            float size = Between(4, 10, i, 2) * (1.2f - time);
            easel.Glow(Star(4, size * 1.3f, size * 0.35f).At(place), Palette.Ghost, 0.6f, 3);
        }

        return easel.Finish();
    }

    private static void Crescent(Easel easel, float time)
    {
        if (time is <= 0 or >= 1)
            return;
        // The head races ahead and is done by 0.7, while the squared time holds the tail back: at
        // 0.5 it is at 85 degrees. The gap between them is the crescent's length.
        float head = EaseOut(Phase(time, 0, 0.7f)) * 350, tail = time * time * 340;
        var radii = new Vector2(100, 44) * (0.9f + time * 0.18f);
        easel.Paint(Oval(0, 0, radii.X, radii.Y), p =>
        {
            // Divided by the radii, the oval becomes a unit circle, so angle and depth can be
            // measured as on a circle.
            var unit = p / radii;
            // Angles are counted from 60 degrees before the x axis. Along runs from 0 at the tail
            // to 1 at the head.
            float along = ((float.RadiansToDegrees(MathF.Atan2(unit.Y, unit.X)) + 420) % 360 - tail) / (head - tail);
            if (along is <= 0 or >= 1)
                return Colour.Clear;
            // The sine of the squared position puts the thickest part about 0.71 of the way to the
            // head and brings both ends to a point.
            float depth = (1 - unit.Length()) / (0.42f * (1.1f - time) * MathF.Sin(along * along * MathF.PI));
            float heat = 1 - depth - (Noise.Smooth(unit.Length() * 34, along * 3) - 0.4f) * 0.6f * depth;
            return heat > 0 && depth < 1.2f ? Palette.Ghost.At(heat * (0.65f + along * 0.6f) + 0.15f) : Colour.Clear;
        });
    }

    private static Easel Shards(Easel easel, Ramp tones, int count, float time)
    {
        for (int i = 0; i < count && time > 0.1f; i++)
        {
            float tip = Between(26, 38, i, count) * (0.5f + 0.5f * time), length = 3 + 12 * (1 - time), girth = 2.1f - time * 1.1f;
            // Splinters fly out point first, shortening and thinning. Each gets an equal slot, 40
            // degrees for nine, plus a nudge that breaks the regularity.
            var shard = Polygon(tip - length, 0, tip - 2, -girth, tip, 0, tip - 2, girth)
                .Turned((i + Noise.White(i, 2) * 0.6f) * 360 / count);
            easel.Paint(shard, tones.At(1.15f - time * 0.55f));
        }

        return easel;
    }
}
