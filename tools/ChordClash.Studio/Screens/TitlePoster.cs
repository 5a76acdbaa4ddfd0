/*
 * Paints the title's backdrop, lays two animations over it, and cuts the hero's picture to fit.
 * Backdrop works from far to near on one canvas, clouds and fire first, crowd and stacks last, so
 * the order of its calls decides what covers what. Hero shares no state with it and returns a
 * separate picture.
 */
using ChordClash.Studio.Portraits;
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Pixels.Screen;
using static ChordClash.Studio.Scenery.Stagecraft;

namespace ChordClash.Studio.Screens;

/// <summary>The title: the hero in the eye of a storm, over a burning city and his fans.</summary>
public static class TitlePoster
{
    /// <summary>From the hero's head down to the bottom of the screen, which cuts him off at the knees.</summary>
    private const int HeadHeight = 262;

    public static void Backdrop(Canvas c)
    {
        c.Clouds(146, 112, Storm.Violet);
        var fire = new Ramp(0x38103C, 0x681440, 0xA82438, 0xE85030, 0xFFA040);
        // The dither's argument climbs from 0 at y = 180 to 4 at y = 228, so the clouds give way
        // to fire over 48 rows.
        c.Change(Rect(0, 180, Width, 110), (x, y, cloud) =>
            Colour.Mix(cloud, fire.At((y - 196 + Noise.Rough(x / 46f, y / 5f) * 36 - 18) / 76, x, y),
                Noise.Dither((y - 180) / 12f, x, y) / 4f));
        c.Lightning(596, -6, 618, 262, 2);
        c.Lightning(24, -6, 20, 230);
        c.Skyline(282, 62, 0x50143C, 0xF08040);
        c.Skyline(292, 46, 0x240C2C, 0xFFC060);
        c.Fill(0, 290, Width, 70, 0x240C2C);
        c.Crowd(290, 5, 0x160A22, 0x982838);
        c.Crowd(322, 8, Night, 0x38184C);
        c.Stack(-8, 392, 76);
        c.Stack(70, 392, 76, cabinets: 1);
        c.Fade(Rect(0, 270, 150, 90), 0, -3);
        c.Animate("lightning", Everything, [110, 4, 3, 7, 150, 5, 3, 6], (cel, frame) =>
        {
            if (frame is 1 or 3)
                cel.Lightning(286, -6, 318, 250, 1 + frame / 2);
            else if (frame is 5 or 7)
                cel.Lightning(500, -6, 548, 250, 1 + frame / 7);
        });
        c.Animate("embers", Everything, [.. Enumerable.Repeat(5, 12)], Embers);
    }

    public static Picture Hero()
    {
        var hero = Star.Triumphant(3, 0x98D8FF);
        int height = hero.PivotY + HeadHeight;
        return new Picture(hero.Pixels.Crop(0, 0, hero.Pixels.Width, height), hero.PivotX, height);
    }

    private static void Embers(Canvas cel, int frame)
    {
        for (int i = 0; i < 46; i++)
        {
            // The source depends on i alone, so an ember keeps its path; age wraps at 12, the
            // number of frames, which closes the loop. Ember 5 begins at age 5, 15 pixels left of
            // and 20 above its source.
            int age = (frame + i) % 12, x = (int)(Noise.White(i, 0) * Width) - age * 3, y = 280 - (int)(Noise.White(i, 1) * 90) - age * 4;
            cel.Fill(x, y, age < 6 ? 2 : 1, age is > 1 and < 5 ? 2 : 1, age < 7 ? 0xFFC860 : 0xE85030);
        }
    }
}
