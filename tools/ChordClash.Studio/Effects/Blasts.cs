/*
 * Draws single frames of explosions, smoke and ghost fire for a given moment of the clip.
 * Explosion and Smoke work out where each ball is, how hot and how far decayed, and leave its
 * painting to Puff, so a change there shows in both. SlideBlast works out its heat pixel by pixel
 * instead. Y grows downwards, so things rise by losing Y, and later paint covers earlier.
 */
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Baking.Flipbook;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Effects;

/// <summary>Fire and smoke, built from balls that swell, cool from the outside in and are eaten away from below.</summary>
public static class Blasts
{
    public static Picture Explosion(float time, int radius, int puffs)
    {
        var easel = new Easel(radius * 3 / 2, radius * 7 / 4);
        // The first frame is a bare star-shaped flash, with no ring, balls or embers yet.
        if (time == 0)
            return easel.Glow(Star(9, i => radius * Between(0.45f, 0.9f, i, radius), radius * 0.27f), Palette.Fire, 1.5f, 3).Finish();

        // A flat shock ring on the ground. The hollow widens from 0.8 to 1.0 of the reach, so the
        // band thins away as the wave ends.
        float wave = Phase(time, 0, 0.3f), reach = radius * (0.6f + 0.85f * EaseOut(wave));
        if (wave < 1)
        {
            var hollow = Oval(0, -1, reach * (0.8f + wave * 0.2f), reach * (0.34f + wave * 0.05f));
            easel.Paint(Oval(0, 0, reach, reach * 0.4f) - hollow, Palette.Fire.At(1.1f - wave * 0.6f));
        }

        // Outermost first, so that the hot heart is in front.
        for (int i = 0; i < puffs; i++)
        {
            // The square root spreads the balls evenly over the area: with 14 of them, outer runs
            // from 0.98 for the first down to 0.19 for the last.
            float outer = MathF.Sqrt(1 - (i + 0.5f) / puffs);
            float life = time / Between(0.8f, 1.08f, i, radius + 1);
            // Steps of 137.5 degrees, the golden angle, keep successive balls from lining up in
            // spokes.
            var heading = Heading(i * 137.5f) * new Vector2(1, 0.85f);
            float lobe = 0.55f + 0.6f * Noise.Smooth(heading.X * 2.2f + radius, heading.Y * 2.2f);
            var centre = heading * outer * lobe * radius * (0.35f + 0.65f * EaseOut(time));
            centre.Y -= radius * time * time * Between(0.25f, 0.55f, i, 3);
            float size = (7 + radius * 0.17f) * Between(0.7f, 1.3f,
                i, 4) * (1.1f - 0.3f * outer) * (0.6f + 0.5f * EaseOut(Phase(life, 0, 0.5f)));
            // Outer balls start cooler, by up to 0.42, and so turn to soot before the heart does.
            float heat = 1.3f - life * 1.55f - outer * 0.42f + Between(-0.3f, 0.3f, i, 5) * MathF.Sqrt(time);
            Puff(easel, centre, size, heat, Phase(life, 0.55f, 1.02f), Palette.Soot);
        }

        // Bigger blasts throw more embers: a radius of 34 gives 8, and 100 gives 25. Their whole
        // flight fits into the first 0.7 of the clip.
        for (int i = 0; i < radius / 4 && time < 0.7f; i++)
            Ember(easel, Heading(Between(-200, 20, i, 6)) * radius * Between(0.9f, 1.5f, i, 7), time / 0.7f, radius * 0.5f);
        return easel.Finish();
    }

    public static Picture Smoke(float time)
    {
        const int Puffs = 16;
        var easel = new Easel(44, 84);
        for (int i = 0; i < Puffs; i++)
        {
            // Puffs start 0.06 apart and live for 0.6. The 0.12 head start means that two are
            // already in the air at time 0, aged 0.2 and 0.1; the last is born at 0.78.
            float age = (time + 0.12f - i * 0.06f) / 0.6f;
            if (age is <= 0 or >= 1)
                continue;
            var centre = new Vector2(Between(-20, 20, i, 1) * (0.3f + age * 0.7f), -age * 66);
            Puff(easel, centre, 5 + 11 * EaseOut(age) * Between(0.6f, 1,
                i, 2), 0.35f + time * 0.45f - age * 2.2f, Phase(age, 0.55f, 1), Palette.Soot);
        }

        return easel.Finish();
    }

