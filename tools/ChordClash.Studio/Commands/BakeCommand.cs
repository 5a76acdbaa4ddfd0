/*
 * Bakes assets into a folder: it picks the recipes by name, settles on the folder and then runs
 * them side by side. A name that matches nothing, or a folder that can't be found, ends the run
 * with exit code 1 before anything is baked.
 */
using System.CommandLine;
using System.Diagnostics;

namespace ChordClash.Studio.Commands;

public sealed class BakeCommand : StudioCommand
{
    private readonly Argument<string?> _name =
        new("NAME") { Description = "An asset, or a folder of them; everything when left out.", Arity = ArgumentArity.ZeroOrOne };

    private readonly Option<string?> _out = new("--out") { Description = "Bake into this folder instead of the repository's assets/." };

    public BakeCommand()
        : base("bake", "Bake assets from their sources.")
    {
        Add(_name);
        Add(_out);
    }

    protected override int Run(ParseResult line)
    {
        string? name = line.GetValue(_name);
        var recipes = name is null ? Catalogue.All : Catalogue.Matching(name);
        if (recipes.Count == 0)
            return Fail($"Nothing is called '{name}'.");
        if ((line.GetValue(_out) ?? RepositoryAssets()) is not { } folder)
            return Fail("The studio is not inside the repository; pass --out.");
        // Recipes run at the same time, so their Bake methods must not change shared state
        // unguarded, and the lines appear in the order of finishing.
        Parallel.ForEach(recipes, recipe =>
        {
            var watch = Stopwatch.StartNew();
            recipe.Bake(folder);
            Console.WriteLine($"{recipe.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
        });
        return 0;
    }

    /// <summary>
    /// Climbs from the program's own folder, not the working directory, to the first one that holds
    /// the solution file. Null when the root is passed without finding it.
    /// </summary>
    private static string? RepositoryAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "ChordClash.slnx")))
            folder = folder.Parent;
        return folder is null ? null : Path.Combine(folder.FullName, "assets");
    }
}
