namespace ChordClash.Studio.Baking;

/// <summary>How one asset is made. Its name is its resource path: "characters/punk" bakes assets/characters/punk.*.</summary>
public abstract record Recipe(string Name)
{
    public abstract void Bake(string assetsFolder);
}

public sealed record SheetRecipe(string Name, Func<Sheet> Draw) : Recipe(Name)
{
    public override void Bake(string assetsFolder) => Draw().Save(Path.Combine(assetsFolder, Name));
}

/// <summary>A family of recipes. The studio finds every class that implements this.</summary>
public interface IRecipeBook
{
    IEnumerable<Recipe> Recipes { get; }
}
