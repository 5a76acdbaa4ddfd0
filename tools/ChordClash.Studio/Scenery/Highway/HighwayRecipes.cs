namespace ChordClash.Studio.Scenery.Highway;

/// <summary>The night highway. Each layer but the sky ends as it begins, and its scroll is its speed as a share of the road's.</summary>
public sealed class HighwayRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new LayerRecipe("scenery/highway/sky", Screen.Width, 0, Bay.Sky),
        new LayerRecipe("scenery/highway/skyline", Bay.Width, 1 / 48f, Bay.Skyline),
        new LayerRecipe("scenery/highway/city", Waterfront.Width, 1 / 6f, Waterfront.Paint),
        new LayerRecipe("scenery/highway/road", HighwayStyle.Lap, 1, Carriageway.Road),
        new LayerRecipe("scenery/highway/roadside", HighwayStyle.Lap, 1, Roadside.Paint),
        new LayerRecipe("scenery/highway/signs", Roadsigns.Width, 1, Roadsigns.Paint),
        new LayerRecipe("scenery/highway/front", HighwayStyle.Lap, 5 / 3f, Carriageway.Rail),
    ];
}
