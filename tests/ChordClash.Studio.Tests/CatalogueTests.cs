/*
 * Matches asset files and recipes in both directions, so a stray file, a file with two recipes and
 * a recipe without a file each fail.
 */
using ChordClash.Studio.Baking;

namespace ChordClash.Studio.Tests;

public sealed class CatalogueTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void EveryCommittedAssetHasOneRecipeAndEveryRecipeIsBaked()
    {
        var files = Directory.EnumerateFiles(Assets, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Assets, file).Replace('\\', '/')).ToList();

        // The name must end at a dot or slash: "kick" would bake "kick.wav" and "kick/1.png", but
        // not "kick-2.wav".
        Assert.All(files, file => Assert.Single(Catalogue.All, recipe => Bakes(recipe, file)));
        Assert.All(Catalogue.All, recipe => Assert.Contains(files, file => Bakes(recipe, file)));
    }

    /// <summary>A recipe bakes files of its own name, or a folder of them.</summary>
    private static bool Bakes(Recipe recipe, string file) =>
        file.StartsWith(recipe.Name, StringComparison.Ordinal) && file[recipe.Name.Length..] is ['.' or '/', ..];
}
