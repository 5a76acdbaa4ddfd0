/*
 * Makes a lift from a fixed part and a moving part that share Doorway and an origin at its middle.
 * Setting paints the frame, cabin and empty indicator panel into the hall. Draw builds clips of
 * the doors and the floor lamps to lie over that painting, each frame coming from Doors, which
 * paints two identical leaves. The lamps are placed to fall on the panel that Setting paints, so
 * the two have to move together.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The passenger lift. Everything is measured from the middle of its doorway.</summary>
public static class Elevator
{
    private const int HalfWidth = 46;
    private const int Top = 62;
    private const int Floors = 5;

    private static readonly Shape Doorway = Rect(-HalfWidth, Top, HalfWidth * 2, Foot - Top);

    /// <summary>The frame and the cabin, which belong to the hall.</summary>
    public static void Setting(Canvas c)
    {
        c.Box(-70, 40, 140, Foot - 39, Texture.Brick(Iron.Tone(0.6f), 35, 26), 5);
        c.Box(-HalfWidth - 7, Top - 4, HalfWidth * 2 + 14, Foot - Top + 5, Texture.Concrete(0x907848));
        c.Fill(Doorway, Texture.Planks(0x845C48, 12));
        c.Within(Doorway, cabin =>
        {
            // Darkens all but the back wall, which makes the sides and floor of the cabin recede.
            cabin.Shade(Doorway - Rect(-34, Top, 68, 140), -1.2f);
            cabin.Box(-26, 80, 52, 52, ColdRoom.Down(60, 130));
            cabin.Glint(Rect(-26, 80, 52, 52));
            cabin.Solid(Line(2, -46, 146, -34, 140, 34, 140, 46, 146), Amber.Tone(-0.5f));
            cabin.Fill(Polygon(-34, 180, 34, 180, 46, Foot, -46, Foot), Texture.Concrete(Red.Tone(-2)));
            cabin.Beam(Doorway, Warm, 0.5f);
            cabin.Neon(Rect(-20, Top + 4, 40, 2), Warm);
        });
        c.Box(-40, 45, 80, 11, Ink, 1);
        c.Box(57, 118, 9, 22, Steel);
        c.Fill(Drawn(59, 122, "..#..", ".###.", "#####", "", "", "", "", "", "#####", ".###.", "..#.."), Amber);
        c.Box(-HalfWidth - 4, Foot, HalfWidth * 2 + 8, 3, Texture.Corrugated(Steel, 3), 0);
        c.Poster(-106, 84, "GRAVEL", Emblem.Skull, 0x8C9494, 0x28203C);
    }

    /// <summary>
    /// The lift waits at floor 4 and counts down to G, 13 ticks a floor. The integer division i / 4
    /// is 0 until the last of these frames, where the doors part by one pixel each. The opening
    /// clip then runs from a gap of 2 to 43, leaving a thin edge of each leaf in view.
    /// </summary>
    public static Sheet Draw() => new Sheet()
        .Add(new Clip("waiting", Loop: true, [Doors(gap: 0, floor: Floors - 1, 60)]))
        .Add(new Clip("working", Loop: false, [.. Enumerable.Range(0, Floors).Select(i => Doors(i / 4, Floors - 1 - i, 13))]))
        .Add(new Clip("opening", Loop: false,
            [.. ((int[])[2, 5, 10, 16, 23, 30, 36, 40]).Select(gap => Doors(gap, 0, 4)), Doors(43, 0, 60)]));

    /// <summary>
    /// The gap is how far each leaf has moved, so the opening is twice as wide.
    /// </summary>
    private static Frame Doors(int gap, int floor, int ticks)
    {
        var canvas = new Canvas(200, 260);
        var c = canvas.At(100);
        // Light spills on the floor once the gap is more than 1. Three sheets of different lengths
        // overlap, so it is strongest by the door. The divisors differ to skew it left: a gap of
        // 40 at depth 60 reaches -80 on one side and 70 on the other.
        for (int depth = 20; gap > 1 && depth <= 60; depth += 20)
            c.Fill(Polygon(-gap, Foot, gap, Foot, gap + gap * depth / 80, Foot + depth, -gap - gap * depth / 60, Foot + depth),
                Warm.WithAlpha(0.07f));
        // Clipping lets the leaves slide out of sight behind the frame.
        c.Within(Doorway, doorway =>
        {
            Leaf(doorway.At(-gap - HalfWidth));
            Leaf(doorway.At(gap));
            doorway.Fade(Rect(-HalfWidth, Top, HalfWidth * 2, 14), -2, 0);
        });
        // Lamps stand 15 apart from -30 to 30. The glow is painted before its letter so that the
        // letter stays sharp.
        for (int i = 0; i < Floors; i++)
        {
            var lamp = Text(i == 0 ? "G" : $"{i}", i * 15 - 30, 47);
            if (i == floor)
                c.Glow(lamp, Warm, 4);
            c.Fill(lamp, i == floor ? 0xFFE8A8 : Iron.Tone(1));
        }

        return new Frame(new Picture(canvas.Pixels, 100, Foot).Trimmed(), ticks);
    }

    private static void Leaf(Canvas c)
    {
        c.Box(1, Top, HalfWidth - 2, Foot - Top, Paint.Toned(Steel, (x, y) => Noise.Smooth(x * 0.8f, y / 40f) > 0.6f ? 0.4f : -0.2f), 0);
        c.Glint(Rect(1, Top, HalfWidth - 2, Foot - Top));
        c.Recess(Rect(8, Top + 16, HalfWidth - 16, 84), 1);
        // Three chevrons pointing up, at 106, 115 and 124.
        for (int y = Top + 44; y < Top + 70; y += 9)
            c.Solid(Line(2, 12, y + 8, HalfWidth / 2, y, HalfWidth - 12, y + 8), 0xA88850, 1);
        c.Box(1, Foot - 18, HalfWidth - 2, 18, Texture.Plates(Steel.Tone(-1), HalfWidth, 30), 0);
    }
}
