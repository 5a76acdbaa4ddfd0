/*
 * Paints light, fire and foil as animated cels, each with a list of frame times. ChargingLight,
 * Limelight and Pyrotechnics measure from the middle of the screen's width, while Confetti counts
 * from the left edge. Lit air goes through Haze, which turns a thickness for each point into
 * alpha, and the jets go through Flame, which gives one point's colour at one moment of a burst.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The tower's stage effects, each painted about its middle column, which the game switches on and off.</summary>
public static class Show
{
    public const int Width = Screen.Width;

    private const int Middle = Width / 2;

    private static readonly Colour Mint = 0xA0FFD0;

    /// <summary>The game turns whoever is waiting green, so a sleeping robot stands under a green lamp.</summary>
    public static void ChargingLight(Canvas c)
    {
        const int frames = 12;
        var cone = Polygon(-12, 78, 12, 78, 62, 208, -62, 208);
        c = c.At(Middle);
        Haze(c, cone, Green, (x, y) => 0.5f - (y - 78) / 520f - MathF.Abs(x) / 420f);
        Haze(c, Oval(0, 212, 70, 14) - cone, Green, (_, _) => 0.25f);
        c.Neon(Rect(-11, 77, 23, 2), Mint);
        // The bands lie 36 rows apart and fall three rows a frame, so twelve frames bring them
        // back to the start: row 108 is lit in frame 0, row 111 in frame 1.
        c.Animate("pulses", cone, [.. Enumerable.Repeat(4, frames)], (cel, frame) =>
            cel.Fill(cone.Where((_, y) => (y - frame * 3) % (frames * 3) < 2), Mint.WithAlpha(0.4f)));
    }

    /// <summary>B.B. waits in the green of his footlights, ankle-deep in dry ice.</summary>
    public static void Limelight(Canvas c)
    {
        const int frames = 12;
        c = c.At(Middle);
        foreach (int side in (int[])[-1, 1])
        {
            var beam = Polygon(side * 70, 228, side * 60, 232, side * -96, 70, side * -40, 10, side * 70, 10);
            Haze(c, beam, Green, (_, y) => (y - 10) / 520f);
            c.Neon(Line(2, side * 70, 227, side * 61, 231), Mint);
        }

        c.Animate("dry-ice", Rect(-170, 196, 340, 76), [.. Enumerable.Repeat(8, frames)], (cel, frame) =>
            Haze(cel, Oval(0, 236, 168, 34), Colour.Mix(Green, Mint, 0.6f), (x, y) =>
            {
                // Blending towards the same drift one turn earlier closes the loop: phase 0 gives
                // Drift(0), and near phase 1 the weight has moved to Drift(phase - 1), which nears
                // Drift(0) again.
                float phase = frame / (float)frames, billow = float.Lerp(Drift(phase), Drift(phase - 1), phase);
                return 0.2f + billow * 0.8f - float.Hypot(x / 168f, (y - 236) / 34f) * 0.95f;

                // The absolute x makes the ice flow outward on both sides, and the sign gives each
                // side its own noise, so the halves do not mirror each other. Adding 0.5 counts
                // column 0 as right instead of giving it a sign of 0.
                float Drift(float turn) => Noise.Smooth(MathF.Abs(x) / 18f - turn * 2, y / 7f, Math.Sign(x + 0.5f));
            }));
    }

    /// <summary>For his fight: spotlights that sweep the room, and jets of fire in front of the amplifiers.</summary>
    public static void Pyrotechnics(Canvas c)
    {
        int[] sweep = [0, 1, 2, 3, 4, 5, 6, 7, 8, 7, 6, 5, 4, 3, 2, 1];
        foreach (var (lamp, x) in new[] { -250, -100, 100, 250 }.Index())
        {
            c.At(Middle + x).Animate($"spot-{lamp}", Rect(-130, 0, 260, 330), [.. sweep.Select(_ => 6)], (cel, frame) =>
            {
                // The beam swings from 72 to -72 and back, and odd lamps start eight steps on, at
                // the other end. The pool adds 52 and so reaches 124, inside the cel's 130.
                int aim = (int)(MathF.Cos(sweep[(frame + lamp % 2 * 8) % sweep.Length] * MathF.PI / 8) * 72);
                var pool = Oval(aim, 300, 52, 14);
                Haze(cel, Polygon(-4, 0, 4, 0, aim + 52, 300, aim - 52, 300) - pool, Sodium, (_, y) => 0.42f - y / 1000f);
                cel.Fill(pool, Sodium.WithAlpha(0.2f));
            });
        }

        foreach (int x in Throne.Mortars)
        {
            // Each pair fires just after the one inside it.
            const int pictures = 12, height = 170, cycle = 110, ticks = 4;
            // The wait is taken off the last pause again, so each jet has a cycle of 110 + 48 =
            // 158 and they stay in step: x = 100 gives 25, 48 and 85.
            int wait = Math.Abs(x) / 4;
            var jet = Rect(-26, Throne.MortarMouth - height, 53, height);
            c.At(Middle + x).Animate($"jet{x:+0;-0}", jet, [wait, .. Enumerable.Repeat(ticks, pictures), cycle - wait], (cel, frame) =>
            {
                if (frame is > 0 and <= pictures)
                    cel.Fill(jet, new Paint((u, y) => Flame(u, (Throne.MortarMouth - y) / (float)height, frame / (float)pictures, y)));
            });
        }
    }

    /// <summary>A screenful of gold foil, for when he falls.</summary>
    public static void Confetti(Canvas c) => c.Animate("flutter", Rect(0, 0, Width, Bottom), [6, 6, 6, 6], (cel, frame) =>
    {
        Colour[] foils = [0xFFD860, 0xFFD860, 0xFFF8E0, 0xFF5868];
        for (int scrap = 0; scrap < 260; scrap++)
        {
            int turn = (frame + scrap / 4) % 4;
            // The place depends on the scrap's number and not on the frame, so scraps turn on the
            // spot.
            int x = (int)(Noise.White(scrap, 1) * (Width - 8)), y = (int)(Noise.White(scrap, 2) * (Bottom - 6));
            cel.Fill(Rect(x + Math.Abs(turn - 2), y, 6 - turn / 2 * 3, turn % 2 * 2 + 2), foils[scrap % 4].Tone(-(turn % 2)));
        }
    });

    private static Colour Flame(int x, float up, float time, int y)
    {
        // The head reaches its limit of 0.92 at a time of about 0.38. The tail leaves the mouth at
        // 0.575 and ends at 0.85, so the flame lifts off and shrinks to a wisp.
        float head = MathF.Min(0.92f, time * 2.4f), tail = MathF.Max(0, time * 2 - 1.15f);
        float heat = MathF.Min(1, MathF.Min((head - up) * 6, (up - tail) * 5 + 0.7f)) - MathF.Pow(x / (5 + up * 17), 2) - up * time * 0.5f
            + (Noise.Smooth(x / 5f, y / 10f + time * 14, 3) - 0.5f) * (0.3f + up);
        return heat < 0.08f ? Colour.Clear : Throne.Fire.At(heat, x, y, 0);
    }

    /// <summary>Lit air, in dithered steps of thickness.</summary>
    private static void Haze(Canvas c, Shape shape, Colour light, Func<int, int, float> thickness) =>
        c.Fill(shape, new Paint((x, y) => light.WithAlpha(Noise.Dither(thickness(x, y) * 12, x, y, 0.6f) / 12f)));
}