    /// <summary>One tongue of the wall of ghost fire that the reaper's slide leaves; they stand a few pixels apart.</summary>
    public static Picture SlideBlast(float time)
    {
        const int Ground = 45;
        var easel = new Easel(30, 70);
        float height = 100 * (0.3f + 0.7f * EaseOut(Phase(time, 0, 0.45f))), lift = Phase(time, 0.4f, 1.1f);
        return easel.Paint(Box(-30, -70, 60, 70 + Ground + 4), p =>
        {
            // Up is 0 at the ground and 1 at the tip of the flame.
            float up = (Ground - p.Y) / height, licks = Noise.Smooth(p.X / 4.5f + 20, p.Y / 15 + time * 7);
            float sway = (Noise.Smooth(3, p.Y / 14 + time * 5) - 0.5f) * 16 * up;
            // Widest just above the ground, where up is about 0.11, and tapering to the tip. The
            // floor of 0.001 keeps the root real and the division below finite.
            float girth = 20 * MathF.Sqrt(MathF.Max(0.001f, MathF.Min((up + 0.05f) * 6, 1.05f - up)));
            // Lift takes 1.15 away at the foot but 0.3 at the tip, so the flame goes out from the
            // ground up.
            float heat =
                (1 - MathF.Abs(p.X - sway) / girth) * (1.15f - up * 0.6f) - licks * (0.15f + up * 0.45f) - lift * (1.15f - up * 0.85f);
            return heat > 0 && up < 1 ? Palette.Ghost.At(heat + 0.1f) : Colour.Clear;
        }).Finish();
    }

    public static void Puff(Easel easel, Vector2 centre, float size, float heat, float decay, Ramp smoke)
    {
        var ball = Disc(centre.X, centre.Y, size * (1 - decay * 0.3f));
        // The bite climbs from below as it grows. At full decay its radius is 1.05 sizes against
        // the ball's 0.7, enough to cover it.
        if (decay > 0)
            ball -= Disc(centre.X + size * 0.25f, centre.Y + size * 1.1f * (1 - decay), size * decay * 1.05f);
        float grain = MathF.Max(3, size * 0.36f);
        // Painted a little beyond the ball, because the lumps can push its edge outwards.
        easel.Paint(ball.Grown(size * 0.2f), p =>
        {
            var within = (p - centre) / size;
            float lumps = Noise.Smooth(within.X * size / grain + size, within.Y * size / grain) - 0.5f;
            if (decay >= 1 || ball.Distance(p) + lumps * size * 0.2f > 0)
                return Colour.Clear;
            float light = 1 - Vector2.Distance(within, new(-0.25f, -0.35f)) * 0.72f - lumps * 0.22f;
            // The lit upper left burns longest. At heat 0, a light of 0.8 gives 0.19 and still
            // shows fire, while 0.5 gives -0.04 and shows smoke.
            float fire = heat + (light - 0.55f) * 0.75f;
            return fire > 0.04f ? Palette.Fire.At(fire) : smoke.At(light * 0.8f);
        });
    }

    private static void Ember(Easel easel, Vector2 flight, float time, float fall)
    {
        var (head, tail) = (At(time), At(MathF.Max(0, time - 0.08f)));
        easel.Paint(Line(tail.X, tail.Y, head.X, head.Y, 0.7f), Palette.Fire.At(0.75f - time * 0.5f));
        easel.Paint(Disc(head.X, head.Y, 1.7f - time), Palette.Fire.At(1.1f - time * 0.5f));

        // Starts at 0.3 of the flight, slows towards its full length, and falls ever faster.
        Vector2 At(float t) => flight * (0.3f + 0.7f * t * (2 - t)) + new Vector2(0, fall * t * t);
    }
}
