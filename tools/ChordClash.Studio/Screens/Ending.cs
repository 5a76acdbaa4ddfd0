using ChordClash.Studio.Portraits;
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;
using static ChordClash.Studio.Scenery.Stagecraft;

namespace ChordClash.Studio.Screens;

/// <summary>The ending's three illustrations. The story is typed under them.</summary>
internal static class Ending
{
    private const int Foot = 240;

    private static readonly Ramp Dawn = new(0x282058, 0x483078, 0x80408C, 0xC05888, 0xF08078, 0xFFB070, 0xFFE098);

    public static Picture Page(Action<Canvas> paint)
    {
        var c = new Canvas(Width).Painted(paint);
        c.Fill(0, Foot, Width, Height - Foot, Night);
        c.Box(0, Foot, Width, 2, 0xB87820, 0);
        return Picture.TopLeft(c.Pixels);
    }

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
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(470, 62), (492, 50), (508, 70), (536, 58), (330, 84)])
            c.Fill(Line(1, x - 5, y - 2, x - 2, y - 2, x, y, x + 2, y - 3, x + 5, y - 4), 0x382050);
    }

    public static void OpenRoad(Canvas c)
    {
        const int Horizon = 160, Far = 440;
        Sunrise(c, Far, Horizon - 8);
        c.Fill(Nature.Ridge(0, Width, 142, 26, Horizon, 70) - Oval(Far, 120, 130, 38), 0xB05880);
        c.Fill(Nature.Ridge(0, Width, 156, 12, Horizon, 40) - Oval(Far, 140, 90, 20), 0x804070);
        var sand = new Ramp(0xE89068, 0xB86060, 0x804058, 0x502C50);
        c.Fill(0, Horizon, Width, 80, new Paint((x, y) => sand.At((y - Horizon) / 80f + (Noise.Rough(x / 30f, y / 2f) - .5f) * .4f, x, y)));
        c.Fill(Polygon(Far - 3, Horizon, Far + 3, Horizon, Far + 190, Foot, Far - 210, Foot), new Paint((x, y) =>
        {
            float depth = y - Horizon + 2, across = MathF.Abs((x - Far) / depth + .12f);
            return across < .05f && (int)(MathF.Log(depth) * 5) % 2 == 0 ? 0xFFD060 : across is > 2.1f and < 2.2f ? 0xE8C0B0
                : Dawn.At(.62f - depth / 150 - across * .12f, x, y).Tone(-1);
        }));
        for (int size = 4; size < 80; size = size * 8 / 5)
        {
            int x = Far + 8 + size * 3, top = Horizon - size * 2, next = size * 8 / 5, pen = 1 + size / 20;
            c.Fill(Line(pen, x, top, x, Horizon + size) | Line(pen, x - size / 3, top + pen * 2, x + size / 3, top + pen * 2)
                | Wire(x, top, Far + 8 + next * 3, Horizon - next * 2, size / 4), 0x301C44);
        }

        c.Put(Star.Saluting(3.2f, 0xFF88B0), 168, 74);
    }

    public static void Concert(Canvas c)
    {
        c.Fill(Everything, Sunburst(new(0x100820, 0x201444, 0x382478, 0x4848A8, 0x5888D8, 0xA8E0F8), 320, 110, 340));
        c.Box(0, 198, Width, 46, Texture.Slabs(0x503048, 198, 90, 4), 0);
        foreach (int left in (int[])[-6, 52, 532, 590])
            c.Stack(left, 204, 56, left is < 0 or > 560 ? 2 : 1);
        c.Stack(166, 204, 56, cabinets: 1);
        c.Put(DrumKit.Draw(.8f), 440, 204);
        c.Put(Headline("THANK"), 160, 58);
        c.Put(Headline("YOU!"), 474, 58);
        c.Lamps((40, 250, 0x4070C0), (200, 310, 0x806030), (440, 330, 0x806030), (600, 390, 0xC04080));
        for (int spark = 0; spark < 1100; spark++)
        {
            float time = Noise.White(spark, 0), spread = Noise.White(spark, 1) + Noise.White(spark, 2) - 1;
            c.Fill((spark % 2 == 0 ? 136 : 504) + (int)(spread * time * 40), 208 - (int)(time * (190 - time * 86)), 1, time < .6f ? 3 : 1,
                time < .35f ? 0xFFFFE8 : time < .7f ? 0xFFD844 : 0xF46418);
        }

        c.Put(Star.Soloing(1.6f, 0x98D8FF), 308, 58);
        c.Crowd(224, 6, Night, 0xC85868);
        for (int i = 0; i < 120; i++)
            c.Fill((int)(Noise.White(i, 5) * Width), (int)(Noise.White(i, 6) * 200), 1 + i % 2, 2 - i % 2,
                i % 3 == 0 ? 0x78D8F8 : 0xFFD844);

        static Picture Headline(string word) => Lettering.Headline.Draw(word, 4, Palette.Steel, Palette.Gold);
    }

    private static void Sunrise(Canvas c, int sunX, int sunY)
    {
        c.Fill(Everything, new Paint((x, y) => Dawn.At(1.05f - float.Hypot((x - sunX) * .34f, y - sunY) / 190
            + (MathF.Sin(MathF.Atan2(y - sunY, x - sunX) * 18) > .3f ? .03f : 0), x, y)));
        c.Glow(Disc(sunX, sunY, 46), 0xFFF0B0, 12);
        c.Fill(Disc(sunX, sunY, 46), 0xFFF8D8);
        var cloud = new Ramp(0x583878, 0x80488C, 0xC06890, 0xF89888, 0xFFD0A0);
        foreach (var (x, y, length) in (ReadOnlySpan<(int, int, int)>)
            [(70, 50, 170), (300, 30, 150), (570, 40, 190), (520, 104, 120), (270, 108, 110)])
            c.Cloud(x, y, length, length / 10, cloud);
    }
}
