using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The game tints a vehicle's whole picture. Its trim is drawn over that, so that only the paint changes colour.</summary>
public static class Paintwork
{
    public static readonly Material Primer = new([0x100010, 0x400040, 0x800080, 0xC000C0, 0xFF00FF]);

    // The night's reflection, from the shadows to the lights, which takes the rawness out of a pure tint.
    private static readonly Colour Dusk = 0x281848, Lamplight = 0xFFE8C8;

    /// <summary>Whatever looks the same in primer, and a glaze over the rest.</summary>
    public static Picture Trim(Picture painted, Picture primed) => (painted with
    {
        Pixels = Raster.From(painted.Pixels.Width, painted.Pixels.Height, (x, y) => primed.Pixels[x, y] switch
        {
            var same when same == painted.Pixels[x, y] => same,
            { R: > 0xE0 } => Lamplight.WithAlpha(0.34f),
            { R: > 0xA0 } => Colour.Mix(Dusk, Lamplight, 0.3f).WithAlpha(0.34f),
            _ => Dusk.WithAlpha(0.42f),
        }),
    }).Trimmed();
}
