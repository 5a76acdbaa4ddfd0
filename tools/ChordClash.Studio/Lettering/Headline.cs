/*
 * Turns a word into a centred picture by shearing the font's upright pixels, shading them by row
 * and edge with one ramp above the horizon and another below, then framing and extruding the
 * result.
 */
namespace ChordClash.Studio.Lettering;

/// <summary>Words as polished metal: leaning, bevelled, with a horizon mirrored across their middle.</summary>
public static class Headline
{
    private const int Lean = 5;

    public static Picture Draw(string text, int scale, Ramp sky, Ramp ground)
    {
        var font = Font.Display(scale);
        var upright = font.Render(text, Inking.Ink);
        int height = font.CapHeight, bevel = (scale + 2) / 4;
        // Rows shift right by one pixel for every 5 above the bottom, hence the extra columns: 8
        // at scale 6, where height is 42.
        var shape = Raster.From(upright.Width + height / Lean, height, (x, y) => upright[x - (height - 1 - y) / Lean, y]);
        var metal = Raster.From(shape.Width, height, (x, y) =>
        {
            // The sine moves the horizon by up to 0.025 of the height, so the switch at 0.52
            // ripples.
            float down = (y + 0.5f) / height + MathF.Sin(x * 0.9f / scale) * 0.025f;
            return shape[x, y].IsClear ? Colour.Clear
                : shape[x, y - bevel].IsClear || (scale > 2 && shape[x - 1, y].IsClear) ? sky[4]
                : scale > 2 && (shape[x, y + bevel].IsClear || shape[x + 1, y].IsClear) ? ground[1]
                : down < 0.52f ? sky.At(0.55f + down * 0.9f) : ground.At(0.28f + (down - 0.52f) * 1.1f);
        });
        var side = Colour.Mix(ground[0], Inking.Ink, 0.45f);
        return Picture.Centred(metal.Framed(Inking.Ink).Extruded(scale, side).Framed(Inking.Ink, corners: false));
    }
}
