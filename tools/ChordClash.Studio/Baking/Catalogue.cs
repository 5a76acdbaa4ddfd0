namespace ChordClash.Studio.Baking;

public static class Catalogue
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        .. typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IRecipeBook)) && !type.IsAbstract)
            .SelectMany(type => ((IRecipeBook)Activator.CreateInstance(type)!).Recipes)
            .OrderBy(recipe => recipe.Name, StringComparer.Ordinal),
    ];

    /// <summary>The recipes that a name picks: a whole path, its last step ("punk") or a folder ("sound/fx").</summary>
    public static IReadOnlyList<Recipe> Matching(string name) =>
        [.. All.Where(recipe => $"/{recipe.Name}/".Contains($"/{name.Trim('/')}/", StringComparison.Ordinal))];
}
