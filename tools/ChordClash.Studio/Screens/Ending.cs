/*
 * Paints the ending's three scenes and the moving clips laid over them. Page wraps a scene's
 * painter and covers what it spills below Foot, leaving a dark strip for the text. A scene paints
 * from back to front, so the order of its calls decides what hides what. Its motion mostly goes
 * through Loop, which hands a painter the frame number divided by the frame count. That time stops
 * one step short of 1, so a motion that would be back at its start at 1 repeats without a jump.
 */
using ChordClash.Studio.Portraits;
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;
using static ChordClash.Studio.Scenery.Stagecraft;

namespace ChordClash.Studio.Screens;

/// <summary>The ending's three illustrations. The story is typed under them.</summary>
public static class Ending
{
    private const int Foot = 240;

    private static readonly Ramp Dawn = new(0x282058, 0x483078, 0x80408C, 0xC05888, 0xF08078, 0xFFB070, 0xFFE098);

    /// <summary>
    /// Returns a painter and draws nothing yet. The scene must run before the fill, because roads,
    /// skylines and crowds may reach below Foot and the strip has to cover them.
    /// </summary>
    public static Action<Canvas> Page(Action<Canvas> paint) => c =>
    {
        paint(c);
        c.Fill(0, Foot, Width, Height - Foot, Night);
        c.Box(0, Foot, Width, 2, 0xB87820, 0);
    };

