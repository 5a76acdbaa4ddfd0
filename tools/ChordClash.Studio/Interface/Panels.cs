/*
 * Builds two large metal panels by layering shapes on an easel whose (0, 0) is the panel's centre.
 * Amplifier fits its cabinet, grille and knob row to the size it is given, while TitleCard works
 * from fixed coordinates. In both, parts tucked behind others are drawn first and Inked closes the
 * chain.
 */
using ChordClash.Studio.Lettering;
using ChordClash.Studio.Stencils;
using static ChordClash.Studio.Stencils.Stencil;

namespace ChordClash.Studio.Interface;

public static class Panels
{
    /// <summary>An amplifier: a row of knobs over a dark grille that takes the text.</summary>
    public static Picture Amplifier(int width, int height)
    {
        int left = -width / 2, top = -height / 2;
        var cabinet = Box(left, top, width, height, 7);
        // Leaves 10 pixels of cabinet at the sides and bottom and 34 at the top for the knob
        // strip, so it needs a width above 20 and a height above 44.
        var grille = Box(left + 10, top + 34, width - 20, height - 44, 3);
        // The 12 extra rows make room for the handle, which is drawn before the cabinet so that
        // its lower part is hidden. In the grille pattern, 999 keeps the sums positive, because %
        // takes the sign of its left side.
        var easel = new Easel(width / 2 + 2, height / 2 + 12)
            .Emboss(Oval(0, top + 2, 38, 10).Rim(4.5f), Palette.Iron, 1.5f, _ => 0.6f)
            .Emboss(Box(-44, top - 4, 12, 6, 2) + Box(32, top - 4, 12, 6, 2), Palette.Steel)
            .Emboss(cabinet, Palette.Iron, 2, p => 0.5f + (Noise.Smooth(p.X * 0.8f, p.Y * 0.8f) - 0.5f) * 0.32f)
            .Emboss(grille.Grown(2), Palette.Red, face: _ => 0.45f)
            .Paint(grille, p => grille.Distance(p) < -2 && (p.X + p.Y + 999) % 4 < 1 | (p.X - p.Y + 999) % 4 < 1 ? 0x1E182C : Inking.Ink)
            .Emboss(Box(left + 14, top + 8, width - 28, 20, 1), Palette.Steel, face: p => MathF.Abs(p.X + p.Y) % 90 < 34 ? 0.7f : 0.55f)
            .Paint(Bolt(14).At(left + 25, top + 18), Palette.Red[1])
            .Write(Font.Small, "CHORD", left + 53, top + 15, Inking.Ink)
            .Emboss(Disc(-left - 25, top + 18, 3.5f), Palette.Red, 3, _ => 0.65f);
        // Knobs are set from right to left, so leftover width falls beside the label. At a width
        // of 300, x runs from 106 to -48 and gives 8 knobs.
        for (int x = -left - 44; x > left + 86; x -= 22)
        {
            var pointer = Heading(Flipbook.Between(-130, 40, x, 1)) * 5;
            easel.Emboss(Disc(x, top + 18, 6), Palette.Iron, 2, _ => 0.55f)
                .Paint(Line(0, 0, pointer.X, pointer.Y, 0.7f).At(x, top + 18), Palette.Ivory[3]);
        }

        foreach (var side in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var corner = side * new Vector2(width, height) / 2;
            // The cut-out is centred 16 pixels in on both axes, so the guard ends 12.6 pixels
            // along the diagonal while its arms reach 17 along the edges.
            var guard = (cabinet.Grown(1) & Disc(0, 0, 17).At(corner)) - Disc(0, 0, 10).At(corner - side * 16);
            easel.Emboss(guard, Palette.Steel, 2, _ => 0.62f).Paint(Disc(0, 0, 1.2f).At(corner - side * 5), Palette.Steel[0]);
        }

        return easel.Inked();
    }

    /// <summary>A winged plate with a tab for the stage's number and a field for its name.</summary>
    public static Picture TitleCard()
    {
        var easel = new Easel(300, 64);
        foreach (int side in (int[])[-1, 1])
        {
            // A width of -1 mirrors the drawing, so one set of coordinates serves both wings.
            easel.Place(0, width: side);
            // The lowest feather goes first so that higher ones overlap it; tips lengthen from 241
            // at feather 3 to 292 at feather 0.
            for (int feather = 3; feather >= 0; feather--)
            {
                float y = feather * 12 - 12, tip = 292 - feather * 17;
                var blade = Polygon(190, y, tip, y - 26 + feather * 4, tip - 20, y - 2 + feather, 190, y + 16);
                easel.Emboss(blade, Palette.Steel, 2, p => p.Y + (p.X - 190) * 0.16f < y + 8 ? 0.7f : 0.45f);
            }
        }

        var tab = Polygon(-92, -12, -76, -46, 76, -46, 92, -12);
        var plate = Polygon(-204, -16, 204, -16, 216, 12, 204, 40, -204, 40, -216, 12);
        // The plate must follow the tab and the wings, since it hides their inner ends: its top is
        // at -16 and the tab stops at -12.
        easel.Place(0)
            .Emboss(tab, Palette.Steel, 2, _ => 0.6f)
            .Paint(tab.Grown(-4), Inking.Ink)
            .Paint(tab.Grown(-5), p => Palette.Red[p.Y < -34 || (p.Y < -26 && (p.Y + 60) % 2 < 1) ? 0 : 1])
            .Emboss(plate, Palette.Steel, 2, p => MathF.Abs(p.X + p.Y) % 130 < 30 ? 0.72f : 0.55f)
            .Emboss(plate.Grown(-6), Palette.Gold)
            .Paint(plate.Grown(-8), p => Palette.Iron[p.Y > 12 && (p.Y > 24 || p.Y % 2 < 1) ? 1 : 0]);
        for (int x = -180; x <= 180; x += 40)
            easel.Emboss(Disc(x, -13, 1.6f) + Disc(x, 37, 1.6f), Palette.Steel, face: _ => 0.8f);
        foreach (int x in (int[])[-212, 212])
            easel.Emboss(Bolt(78).At(x, 12), Palette.Gold, 2.5f, _ => 0.66f);
        return easel.Inked();
    }
}
