/*
 * Lists the five layers of the junkyard scene, each with the speed at which it scrolls and the
 * method that paints it. Near builds the main layer from the lots in the order their light needs.
 */
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

public sealed class JunkyardRecipes : IRecipeBook
{
    // One lot for each screen on which the camera stops. Its lamps are lit after the moonlight has drained the colour from the rest.
    private static readonly (int Left, Action<Canvas> Paint, Action<Canvas> Light)[] Lots =
    [
        (0, Approach.Siding, Approach.LightSiding),
        (636, Approach.Gate, Approach.LightGate),
        (1272, Works.Crusher, Works.LightCrusher),
        (1908, Works.Bus, Works.LightBus),
        (2544, Works.Crane, Works.LightCrane),
        (3180, Den.Paint, Den.Light),
    ];

    public IEnumerable<Recipe> Recipes =>
    [
        Layer("sky", 0, Skyline.Sky),
        Layer("far", 0.125f, Skyline.Foundry),
        Layer("middle", 0.5f, Skyline.Heaps),
        Layer("near", 1, Near),
        Layer("front", 1.25f, Ground.Foreground),
    ];

    private static LayerRecipe Layer(string name, float scroll, Action<Canvas> paint) =>
        LayerRecipe.Across(Length, $"scenery/junkyard/{name}", scroll, paint);

    private static void Near(Canvas c)
    {
        // Lots start 636 apart, and a later one paints over whatever an earlier one left beyond
        // its edge.
        foreach (var lot in Lots)
            lot.Paint(c.At(lot.Left));
        Skyline.Moonlit(c, 0.16f);
        // Laid after the moonlight, which would otherwise tint it, and before the lamps, whose
        // pools fall on it.
        Ground.Lay(c);
        foreach (var lot in Lots)
            lot.Light(c.At(lot.Left));
    }
}
