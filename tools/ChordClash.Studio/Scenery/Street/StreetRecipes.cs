namespace ChordClash.Studio.Scenery.Street;

public sealed class StreetRecipes : IRecipeBook
{
    // Left to right, by where each lot begins.
    private static readonly (int Left, Action<Canvas> Paint)[] Lots =
    [
        (0, Houses.Clapboard),
        (680, Houses.Driveway),
        (1010, Houses.BrickCottage),
    ];

    public IEnumerable<Recipe> Recipes =>
    [
        Layer("sky", 0, Distance.Sky),
        Layer("far", 0.125f, Distance.City),
        Layer("middle", 0.5f, Rooftops.Paint),
        Layer("near", 1, Near),
    ];

    private static LayerRecipe Layer(string name, float scroll, Action<Canvas> paint) =>
        new($"scenery/street/{name}", LayerRecipe.ScreenWidth + (int)((StreetStyle.Length - LayerRecipe.ScreenWidth) * scroll), scroll, paint);

    private static void Near(Canvas canvas)
    {
        Roadway.Lay(canvas);
        foreach (var (left, paint) in Lots)
            paint(canvas.At(left));
        Furniture.Cables(canvas);
        Roadway.CatchTheSun(canvas);
    }
}
