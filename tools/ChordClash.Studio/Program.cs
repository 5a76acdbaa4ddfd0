using System.CommandLine;
using System.Diagnostics;

var bakeName = new Argument<string?>("NAME") { Description = "An asset, or a folder of them; everything when left out.", Arity = ArgumentArity.ZeroOrOne };
var output = new Option<string?>("--out") { Description = "Bake into this folder instead of the repository's assets/." };
var bake = new Command("bake", "Bake assets from their sources.") { bakeName, output };
bake.SetAction(line => Bake(line.GetValue(bakeName), line.GetValue(output) ?? RepositoryAssets()));

return new RootCommand("Makes every picture and sound of Chord Clash.") { bake }.Parse(args).Invoke();

static int Bake(string? name, string folder)
{
    var recipes = name is null ? Catalogue.All : Catalogue.Matching(name);
    if (recipes.Count == 0)
        return Fail($"Nothing is called '{name}'.");
    Parallel.ForEach(recipes, recipe =>
    {
        var watch = Stopwatch.StartNew();
        recipe.Bake(folder);
        Console.WriteLine($"{recipe.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
    });
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

static string RepositoryAssets()
{
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    while (!File.Exists(Path.Combine(folder.FullName, "ChordClash.slnx")))
        folder = folder.Parent ?? throw new DirectoryNotFoundException("The studio is not inside the repository; pass --out.");
    return Path.Combine(folder.FullName, "assets");
}
