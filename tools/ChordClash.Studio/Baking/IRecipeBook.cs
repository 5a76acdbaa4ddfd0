namespace ChordClash.Studio.Baking;

/// <summary>A family of recipes. The studio finds every class that implements this.</summary>
public interface IRecipeBook
{
    IEnumerable<Recipe> Recipes { get; }
}
