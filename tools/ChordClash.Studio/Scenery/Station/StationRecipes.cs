/*
 * Lists the station's pictures: scrolling layers for the concourse and the platform, and sheets
 * for props and trains. Painters are handed over as delegates, so reading Recipes draws nothing,
 * though it builds new recipe objects at each read.
 */
namespace ChordClash.Studio.Scenery.Station;

public sealed class StationRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        Layer("concourse/far", Concourse.Length, 0.125f, Skyline.Paint),
        Layer("concourse/near", Concourse.Length, 1, Concourse.Paint),
        Layer("concourse/front", Concourse.Length, 1.25f, Luggage.Foreground),
        Layer("platform/far", Platform.Length, 0.125f, Skyline.Paint),
        Layer("platform/middle", Platform.Length, 0.75f, Cutting.Arcade),
        Layer("platform/lines", Platform.Length, 1, Cutting.Lines),
        Layer("platform/near", Platform.Length, 1, Platform.Paint),
        Layer("platform/front", Platform.Length, 1.25f, Luggage.Foreground),
        new SheetRecipe("props/cracked-wall", CrackedWall.Draw),
        new SheetRecipe("props/elevator", Elevator.Draw),
        new SheetRecipe("props/red-train", () => RollingStock.Draw(0x983444, "66")),
        new SheetRecipe("props/gold-train", () => RollingStock.Draw(0xA88438, "13")),
    ];

    /// <summary>
    /// Puts scenery/ before the name. Nearer layers have a larger scroll: 0.125 for the skyline, 1
    /// for the platform, 1.25 for the luggage in front.
    /// </summary>
    private static LayerRecipe Layer(string name, int length, float scroll, Action<Canvas> paint) =>
        LayerRecipe.Across(length, $"scenery/{name}", scroll, paint);
}
