/*
 * Paints the layers that close or open the lift's two exits, in the same columns as LiftCar. The
 * shutter's leaf and the sheets of Gloom are measured from LiftCar.Gateway and follow it if it
 * moves, but the passage and the shutter's ornaments include fixed columns that do not. GoAhead
 * lights the letters that LiftCar painted dark.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The lift's two ways out: the shutter that lets the enemies in, and the side wall that lets the hero go.</summary>
public static class LiftGates
{
    public const int GloomVeils = 4;

    private static readonly Shape Gateway = LiftCar.Gateway;

    public static void Shutter(Canvas c)
    {
        var leaf = Rect(Gateway.Left - 4, Gateway.Top - 4, Gateway.Width + 8, Gateway.Height + 4);
        int middle = leaf.Left + leaf.Width / 2;
        c.Fill(leaf, Texture.Siding(0x484A64, 8));
        c.Light((Steelwork.Crown(middle, 74, 56) | Letters("B.B. RECORDS", middle, 126, 20, 4, 0.8f, 3)).Worn(0.14f), Sodium, 0.85f);
        c.Grime(leaf);
        c.Recess(Wear.Blot(350, 100, 13, 10), 1);
        c.Shade(Line(1, 520, 84, 542, 112) | Line(1, 526, 82, 547, 108) | Line(1, 533, 82, 551, 104), 2);
        c.Box(leaf.Left, Foot - 13, leaf.Width, 12, Hazard, 0);
        foreach (int x in (int[])[364, 498])
            c.Solid(Rounded(x, 166, 20, 8, 3) - Rect(x + 3, 166, 14, 5), Steel.Tone(1.5f));
        c.Pool(leaf.Left, 76, 110, 100, Alarm, 0.55f);
        c.Pool(leaf.Right, 76, 110, 100, Alarm, 0.55f);
    }

    /// <summary>A sheet of darkness that stands on the landing. The last hides whatever is behind it.</summary>
    public static void Gloom(Canvas c, int veil)
    {
        // Veils count from 0 to 3. Each ends nine rows higher than the one before, and the alpha
        // goes 0.25, 0.37, 0.49 and then 1, where the passage is painted inside the sheet.
        var sheet = Rect(Gateway.Left, Gateway.Top, Gateway.Width, Foot - 5 - veil * 9 - Gateway.Top);
        c.Fill(sheet, Ink.WithAlpha(veil < GloomVeils - 1 ? 0.25f + veil * 0.12f : 1));
        if (veil == GloomVeils - 1)
            c.Within(sheet, Passage);
    }

    public static void SideWall(Canvas c)
    {
        const int left = 600, height = 150;
        c.Fill(Polygon(left, Foot - height, left, Foot, Shaft.Width, FootAt(Shaft.Width), Shaft.Width, FootAt(Shaft.Width) - height),
            Texture.ChainLink(Steel.Tone(0.6f), 6));
        foreach (int rise in (int[])[2, 70, height])
            c.Solid(Line(4, left, Foot - rise, Shaft.Width, FootAt(Shaft.Width) - rise), Yellow.Tone(-1), 0);
        // x + 2 is the middle column of a post five wide, so the first post, at 598, takes its
        // foot from column 600, where the wall starts.
        for (int x = left - 2; x < Shaft.Width; x += 25)
            c.Post(x, FootAt(x + 2) - height - 3, 5, height + 4, Yellow.Tone(-0.6f));

        // The foot drops 2.3 rows a column: at 656 it lies 56 * 23 / 10 = 128 rows below Foot.
        static int FootAt(int x) => Foot + (x - left) * 23 / 10;
    }

    /// <summary>Only light: the exit sign comes on, and arrows run across the deck.</summary>
    public static void GoAhead(Canvas c)
    {
        c.Neon(LiftCar.ExitLetters, Green);
        c.Animate("chevrons", Rect(430, 216, 170, 50), [10, 10, 10, 10, 16], (cel, frame) =>
        {
            // Frame 0 lights nothing and each later frame adds a chevron, so all four are lit only
            // in the last, which is held longest.
            for (int lit = 0; lit < frame; lit++)
                cel.Neon(Steelwork.Chevron(448 + lit * 36, 230, 22), Green);
        });
    }

    /// <summary>A passage that runs off into the dark, rib behind rib.</summary>
    private static void Passage(Canvas c)
    {
        const int middle = 441, horizon = 112;
        // The largest comes first, since each smaller opening is painted over it. Half widths of
        // 124 and 30 give top rows of 63 and 100, closing in on the horizon.
        foreach (int half in (int[])[124, 92, 66, 46, 30])
        {
            var opening = Rounded(middle - half, horizon - half * 2 / 5, 2 * half, half * 9 / 10, half / 8);
            c.Fill(opening.Grown(half / 14), Red.Tone(half / 40f - 3));
            c.Fill(opening, Iron.Tone(half / 40f - 3));
            c.Neon(Rect(middle - half / 10, opening.Top + 2, half / 5, 2), Alarm);
        }
    }
}