    /// <summary>From a roof he watches the sun rise on a city at peace.</summary>
    public static void Rooftop(Canvas c)
    {
        Sunrise(c, 420, 138);
        c.Skyline(186, 64, 0xC86880, 0xFFD090);
        c.Fill(0, 186, Width, 60, 0xC86880);
        c.Skyline(212, 66, 0x80447C, 0xF8A878);
        c.Fill(0, 212, Width, 60, 0x80447C);
        c.Skyline(242, 62, 0x442860, 0xFFC878);
        var roof = new Canvas(Width);
        roof.Box(-2, 224, 292, 30, Texture.Brick(0x40243C), 0);
        roof.Box(-2, 219, 298, 6, Texture.Concrete(0x6C4860));
        roof.Stack(22, 219, 52, cabinets: 1);
        roof.Fill(Wire(72, 160, 150, 216, 24), Night);
        c.Draw(roof.Pixels, 0, 0);
        c.Put(Star.FromBehind(1.55f, 0xFFB070), 190, 44);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(470, 62), (506, 48), (520, 76), (566, 62), (330, 78)])
            Bird(c, x, y);
        // The rest depends on x so that the glints fall out of step: these four get 108, 92, 124
        // and 60.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(398, 150), (452, 166), (344, 186), (560, 176)])
            c.Glint(x, y, rest: 60 + x % 70);
    }

    public static void OpenRoad(Canvas c)
    {
        const int Horizon = 160, Far = 440;
        Sunrise(c, Far, Horizon - 8);
        // The oval cut out of both ridges lies around the sun's column, so the hills leave a gap
        // for the light.
        c.Fill(Nature.Ridge(0, Width, 142, 26, Horizon, 70) - Oval(Far, 120, 130, 38), 0xB05880);
        c.Fill(Nature.Ridge(0, Width, 156, 12, Horizon, 40) - Oval(Far, 140, 90, 20), 0x804070);
        var sand = new Ramp(0xE89068, 0xB86060, 0x804058, 0x502C50);
        c.Fill(0, Horizon, Width, 80,
            new Paint((x, y) => sand.At((y - Horizon) / 80f + (Noise.Rough(x / 30f, y / 2f) - 0.5f) * 0.4f, x, y)));
        // The road is 6 wide at the horizon and 400 at Foot, where its middle has drifted 10 to
        // the left. Across allows for that drift with 0.12, about 10 / 82, so it gives 0 on the
        // middle line and about 2.44 at both edges. Change the two together.
        var road = Polygon(Far - 3, Horizon, Far + 3, Horizon, Far + 190, Foot, Far - 210, Foot);
        c.Fill(road, new Paint((x, y) =>
            Across(x, y) is > 2.1f and < 2.2f ? 0xE8C0B0 : Dawn.At(0.62f - Depth(y) / 150 - Across(x, y) * 0.12f, x, y).Tone(-1)));
        // The logarithm makes dashes longer towards the viewer, a period growing by e to the 0.4,
        // about 1.49. Over one loop the pattern moves on by exactly one period, so the last frame
        // leads into the first.
        Loop(c, "lane-marks", Rect(Far - 20, Horizon, 30, Foot - Horizon), frames: 12, ticks: 4, (cel, time) =>
            cel.Fill(road.Where((x, y) => Across(x, y) < 0.05f && (MathF.Log(Depth(y)) * 2.5f + 1 - time) % 1 < 0.5f), 0xFFD060));
        Loop(c, "poles", Rect(Far, 0, Width - Far, Foot), frames: 16, ticks: 3, (cel, time) =>
        {
            const float Growth = 1.6f;
            // Poles stand at distances that grow by 1.6, at time 0 from 2, 3.2 and 5.12 up to
            // about 53.7. By time 1 each would have reached the next one's place, which closes the
            // loop.
            for (float near = 2 * MathF.Pow(Growth, time); near < 80; near *= Growth)
            {
                int size = (int)near, x = Far + 8 + (int)(near * 3), top = Horizon - (int)(near * 2), pen = 1 + size / 20;
                // The wire's far end uses the position formula with near * Growth, so it meets the
                // top of the next pole.
                cel.Fill(Line(pen, x, top, x, Horizon + size) | Line(pen, x - size / 3, top + pen * 2, x + size / 3, top + pen * 2)
                    | Wire(x, top, Far + 8 + (int)(near * Growth * 3), Horizon - (int)(near * Growth * 2), size / 4), 0x301C44);
            }
        });
        c.Put(Star.Saluting(3.2f, 0xFF88B0), 168, 74);
        Bird(c, 360, 66);
        Bird(c, 396, 52);
        c.Glint(Far - 28, Horizon - 42, rest: 80);

        // The 2 keeps the divisor in Across and the logarithm's argument above zero on the horizon
        // row itself.
        static float Depth(int y) => y - Horizon + 2;

        static float Across(int x, int y) => MathF.Abs((x - Far) / Depth(y) + 0.12f);
    }

    public static void Concert(Canvas c)
    {
        c.Fill(Everything, Sunburst(new(0x100820, 0x201444, 0x382478, 0x4848A8, 0x5888D8, 0xA8E0F8), 320, 110, 340));
        c.Box(0, 198, Width, 46, Texture.Slabs(0x503048, 198, 90, 4), 0);
        foreach (int left in (int[])[-6, 52, 532, 590])
            c.Stack(left, 204, 56, left is < 0 or > 560 ? 2 : 1);
        c.Stack(166, 204, 56, cabinets: 1);
        c.Put(DrumKit.Draw(0.8f), 440, 204);
        c.Put(Headline("THANK"), 160, 58);
        c.Put(Headline("YOU!"), 474, 58);
        c.Lamps((40, 250, 0x4070C0), (200, 310, 0x806030), (440, 330, 0x806030), (600, 390, 0xC04080));
        c.Put(Star.Soloing(1.6f, 0x98D8FF), 308, 58);
        // The name carries x to keep the two clips apart. Sparks drift up to 40 sideways and climb
        // from 208 to 104, which the area must contain.
        foreach (int x in (int[])[136, 504])
            Loop(c, $"fountain-{x}", Rect(x - 44, 100, 88, 112), frames: 12, ticks: 4, (cel, time) => Fountain(cel, x, time));
        Loop(c, "confetti", Rect(0, 0, Width, 220), frames: 12, ticks: 6, Confetti);
        Loop(c, "crowd", Rect(0, 180, Width, Foot - 180), frames: 6, ticks: 5, (cel, time) =>
        {
            // A wave runs through the fans.
            var fans = new Canvas(Width);
            fans.Crowd(224, 6, Night, 0xC85868);
            // Looks up the fans up to 2 rows higher or lower, by a sine that makes one full turn
            // per loop.
            cel.Fill(Everything, new Paint((x, y) => fans[x, y + (int)MathF.Round(MathF.Sin(time * MathF.Tau + x / 30f) * 2)]));
        });

        static Picture Headline(string word) => Lettering.Headline.Draw(word, 4, Palette.Steel, Palette.Gold);
    }

    /// <summary>A clip whose frames are painted for a time that runs from 0 to 1.</summary>
    private static void Loop(Canvas c, string name, Shape area, int frames, int ticks, Action<Canvas, float> paint) =>
        c.Animate(name, area, [.. Enumerable.Repeat(ticks, frames)], (cel, frame) => paint(cel, (float)frame / frames));

    /// <summary>It flaps round a wide, flat ring.</summary>
    private static void Bird(Canvas c, int centreX, int centreY) =>
        Loop(c, $"bird-{centreX}", Oval(centreX, centreY, 44, 14), frames: 64, ticks: 5 + centreX % 3, (cel, time) =>
        {
            // Adding centreX starts birds at different points of their rings. The wings beat 12
            // whole times per loop, so they too join up. The clip is named after centreX alone, so
            // birds on one page need different values.
            var (sin, cos) = MathF.SinCos(time * MathF.Tau + centreX);
            int x = centreX + (int)(cos * 34), y = centreY + (int)(sin * 6), wing = (int)(MathF.Sin(time * MathF.Tau * 12) * 3) - 1;
            cel.Fill(Line(1, x - 5, y + wing, x - 2, y - 2, x, y, x + 2, y - 2, x + 5, y + wing), 0x382050);
        });

    private static void Fountain(Canvas c, int x, float time)
    {
        for (int spark = 0; spark < 500; spark++)
        {
            // Noise gives a spark its own starting age, and the remainder sends it back to the
            // nozzle at 1. Summing two noises bunches the sparks near the middle.
            float age = (Noise.White(spark, x) + time) % 1, spread = Noise.White(spark, 1) + Noise.White(spark, 2) - 1;
            c.Fill(x + (int)(spread * age * 40), 208 - (int)(age * (190 - age * 86)), 1, age < 0.6f ? 3 : 1,
                age < 0.35f ? 0xFFFFE8 : age < 0.7f ? 0xFFD844 : 0xF46418);
        }
    }

    private static void Confetti(Canvas c, float time)
    {
        for (int i = 0; i < 120; i++)
        {
            float age = (Noise.White(i, 7) + time) % 1;
            // Flips six times in a life between a piece 1 wide and 2 high and one 2 wide and 1
            // high, which reads as tumbling.
            int turn = (int)(age * 6) % 2;
            c.Fill((int)(Noise.White(i, 5) * Width + MathF.Sin(age * MathF.Tau) * 3), (int)(Noise.White(i, 6) * 180 + age * 36),
                1 + turn, 2 - turn, i % 3 == 0 ? 0x78D8F8 : 0xFFD844);
        }
    }

    private static void Sunrise(Canvas c, int sunX, int sunY)
    {
        // Scaling x by 0.34 stretches the glow to about three times its height. The sine of 18
        // times the angle adds 18 slightly brighter rays.
        c.Fill(Everything, new Paint((x, y) => Dawn.At(1.05f - float.Hypot((x - sunX) * 0.34f, y - sunY) / 190
            + (MathF.Sin(MathF.Atan2(y - sunY, x - sunX) * 18) > 0.3f ? 0.03f : 0), x, y)));
        c.Glow(Disc(sunX, sunY, 46), 0xFFF0B0, 12);
        c.Fill(Disc(sunX, sunY, 46), 0xFFF8D8);
        var cloud = new Ramp(0x583878, 0x80488C, 0xC06890, 0xF89888, 0xFFD0A0);
        foreach (var (x, y, length) in (ReadOnlySpan<(int, int, int)>)
            [(70, 50, 170), (300, 30, 150), (570, 40, 190), (520, 104, 120), (270, 108, 110)])
            c.Cloud(x, y, length, length / 10, cloud);
    }
}
