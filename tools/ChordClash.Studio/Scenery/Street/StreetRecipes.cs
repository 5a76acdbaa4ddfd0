/*
 * Lists the street's five layers, from a sky that stands still to a foreground that scrolls faster
 * than the near layer. Near composes the busiest of them: the ground first, then each lot on a
 * canvas shifted to its left edge, then lamps and cables, and the sunlight over it all.
 */
namespace ChordClash.Studio.Scenery.Street;

public sealed class StreetRecipes : IRecipeBook
{
    // Where each lot begins. Of two neighbours, the one whose eaves overhang comes later.
    private static readonly (int Left, Action<Canvas> Paint)[] Lots =
    [
        (0, Houses.Clapboard),
        (680, Houses.Driveway),
        (1010, Houses.BrickCottage),
        (1900, RecordShop.Alley),
        (1450, RecordShop.Paint),
        (2076, Park.BusStop),
        (2620, Park.Court),
        (3800, Shops.Laundrette),
        (4100, Shops.Pawnbroker),
        (3320, Bar.Paint),
        (4390, Park.Bridge),
        (5870, Garage.Yard),
        (5250, Garage.Paint),
    ];

    private static readonly int[] Lamps = [1372, 2820];

    public IEnumerable<Recipe> Recipes =>
    [
        Layer("sky", 0, Distance.Sky),
        Layer("far", 0.125f, Distance.City),
        Layer("middle", 0.5f, Rooftops.Paint),
        Layer("near", 1, Near),
        Layer("front", 1.25f, Foreground.Paint),
    ];

    /// <summary>
    /// The name becomes part of the layer's path, so renaming a layer also moves what it is stored
    /// under.
    /// </summary>
    private static LayerRecipe Layer(string name, float scroll, Action<Canvas> paint) =>
        LayerRecipe.Across(StreetStyle.Length, $"scenery/street/{name}", scroll, paint);

    private static void Near(Canvas c)
    {
        Roadway.Lay(c);
        // The order of the list decides the overlaps: the record shop ends at 1900, and its
        // cornice reaches 4 pixels over the alley painted before it.
        foreach (var (left, paint) in Lots)
            paint(c.At(left));
        foreach (int x in Lamps)
            Furniture.Lamp(c.At(x, StreetStyle.Foot + 3));
        Furniture.Cables(c);
        Roadway.CatchTheSun(c);
    }
}
