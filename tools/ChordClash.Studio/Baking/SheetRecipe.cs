/*
 * Draws its sheet when it is baked and not before, and saves it at the path its name gives.
 */
namespace ChordClash.Studio.Baking;

public sealed record SheetRecipe(string Name, Func<Sheet> Draw) : Recipe(Name)
{
    public override void Bake(string assetsFolder) => Draw().Save(Path.Combine(assetsFolder, Name));
}
