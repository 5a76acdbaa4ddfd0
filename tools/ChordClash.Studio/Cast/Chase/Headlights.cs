/*
 * Computes the light of three vehicles pixel by pixel. Recipes gives each its nose, reach and
 * spread, and Draw measures every pixel along and across the beam from the picture's centre.
 */
namespace ChordClash.Studio.Cast;

/// <summary>The light that vehicles throw on the road, white ahead and red behind. Each picture has its vehicle's pivot.</summary>
public sealed class Headlights : IRecipeBook
{
    private const int Width = 800, Height = 120, Bands = 5;

    private static readonly Colour Ahead = 0xFFE8A0, Behind = 0xFF3020;

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("fx/headlights", () => new Sheet()
        .Add("motorcycle", Draw(nose: 64, reach: 130, spread: 13))
        .Add("car", Draw(nose: 106, reach: 140, spread: 20))
        .Add("truck", Draw(nose: 156, reach: 220, spread: 34)))];

    private static Picture Draw(int nose, int reach, int spread) => Picture.Centred(Raster.From(Width, Height, (column, row) =>
    {
        int x = column - Width / 2, y = row - Height / 2;
        // Zero is the lamp and one the end of the beam: for the motorcycle, x 64 and 194. The red
        // light starts 16 pixels nearer the centre and has 55% of the reach.
        float along = x > 0 ? (x - nose) / (float)reach : (-x - nose + 16) / (reach * 0.55f);
        // The white beam widens with distance, while the red one keeps its width.
        float across = y / (spread * (x > 0 ? 0.45f + along : 1));
        // Brightness climbs steeply at the lamp and fades to the end and edges. Noise per row
        // frays the bands that the rounding makes.
        float light = Math.Min(along * 9 + 0.6f, 1 - along * along) * (1 - across * across) + (Noise.White(0, row) - 0.5f) * 0.14f;
        return along < -0.1f || MathF.Abs(across) > 1 ? Colour.Clear
            : (x > 0 ? Ahead : Behind).WithAlpha(MathF.Round(light * Bands) / Bands * (x > 0 ? 0.42f : 0.3f));
    })).Trimmed();
}
